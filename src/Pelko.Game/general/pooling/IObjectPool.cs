/*
 * Lends copies of a prototype and takes them back. The typed forms may give null, and the typed
 * return accepts null, so a failed request needs no check before returning.
 */
namespace Module.General;

public interface IObjectPool
{
    T? GetFromPool<T>(T prototype, Transform? parent = null)
        where T : Component;

    T? GetFromPool<T>(T prototype, Vector3 position, Quaternion rotation, Transform? parent = null)
        where T : Component;

    SceneObject GetFromPool(SceneObject prototype, Transform? parent = null);

    SceneObject GetFromPool(SceneObject prototype, Vector3 position, Quaternion rotation, Transform? parent = null);

    void ReturnToPool<T>(T? clone)
        where T : Component;

    void ReturnToPool(SceneObject clone);
}
