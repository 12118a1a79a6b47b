/*
 * Reuses copies of scene objects instead of creating and destroying them each time. Each component
 * type has a Pool of its own, made on first use by PoolOf, and the public methods pass their work
 * to it. Within a pool a copy is either idle, in the list of its template, or active, mapped to
 * that template; GetObject and Return move it between the two. A template asked for as two types
 * therefore has separate copies for each.
 */
namespace Brisantel;

/// <summary>Copies of templates, kept by the component that they are asked for as.</summary>
public sealed class SimplePool : Component
{
    /// <summary>
    /// The base without a type parameter lets one dictionary hold the pools of all types, so that
    /// ReturnAll and ClearAll can go through them.
    /// </summary>
    public abstract class Pool
    {
        public abstract void Clear();

        public abstract void ReturnAll();

        public abstract void ReturnAll(SceneObject template);

        public abstract void Reserve(SceneObject? template, int count);

        public abstract Component? GetObject(SceneObject? template);

        public abstract void ReturnObject(Component? copy);
    }

    public sealed class Pool<T>(SimplePool owner) : Pool
        where T : Component
    {
        /// <summary>
        /// Idle copies by template; active below maps each copy in use back to its template, so a
        /// return needs only the copy.
        /// </summary>
        private readonly Dictionary<SceneObject, List<SceneObject>> pool = [];
        private readonly Dictionary<SceneObject, SceneObject> active = [];

        public override void Clear()
        {
            // Copies in use are destroyed too, so whoever still holds one must let go of it.
            foreach (var copy in pool.Values.SelectMany(idle => idle).Concat(active.Keys))
                copy.Destroy();
            pool.Clear();
            active.Clear();
        }

        /// <summary>
        /// Listed first, because Return removes from active, which must not change while it is
        /// being enumerated.
        /// </summary>
        public override void ReturnAll() => active.Keys.ToList().ForEach(Return);

        public override void ReturnAll(SceneObject template) => active.Keys.Where(copy => active[copy] == template).ToList().ForEach(Return);

        public override void Reserve(SceneObject? template, int count)
        {
            // Adds count copies on top of those already idle: reserving 3 twice leaves 6. They are
            // made inactive, and a null template adds none.
            for (var i = 0; template is not null && i < count; i++)
                IdleOf(template).Add(template.Instantiate(owner.parent, copy => copy.SetActive(false)));
        }

        public override T? GetObject(SceneObject? template)
        {
            if (template is null)
                return null;

            var idle = IdleOf(template);
            if (idle.Count == 0)
                Reserve(template, 1);
            // Taken from the end, which needs no shifting of the list.
            var copy = idle[^1];
            idle.RemoveAt(idle.Count - 1);
            active[copy] = template;
            copy.SetActive(true);
            return copy.GetComponent<T>();
        }

        public override void ReturnObject(Component? copy)
        {
            if (copy is not null)
                Return(copy.SceneObject);
        }

        private void Return(SceneObject copy)
        {
            // A copy that isn't active in this pool is ignored, so returning one twice can't list
            // it as idle twice.
            if (!active.Remove(copy, out var template))
                return;

            IdleOf(template).Add(copy);
            copy.SetActive(false);
        }

        private List<SceneObject> IdleOf(SceneObject template) => pool.TryGetValue(template, out var idle) ? idle : pool[template] = [];
    }

    public Transform parent = null!;

    private readonly Dictionary<Type, Pool> pools = [];

    public void Reserve<T>(SceneObject? template, int count)
        where T : Component => PoolOf<T>().Reserve(template, count);

    /// <summary>The copy that was given back last, or a new one.</summary>
    public T? GetObject<T>(SceneObject? template)
        where T : Component => PoolOf<T>().GetObject(template);

    /// <summary>
    /// T must be the type the copy was asked for as. Through a variable of another type the call
    /// reaches another pool, which doesn't know the copy and leaves it active.
    /// </summary>
    public void ReturnObject<T>(T? copy)
        where T : Component => PoolOf<T>().ReturnObject(copy);

    public void Return<T>()
        where T : Component => PoolOf<T>().ReturnAll();

    public void ReturnAll<T>(SceneObject template)
        where T : Component => PoolOf<T>().ReturnAll(template);

    public void Clear<T>()
        where T : Component => PoolOf<T>().Clear();

    public void ReturnAll()
    {
        foreach (var pool in pools.Values)
            pool.ReturnAll();
    }

    public void ClearAll()
    {
        foreach (var pool in pools.Values)
            pool.Clear();
    }

    /// <summary>
    /// Keyed by the exact type, which is what makes the cast valid.
    /// </summary>
    private Pool<T> PoolOf<T>()
        where T : Component => (Pool<T>)(pools.TryGetValue(typeof(T), out var pool) ? pool : pools[typeof(T)] = new Pool<T>(this));
}
