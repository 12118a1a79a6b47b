/*
 * Creates tags from prefabs under the canvas's tag parent and registers each for late ticks, in
 * which it follows its target. AttachTag and DetachTag keep activeTags and the update manager in
 * step, so a tag should be removed through DetachTag.
 */
using Pelko.CameraSystem;
using Pelko.UpdateSystem;

namespace Pelko.UI.Tags;

/// <summary>Makes the tags over objects of the scene and has them follow after everything has moved.</summary>
public sealed class TagManager : IInitializable
{
    public sealed class Settings
    {
        public SerializableDictionary<TagType, UITag?> prefabs = [];
    }

    private readonly Settings settings;
    private readonly CameraManager cameraManager;
    private readonly UpdateManager updateManager;
    private readonly RectTransform tagsParent;
    private readonly HashSet<UITag> activeTags = [];

    public TagManager(Settings settings, RootCanvas rootCanvas, CameraManager cameraManager, UpdateManager updateManager)
    {
        (this.settings, tagsParent, this.cameraManager, this.updateManager) = (settings, rootCanvas.TagsParent, cameraManager, updateManager);
        this.Log("on board");
    }

    /// <summary>
    /// Must come before the first AttachTag, because a tag copies the size of this rect when
    /// attached and computes its position from it.
    /// </summary>
    public void Initialize() => tagsParent.SizeDelta = ((RectTransform)tagsParent.Parent!).SizeDelta;

    /// <summary><paramref name="offset"/> is in canvas units. Null, after an error, when the kind has no template.</summary>
    public UITag? AttachTag(Transform target, TagType type, Vector2 offset)
    {
        if (settings.prefabs.GetValueOrDefault(type) is not { } prefab)
        {
            this.LogError($"There is no prefab for {type}");
            return null;
        }

        var tag = prefab.Instantiate(tagsParent);
        tag.Attach(target, cameraManager.CameraMain, tagsParent);
        (tag.Name, tag.Offset) = ($"tag {target.Name}", offset);
        activeTags.Add(tag);
        updateManager.AddLateTickable(tag);
        return tag;
    }

    public void DetachTag(UITag tag)
    {
        // Unregistered before it is destroyed, so the update manager does not tick a dead tag.
        updateManager.RemoveLateTickable(tag);
        activeTags.Remove(tag);
        tag.SceneObject.Destroy();
    }

    /// <summary>
    /// Reaches only the tags attached now; a tag made afterwards starts with tracking on.
    /// </summary>
    public void SetTrackingEnabled(bool value)
    {
        foreach (var tag in activeTags)
            tag.IsTrackingEnabled = value;
        this.Log($"SetTrackingEnabled: {value}");
    }
}
