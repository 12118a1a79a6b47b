/*
 * Passes the component's three update callbacks to the registered objects through Walk, which
 * skips inactive ones and then raises the matching event. Additions and removals are queued, and
 * LateUpdate applies them after its own walk, because changing the list during a walk would make
 * the foreach throw. An object queued for removal therefore still gets the remaining updates of
 * its frame.
 */
namespace Module.General;

/// <summary>Updates registered objects. Additions and removals wait for the end of the frame, and a removal wins.</summary>
public sealed class SceneUpdateService : Component, ISceneUpdateService
{
    private readonly List<IUpdatable> allUpdatableObjects = [];
    private readonly List<IUpdatable> queueToAddUpdate = [];
    private readonly HashSet<IUpdatable> queueToRemoveUpdate = [];

    public event Action? OnPhysicsUpdateEvent;
    public event Action? OnUpdateEvent;
    public event Action? OnLateUpdateEvent;

    public void AddUpdatableObject(IUpdatable value)
    {
        // An object is held once: a second Add is ignored, even while the first is still queued.
        if (!IsKnown(value))
            queueToAddUpdate.Add(value);
    }

    public void RemoveUpdatableObject(IUpdatable value)
    {
        if (IsKnown(value))
            queueToRemoveUpdate.Add(value);
    }

    protected override void Update() => Walk(static item => item.OnUpdate(), ref OnUpdateEvent);

    protected override void FixedUpdate() => Walk(static item => item.OnPhysicsUpdate(), ref OnPhysicsUpdateEvent);

    protected override void LateUpdate()
    {
        Walk(static item => item.OnLateUpdate(), ref OnLateUpdateEvent);
        allUpdatableObjects.AddRange(queueToAddUpdate);
        // Runs after the additions, so an object added and removed within one frame does not stay.
        foreach (var item in queueToRemoveUpdate)
            allUpdatableObjects.Remove(item);
        queueToAddUpdate.Clear();
        queueToRemoveUpdate.Clear();
    }

    private bool IsKnown(IUpdatable value) => allUpdatableObjects.Contains(value) || queueToAddUpdate.Contains(value);

    private void Walk(Action<IUpdatable> update, ref Action? then)
    {
        foreach (var item in allUpdatableObjects)
        {
            if (item.IsActive)
                update(item);
        }

        // The ref is read only now, so a handler subscribed during the walk is already called in
        // this pass.
        then?.Invoke();
    }
}
