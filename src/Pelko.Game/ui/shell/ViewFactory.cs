namespace Pelko.UI;

/// <summary>Makes injected views from a table of templates, on the canvas, so that they wake at their real size.</summary>
public abstract class ViewFactory<TKey, TView>(Container container, RootCanvas rootCanvas, SerializableDictionary<TKey, SceneObject?> prefabs)
    where TKey : notnull
    where TView : Component
{
    /// <summary>Null, after an error, when the table has no template for the type.</summary>
    public TView? Create(TKey type)
    {
        if (prefabs.GetValueOrDefault(type) is not { } prefab)
        {
            this.LogError($"UIManager.Settings doesn't have prefab for {type}");
            return null;
        }

        var view = container.Instantiate(prefab, rootCanvas.ScreensParent);
        view.Name = prefab.Name;
        return view.Require<TView>();
    }
}
