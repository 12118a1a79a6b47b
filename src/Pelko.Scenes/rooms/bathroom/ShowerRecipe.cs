/*
 * Builds the shower in two matching copies and returns the one Shower that drives them. Lay sets
 * out a head and a chain of hose links for each; only the jointed copy then goes through Join,
 * which gives it bodies and joints. Lay must come first, since Join ties the links where they
 * already stand, and the tap is placed at the end of the last one.
 */
using Pelko.Bathroom;

namespace Pelko.Scenes;

/// <summary>The hand shower, twice over: on a jointed hose, and stiff for coming down from above. Positions are from the tub's foot.</summary>
public static class ShowerRecipe
{
    private const float LinkLength = 0.14f;

    /// <summary>How far each link leans towards the wall, as a share of its length.</summary>
    private const float Lean = 0.2f;
    private static readonly Vector3 RestPlace = new(0.64f, 1.85f, -0.05f);
    /// <summary>
    /// Where the hose meets the handle, in the head's own space. Lay starts the chain there and
    /// Join anchors the first joint there, so the two agree.
    /// </summary>
    private static readonly Vector3 HandleEnd = new(0.22f, 0.1f, 0.38f);

    /// <summary>Each link's heading in degrees, from straight down towards the left: the hose hangs in a loop.</summary>
    private static readonly float[] Headings = [0f, 0f, 0f, 3f, 8f, 18f, 40f, 80f, 130f, 165f, 175f];

    public static Shower Build(SceneObject corner)
    {
        var (stiff, jointed) = (corner.Child("StiffShower"), corner.Child("JointedShower"));
        Lay(stiff);
        var (tip, links) = Lay(jointed);
        // A link's origin is its middle, so half a length forward is the hose's far end.
        corner.Model("bathroom/tap", "Tap").Transform.Position = links[^1].Transform.TransformPoint(Vector3.Forward * LinkLength / 2f);

        var shower = new Shower
        {
            triggerDragOnBeginDrag = true,
            dragRestrictionArea = corner.Limits("ShowerLimits", RestPlace with { X = -RestPlace.X }, RestPlace with { Y = 2.15f }),
            dragYOffset = 0f,
            returnShowerSpeed = 8f,
            tipTarget = tip.Transform,
            waterDropFxPoint = tip.Point("Water", new(0f, -0.04f, -0.06f)),
            showerTransform = stiff.Transform,
            pointHidden = corner.Point("ShowerHidden", Vector3.Up * 5f),
            pointShown = corner.Point("ShowerShown", Vector3.Zero),
            showDuration = 0.6f,
            showerRenderer = jointed,
            toggleKinematic = Join(tip, links),
            rootChain = links[0].Transform,
        };
        return corner.Child("Shower").At(RestPlace).Touchable(shower, new(0.6f, 0.6f, 0.3f));
    }

    private static (SceneObject Tip, List<SceneObject> Links) Lay(SceneObject root)
    {
        var tip = root.Child("Tip").At(RestPlace);
        tip.Model("bathroom/shower_head");

        var links = new List<SceneObject>();
        var start = tip.Transform.TransformPoint(HandleEnd);
        foreach (var heading in Headings)
        {
            // Heading 0 gives about (0, -0.137, 0.027), almost straight down. Past 90 the cosine
            // turns negative and the hose climbs again. Normalizing keeps each link 0.14 long
            // whatever the lean.
            var step = new Vector3(-MathF.Sin(heading * Mathf.Deg2Rad), -MathF.Cos(heading * Mathf.Deg2Rad), Lean).Normalized * LinkLength;
            // Each link is a child of the one before, and the first is a child of the root.
            var link = (links.LastOrDefault() ?? root).Child("Link");
            link.Transform.SetPositionAndRotation(start + step / 2f, Quaternion.LookRotation(step, Vector3.Forward));
            links.Add(link);
            start += step;
        }

        // Only now, so that each link's first child is the next link.
        links.ForEach(link => link.Model("bathroom/hose"));
        return (tip, links);
    }

    private static RigidBody[] Join(SceneObject tip, List<SceneObject> links)
    {
        var end = Vector3.Forward * LinkLength / 2f;
        // The head is kinematic, so the hose follows it without pulling it away.
        var (previous, previousEnd) = (tip.Add(new RigidBody { IsKinematic = true }), HandleEnd);
        var bodies = new List<RigidBody>();
        foreach (var link in links)
        {
            link.Layer = Layers.IgnoreRaycast;
            link.Add(new SphereCollider { Radius = LinkLength / 2f, IsTrigger = true });
            bodies.Add(link.Add(new RigidBody { Drag = 2f, AngularDrag = 4f }));
            // Ties this link's near end to the far end of the one before, or to the handle for the
            // first link.
            link.Add(new BallJoint { ConnectedBody = previous, Anchor = -end, ConnectedAnchor = previousEnd });
            (previous, previousEnd) = (bodies[^1], end);
        }

        // With no connected body, this joint pins the hose's end in space, where the tap is.
        links[^1].Add(new BallJoint { Anchor = end });
        // Eleven bodies, one for each heading; the head's own is left out.
        return [.. bodies];
    }
}
