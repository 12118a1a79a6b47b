namespace Pelko;

/// <summary>An authoring aid that removes itself, or its whole object, as soon as the object wakes.</summary>
public sealed class Marker : Component
{
    public bool destroyComponentOnAwake = true;
    public bool destroyGameObjectOnAwake;

    protected override void OnCreated()
    {
        if (destroyComponentOnAwake)
            Destroy();
        if (destroyGameObjectOnAwake)
            SceneObject.Destroy();
    }
}
