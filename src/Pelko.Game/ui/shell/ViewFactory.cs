namespace Pelko.UI;

/// <summary>Makes injected views from a table of templates.</summary>
public abstract class ViewFactory<TKey, TView>(Container container, SerializableDictionary<TKey, SceneObject?> prefabs)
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

        var view = container.Instantiate(prefab);
        view.Name = prefab.Name;
        return view.Require<TView>();
    }
}
