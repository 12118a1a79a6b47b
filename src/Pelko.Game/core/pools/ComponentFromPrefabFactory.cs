/*
 * Instantiates the prefab through the container and returns its required component.
 */
namespace Pelko;

public sealed class ComponentFromPrefabFactory<T>(SceneObject prefab, Container container, Transform? parent)
    where T : class
{
    public T Create() => container.Instantiate(prefab, parent).Require<T>();
}
