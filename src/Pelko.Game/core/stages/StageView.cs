/*
 * Builds room views from prefabs and switches their objects on and off. Factory only forwards to
 * StageViewFactory, which instantiates the prefab through the container. The debug flag is static,
 * so StageManager sets it once for all views.
 */
namespace Pelko.StageSystem;

/// <summary>The root of a room's objects. Each room derives a view that gives typed access to them.</summary>
public class StageView : Component
{
    public sealed class Factory(StageViewFactory backing)
    {
        public StageView? Create(StageType type) => backing.Create(type);
    }

    public sealed class StageViewFactory(Container container, StageManager.Settings settings)
    {
        public StageView? Create(StageType type)
        {
            // A missing key and a key with a null prefab both end here.
            if (settings.prefabs.GetValueOrDefault(type) is not { } template)
            {
                this.LogError($"StageManager.Settings doesn't have prefab for {type}");
                return null;
            }

            var stage = container.Instantiate(template);
            stage.Name = template.Name;
            return stage.Require<StageView>();
        }
    }

    public static bool IsDebugEnabled { get; set; }

    /// <summary>
    /// An override must call the base, or the room stays hidden.
    /// </summary>
    public virtual void Activate()
    {
        SceneObject.SetActive(true);
        if (IsDebugEnabled)
            this.Log("Activated");
    }

    public virtual void Deactivate()
    {
        SceneObject.SetActive(false);
        if (IsDebugEnabled)
            this.Log("Deactivated");
    }
}
