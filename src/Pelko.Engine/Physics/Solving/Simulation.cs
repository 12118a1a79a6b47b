/*
 * Mirrors the active rigid bodies, solid colliders and ball joints in a solver world and moves it
 * on by one fixed time step per call to Step. A step creates what is missing, reads transforms and
 * settings into the solver bodies, connects joints, runs the solver and writes the poses back.
 * Contacts of dynamic bodies come from the solver, while triggers and reporting kinematic bodies
 * are tested pair by pair; both feed one reporter. The Remove methods must be called when a
 * collider, body or joint goes away, as a step does not look for those.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Pelko.Engine;

/// <summary>Mirrors the scene in the solver and steps it. It exists only while some rigid body is active.</summary>
internal sealed class Simulation : IBroadPhaseFilter
{
    private const float TouchingGap = 0.01f;

    // The solver's mask has four bits for the points that still hold, and four above them for those used in this step.
    private const uint HeldOrUsedContact = 0b1_0001;

    private readonly World world = new() { SubstepCount = 2, SolverIterations = (6, 2) };
    private readonly Dictionary<Component, SolverBody> bodiesBySource = [];

    // Parents before their children, the order in which poses must be written.
    private readonly List<SolverBody> bodies = [];
    private readonly Dictionary<Collider, ColliderShape> shapes = [];
    private readonly Dictionary<ulong, ColliderShape> shapesById = [];
    private readonly Dictionary<BallJoint, (BallSocket Socket, SolverBody Own, SolverBody? Other)> joints = [];
    private readonly List<(Collider Collider, RigidBody? Body, Bounds Bounds)> placed = [];
    private readonly ContactReporter reporter = new();

    static Simulation() => Application.ResetAfterEachRun(End);

    private Simulation() => world.BroadPhaseFilter = this;

    public static Simulation? Current { get; private set; }

    /// <summary>
    /// Ending drops the reporter too, so pairs that still touch then get no exit.
    /// </summary>
    public static void Step()
    {
        if (RigidBody.All.Count == 0)
            End();
        else
            Debug.Guard(Current ??= new(), static simulation => simulation.Advance());
    }

    public void Remove(Collider collider)
    {
        reporter.Forget(collider);
        RemoveShape(collider);
    }

    public void Remove(RigidBody body) => RemoveBody(body);

    public void Remove(BallJoint joint)
    {
        if (!joints.Remove(joint, out var made))
            return;

        world.Remove(made.Socket);
        // JoinedTo has one entry per joint, so two bodies with a second joint between them stay
        // exempt from colliding. A joint to the world added no entry, and removing null then does
        // nothing.
        made.Other?.JoinedTo.Remove(made.Own);
        made.Own.JoinedTo.Remove(made.Other!);
    }

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        proxyA is ColliderShape first && proxyB is ColliderShape second && !first.Owner.JoinedTo.Contains(second.Owner);

    private static void End()
    {
        Current?.world.Dispose();
        Current = null;
    }

    private void Advance()
    {
        foreach (var body in RigidBody.All)
            BodyOf(body);
        foreach (var collider in Collider.All)
            Mirror(collider);
        foreach (var body in bodies)
            body.Read();
        // The socket stores its anchors relative to the bodies, so Read must have placed them by
        // now.
        foreach (var joint in BallJoint.All)
            Connect(joint);

        if ((Vector3)world.Gravity != Physics.Gravity)
            world.Gravity = Physics.Gravity;
        world.Step(Time.FixedDeltaTime, multiThread: false);

        foreach (var body in bodies)
            body.Write();
        // FindContacts measures gaps on the transforms, so the loop above must have written the
        // poses first.
        foreach (var body in bodies)
        {
            body.RememberPose();
            if (body.IsDynamic)
                FindContacts(body);
        }

        FindOverlaps();
        // Listeners may disable bodies and colliders, which changes the lists walked above, so
        // they are called last.
        reporter.Report();
    }

    private SolverBody BodyOf(Component source)
    {
        if (bodiesBySource.TryGetValue(source, out var known))
            return known;

        // The new body goes in front of the first one below it: a parent P found after its child C
        // turns [B, C] into [B, P, C].
        var index = 0;
        while (index < bodies.Count && !bodies[index].Transform.IsChildOf(source.Transform))
            index++;
        bodies.Insert(index, bodiesBySource[source] = new(world, source));
        return bodies[index];
    }

    private static RigidBody? ActiveBodyOf(Collider collider) => collider.AttachedBody is { IsActiveAndEnabled: true } body ? body : null;

    private void Mirror(Collider collider)
    {
        var body = ActiveBodyOf(collider);
        if (shapes.TryGetValue(collider, out var known) && (collider.IsTrigger || known.Owner.Source != body))
            RemoveShape(collider);
        if (collider.IsTrigger || shapes.ContainsKey(collider))
            return;

        // Scenery is the source of its own static body, one for each collider.
        var shape = new ColliderShape(collider, BodyOf((Component?)body ?? collider));
        shapes[collider] = shapesById[shape.ShapeId] = shape;
        shape.Owner.Add(shape);
    }

    private void RemoveShape(Collider collider)
    {
        if (!shapes.Remove(collider, out var shape))
            return;

        // What rests on the shape may be asleep and would hang in the air once it is gone.
        foreach (var contact in shape.Owner.Body.Contacts)
        {
            contact.Body1.SetActivationState(true);
            contact.Body2.SetActivationState(true);
        }

        shapesById.Remove(shape.ShapeId);
        shape.Owner.Remove(shape);
        // Finds a body if the collider was scenery; one on a rigid body is no key here.
        RemoveBody(collider);
    }

    private void RemoveBody(Component source)
    {
        if (!bodiesBySource.Remove(source, out var body))
            return;

        // RemoveShape takes the shape out of this list, which ends the loop.
        while (body.Shapes.Count > 0)
            RemoveShape(body.Shapes[0].Collider);
        // A Dictionary allows Remove during its enumeration.
        foreach (var (joint, made) in joints)
        {
            if (made.Own == body || made.Other == body)
                Remove(joint);
        }

        bodies.Remove(body);
        world.Remove(body.Body);
    }

    private void Connect(BallJoint joint)
    {
        var connected = joint.ConnectedBody;
        // An unfinished joint is tried again in each step until its bodies are active.
        if (joints.ContainsKey(joint) || joint.GetComponent<RigidBody>() is not { IsActiveAndEnabled: true } source || connected is { IsActiveAndEnabled: false })
            return;

        var (own, other) = (BodyOf(source), connected is null ? null : BodyOf(connected));
        var anchor = joint.Transform.TransformPoint(joint.Anchor);
        // Filled in once, in the connected body's space or else in the world's, and kept on the
        // joint, so a joint made again pulls towards the same point.
        var otherAnchor = joint.ConnectedAnchor ??= connected?.Transform.InverseTransformPoint(anchor) ?? anchor;
        var socket = world.CreateConstraint<BallSocket>(own.Body, other?.Body ?? world.NullBody);
        // Sets both ends to one point; Anchor2 then moves to the stored one and the solver closes
        // the gap.
        socket.Initialize(anchor);
        (socket.Anchor2, socket.Softness) = (connected?.Transform.TransformPoint(otherAnchor) ?? otherAnchor, joint.Softness);
        joints[joint] = (socket, own, other);
        if (other is null)
            return;

        own.JoinedTo.Add(other);
        other.JoinedTo.Add(own);
    }

    // The solver also lists pairs that are only about to meet, so a new one counts once it has pushed or has closed the gap.
    private void FindContacts(SolverBody body)
    {
        foreach (var arbiter in body.Body.Contacts)
        {
            ref var data = ref arbiter.Handle.Data;
            if (!shapesById.TryGetValue(data.Key.Key1, out var first) || !shapesById.TryGetValue(data.Key.Key2, out var second))
                continue;
            // The normal and the relative points are taken from Body1, but the keys may name the
            // shapes the other way round.
            if (first.Owner.Body != arbiter.Body1)
                (first, second) = (second, first);

            var (sum, normal, impulse, count) = (Vector3.Zero, Vector3.Zero, 0f, 0);
            ReadOnlySpan<ContactData.Contact> contacts = [data.Contact0, data.Contact1, data.Contact2, data.Contact3];
            for (var i = 0; i < contacts.Length; i++)
            {
                // For i = 2 the mask is 0b100_0100: the point counts if it is held or was used in
                // this step.
                if ((data.UsageMask & (HeldOrUsedContact << i)) != 0)
                    (sum, normal, impulse, count) = (sum + (Vector3)contacts[i].RelativePosition1, contacts[i].Normal, impulse + contacts[i].Impulse, count + 1);
            }

            var (a, b) = (first.Collider, second.Collider);
            var isStillClosing = Vector3.Dot(arbiter.Body1.Velocity - arbiter.Body2.Velocity, normal) * Time.FixedDeltaTime > TouchingGap;
            // With CCD the solver brakes a body ahead of the touch, so a push does not count while
            // more than the gap would still be closed in a step: at 0.02 s, above 0.5 units per
            // second.
            var hasPushed = impulse > 0f && !(isStillClosing && (arbiter.Body1.EnableCcd || arbiter.Body2.EnableCcd));
            // A pair that touched before stays while the solver lists it, so a resting body that
            // lifts a little gives no exit and enter.
            if (reporter.WereTouching(a, b) || (count > 0 && (hasPushed || a.WorldHull.GapTo(b.WorldHull, out _) <= TouchingGap)))
                reporter.Add(a, b, (Vector3)arbiter.Body1.Position + sum / Math.Max(count, 1), normal);
        }
    }

    private void FindOverlaps()
    {
        placed.Clear();
        foreach (var collider in Collider.All)
            placed.Add((collider, ActiveBodyOf(collider), collider.Bounds));

        foreach (var (own, ownBody, ownBounds) in placed)
        {
            if (!own.IsTrigger && ownBody is not { IsKinematic: true, ReportsKinematicContacts: true })
                continue;

            foreach (var (other, otherBody, otherBounds) in placed)
            {
                var isLeftToSolver = !own.IsTrigger && !other.IsTrigger && otherBody is { IsKinematic: false };
                // Box against box as point in box: sizes 2 and 1 give a reach of 3, so centres up
                // to 1.5 apart on each axis pass.
                var reach = new Bounds(ownBounds.Center, ownBounds.Size + otherBounds.Size);
                // Two colliders without a body both have null here, so scenery is not tested
                // against scenery.
                if (ownBody != otherBody && !isLeftToSolver && reach.Contains(otherBounds.Center)
                    && own.WorldHull.Overlaps(other.WorldHull))
                {
                    reporter.Add(own, other, otherBounds.ClosestPoint(ownBounds.Center), (otherBounds.Center - ownBounds.Center).Normalized);
                }
            }
        }
    }
}
