/*
 * Keeps one PoolCollection for each template, found through an id that the template shares with
 * its copies. A request goes through Take, which reuses the copy that has been idle longest or
 * instantiates one and then resets it, and through Place, which sets its parent and pose before it
 * is activated. ReturnToPool deactivates the copy and moves it from the active list to the idle
 * queue.
 */
namespace Module.General;

/// <summary>Hands out reusable copies of any template and takes them back.</summary>
public sealed class ObjectPool : MonoSingleton<ObjectPool>, IObjectPool
{
    // A copy carries the id of its template.
    private readonly Dictionary<SceneObject, int> identifiers = [];
    /// <summary>
    /// Keyed by the template's id.
    /// </summary>
    private readonly Dictionary<int, PoolCollection> clones = [];
    private int idCounter = -1;

    public T? GetFromPool<T>(T prototype, Transform? parent = null)
        where T : Component => GetFromPool(prototype, Vector3.Zero, Quaternion.Identity, parent);

    /// <summary>Unlike the untyped forms, it also resets the copy's scale.</summary>
    public T? GetFromPool<T>(T prototype, Vector3 position, Quaternion rotation, Transform? parent = null)
        where T : Component
    {
        if (!Take(prototype.SceneObject).TryGetEntity<T>(out var entity))
            return null;

        // Activation comes last, so code that runs on it sees the final parent, pose and scale.
        Place(entity.SceneObject, parent, (position, rotation)).Scaled(1f).SetActive(true);
        return entity;
    }

    /// <summary>
    /// Sets no pose, so a reused copy is not moved back to the template's.
    /// </summary>
    public SceneObject GetFromPool(SceneObject prototype, Transform? parent = null) =>
        Place(Take(prototype).SceneObject, parent, null).With(copy => copy.SetActive(true));

    public SceneObject GetFromPool(SceneObject prototype, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Place(Take(prototype).SceneObject, parent, (position, rotation)).With(copy => copy.SetActive(true));

    public void ReturnToPool<T>(T? clone)
        where T : Component
    {
        if (clone is not null)
            ReturnToPool(clone.SceneObject);
    }

    /// <summary>An object that the pool did not hand out is only deactivated.</summary>
    public void ReturnToPool(SceneObject clone)
    {
        clone.SetActive(false);
        var collection = CollectionOf(IdOf(clone));
        // A copy that is already idle is not in the active list, so a second return stops here and
        // cannot queue it twice.
        if (collection.ActiveList.Find(container => container.SceneObject == clone) is not { } returned)
            return;

        collection.ActiveList.Remove(returned);
        collection.PassiveList.Enqueue(returned);
        clone.Transform.SetParent(collection.ParentContainer);
    }

    private static SceneObject Place(SceneObject copy, Transform? parent, (Vector3 Position, Quaternion Rotation)? pose)
    {
        copy.Transform.SetParent(parent);
        // The pattern does not match a null pose. The pose follows the parent, so that it
        // overrides whatever reparenting did to the transform.
        if (pose is var (position, rotation))
            copy.Transform.SetPositionAndRotation(position, rotation);
        return copy;
    }

    private PoolContainer Take(SceneObject prototype)
    {
        var id = IdOf(prototype);
        var collection = CollectionOf(id);
        if (!collection.PassiveList.TryDequeue(out var container))
        {
            container = new(prototype.Instantiate().Inactive().With(copy => copy.Name = prototype.Name));
            // Registers the copy under its template's id, which leads ReturnToPool back to this
            // collection.
            identifiers[container.SceneObject] = id;
        }

        container.ResetAll();
        collection.ActiveList.Add(container);
        return container;
    }

    /// <summary>
    /// An object seen for the first time gets the next id, starting at 0.
    /// </summary>
    private int IdOf(SceneObject item) => identifiers.TryGetValue(item, out var id) ? id : identifiers[item] = ++idCounter;

    private PoolCollection CollectionOf(int id) => clones.TryGetValue(id, out var known) ? known : clones[id] = new(this.Child($"Container {id}").Transform);
}
