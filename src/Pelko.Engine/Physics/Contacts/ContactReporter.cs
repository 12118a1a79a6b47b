/*
 * Compares the pairs that touch in one step with those of the step before and tells the listeners
 * on both sides. Add collects the pairs and fixes their phase, then a single Report sends exits,
 * enters and trigger stays and makes the collected pairs the old ones. Forget may come between
 * steps or from within a listener's call.
 */
namespace Pelko.Engine;

/// <summary>Turns the pairs that touch in each step into enter, stay and exit calls.</summary>
internal sealed class ContactReporter
{
    private OrderedDictionary<(Collider, Collider), Touch> before = [];
    private OrderedDictionary<(Collider, Collider), Touch> now = [];
    /// <summary>
    /// Holds what was forgotten since Report last cleared it; WereTouching denies such pairs, so a
    /// touch that is found again starts with enter.
    /// </summary>
    private readonly HashSet<Collider> gone = [];

    private enum Phase
    {
        Enter,
        Stay,
        Exit,
    }

    public bool WereTouching(Collider first, Collider second) =>
        (before.ContainsKey((first, second)) || before.ContainsKey((second, first))) && !gone.Contains(first) && !gone.Contains(second);

    /// <summary>The normal points from the first to the second.</summary>
    public void Add(Collider first, Collider second, Vector3 point = default, Vector3 normal = default)
    {
        // Overlaps can be found from both sides; the pair is kept once, in the order that came
        // first, with that point and normal.
        if (!now.ContainsKey((second, first)))
            now.TryAdd((first, second), new(first, second, point, normal, WereTouching(first, second) ? Phase.Stay : Phase.Enter));
    }

    /// <summary>Whatever the collider touches when it comes back is new.</summary>
    public void Forget(Collider collider) => gone.Add(collider);

    public void Report()
    {
        foreach (var ((first, second), touch) in before)
        {
            // Asked again for each pair, as an exit call may have disabled a collider that comes
            // up later.
            if (!now.ContainsKey((first, second)) && !now.ContainsKey((second, first)) && WereTouching(first, second))
                Send(touch with { Phase = Phase.Exit });
        }

        // Add has already fixed the phases, so the set can be emptied; what the calls below remove
        // stays in it for the next step.
        gone.Clear();
        foreach (var (_, touch) in now)
        {
            // An earlier call of this step may have taken one of them away.
            if (!gone.Contains(touch.Own) && !gone.Contains(touch.Other) && (touch.IsTrigger || touch.Phase == Phase.Enter))
                Send(touch);
        }

        (before, now) = (now, before);
        now.Clear();
    }

    private static void Send(Touch touch)
    {
        Deliver(touch);
        Deliver(new(touch.Other, touch.Own, touch.Point, -touch.Normal, touch.Phase));
    }

    private static void Deliver(Touch touch)
    {
        using var components = PooledList<Component>.Rent(touch.Own.SceneObject.Components);
        // A body on the collider's own object is skipped, or its listeners would be called twice.
        if (touch.Own.AttachedBody is { } body && body.SceneObject != touch.Own.SceneObject)
            components.AddRange(body.SceneObject.Components);

        foreach (var component in components)
            Debug.Guard((component, touch), static call => call.touch.Tell(call.component));
    }

    private readonly record struct Touch(Collider Own, Collider Other, Vector3 Point, Vector3 Normal, Phase Phase)
    {
        public bool IsTrigger => Own.IsTrigger || Other.IsTrigger;

        public void Tell(Component component)
        {
            var trigger = IsTrigger ? component as ITriggerListener : null;
            var collision = IsTrigger ? null : component as ICollisionListener;
            switch (Phase)
            {
                case Phase.Enter:
                    trigger?.OnTriggerEnter(Other);
                    // Normal points from Own to Other, so a ball on a floor holds (0, -1, 0) and
                    // hears (0, 1, 0).
                    collision?.OnCollisionEnter(new(Other, Point, -Normal));
                    break;
                case Phase.Stay:
                    trigger?.OnTriggerStay(Other);
                    break;
                default:
                    trigger?.OnTriggerExit(Other);
                    collision?.OnCollisionExit(Other);
                    break;
            }
        }
    }
}
