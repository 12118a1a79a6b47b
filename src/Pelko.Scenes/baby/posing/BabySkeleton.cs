/*
 * Solves a BabyKey into a flat list of bone values: an offset, a rotation or a scale for each bone
 * that a pose drives. The Shared instance measures the rest positions from the body model once,
 * and Solve then goes through the trunk, the arms, the legs and the eyes before it appends the
 * values of FaceRig. HeadToChest and RootToChest also serve BabyKey while a pose is being built,
 * because hands are stored in the chest's coordinates. Limbs are calculated as left ones in the
 * standing model's space, and flip and Joint mirror them for the right.
 */
using static Pelko.Scenes.Baby.BoneValue;

namespace Pelko.Scenes.Baby;

/// <summary>Turns a key into the values of the body's bones. It measures them from the model, where none is rotated at rest.</summary>
internal sealed class BabySkeleton
{
    /// <summary>
    /// A flip is its own inverse, so multiplying by it before and after a transform takes a
    /// left-side place to its real side and back.
    /// </summary>
    public static readonly (Side Side, Vector3 Flip)[] Sides = [(Side.Left, Vector3.One), (Side.Right, new(-1f, 1f, 1f))];

    private const float WristToPalm = 0.06f;
    private const float LongestShoulderSlide = 0.07f;
    private const float NeckShare = 0.35f;
    private const float FistAngle = 105f, WristLimit = 55f;

    /// <summary>
    /// Outwards, down and behind the baby, which faces -Z. Only the part square to the reach is
    /// used, to choose which way the elbow bends.
    /// </summary>
    private static readonly Vector3 ElbowHint = new(1f, -0.9f, 0.45f);

    // Hands are kept outside these two ellipsoids.
    private static readonly (Vector3 Centre, Vector3 Radii) HeadRoom = (new(0f, 1.2f, -0.02f), new(0.42f, 0.36f, 0.385f));
    private static readonly (Vector3 Centre, Vector3 Radii) TorsoRoom = (new(0f, 0.62f, -0.01f), new(0.29f, 0.36f, 0.265f));

    private static BabySkeleton? shared;

    /// <summary>
    /// Rest positions by part name, in the model's space; asking for an unknown bone throws.
    /// </summary>
    private readonly Dictionary<string, Vector3> rest = [];

    private BabySkeleton(Model model)
    {
        var toModel = new Matrix4x4[model.Parts.Count];
        foreach (var (i, part) in model.Parts.Index())
        {
            // Reads the parent's matrix, so a parent must come before its children in the list;
            // part 0 is the root and its Parent is ignored. Rotations are left out, which holds
            // only while no part is rotated at rest.
            toModel[i] = Matrix4x4.CreateScale(part.Scale) * Matrix4x4.CreateTranslation(part.Position) * (i == 0 ? Matrix4x4.Identity : toModel[part.Parent]);
            rest[part.Name] = toModel[i].Translation;
        }

        Face = new(this, Assets.Load<Model>("baby/relief").Mesh);
    }

    /// <summary>Like the meshes that it comes from, it serves every run.</summary>
    public static BabySkeleton Shared => shared ??= new(Assets.Load<Model>(BabyFigure.BodyModel));

    public FaceRig Face { get; }

    /// <summary>Where the bone is in the standing model.</summary>
    public Vector3 this[string bone] => rest[bone];

    /// <summary>
    /// The sign turns the key's angles into the engine's; BabyKey.Facing negates its angles to undo
    /// it.
    /// </summary>
    public static Quaternion Rotation(Vector3 nodTurnTilt) => Quaternion.Euler(-nodTurnTilt);

    /// <summary>
    /// The left factor applies first, so the head turns about its own joint and then the neck
    /// carries it. The shares 0.65 and 0.35 are about one axis and add up to the whole turn, as in
    /// Solve.
    /// </summary>
    public Matrix4x4 HeadToChest(BabyKey key) => About("Head", HeadShare(key, 1f - NeckShare)) * About("Neck", HeadShare(key, NeckShare));

    /// <summary>
    /// Builds the way from chest to root with the same halves and order as the bones in Solve, then
    /// inverts it. A change to how the trunk bends must be made in both, or planted hands leave the
    /// ground.
    /// </summary>
    public Matrix4x4 RootToChest(BabyKey key) => Inverse(
        About("Chest", key[Channel.Back] / 2f) * About("Spine", key[Channel.Back] / 2f) * About("Hips", key[Channel.Hips])
        * Matrix4x4.CreateTranslation(key[Channel.Place] - this["Hips"]));

    /// <param name="earlier">The pose of a moment ago, which the curl of hair trails after.</param>
    public List<BoneValue> Solve(BabyKey key, BabyKey earlier)
    {
        var (stretch, belly) = (1f + key[Channel.Swell].X, key[Channel.Swell].Y);
        // Earlier minus present, so the curl lags: a head that nodded 10 degrees forward swings it
        // 10 back, or 15 after the gain of 1.5 below. Rising by 0.02 adds -5 to the tilt, and the
        // total is held to 25 degrees.
        var swing = earlier[Channel.Head] + earlier[Channel.Back] - key[Channel.Head] - key[Channel.Back];
        swing.Z += 250f * (earlier[Channel.Place].Y - key[Channel.Place].Y);
        List<BoneValue> values =
        [
            Scaled("Root", new(1f / MathF.Sqrt(stretch), stretch, 1f / MathF.Sqrt(stretch))),
            Scaled(BabyFigure.ShadowBlob, new(MathF.Max(1f - key[Channel.GazeAndShadow].Z, 0.001f))),
            Moved("Hips", key[Channel.Place] - this["Hips"]),
            Turned("Hips", Rotation(key[Channel.Hips])),
            Turned("Spine", Rotation(key[Channel.Back] / 2f)),
            Turned("Chest", Rotation(key[Channel.Back] / 2f)),
            Moved("Belly", Vector3.Back * belly * 0.03f),
            Turned("Neck", HeadShare(key, NeckShare)),
            Turned("Head", HeadShare(key, 1f - NeckShare)),
            Turned("Crown", Rotation(Vector3.ClampMagnitude(swing * 1.5f, 25f))),
        ];
        foreach (var (side, flip) in Sides)
        {
            AddArm(values, key, side, flip);
            AddLeg(values, key, side);
            var gaze = key[Channel.GazeAndShadow];
            values.Add(Turned($"Eye{side}", Rotation(new Vector3(-gaze.Y, gaze.X, 0f) * BabyFigure.EyeTurnLimit)));
        }

        values.AddRange(Face.Solve(key));
        return values;
    }

    private static Quaternion HeadShare(BabyKey key, float share) => Quaternion.Slerp(Quaternion.Identity, Rotation(key[Channel.Head]), share);

    private static Matrix4x4 Inverse(Matrix4x4 matrix) => Matrix4x4.Invert(matrix, out var inverse) ? inverse : Matrix4x4.Identity;

    /// <summary>
    /// Pushes a point inside the ellipsoid out to its surface along the ray from the centre: at
    /// half depth the offset is divided by 0.5 and so doubles. The exact centre has no such ray and
    /// is returned as it is.
    /// </summary>
    private static Vector3 Outside((Vector3 Centre, Vector3 Radii) room, Vector3 point) =>
        ((point - room.Centre) / room.Radii).Length() is < 1f and > 0f and var depth ? room.Centre + (point - room.Centre) / depth : point;

    /// <summary>Limbs are solved as left ones; this sets a bone of either side from its own and its parent's rotation.</summary>
    private static BoneValue Joint(string bone, Side side, Quaternion parent, Quaternion own)
    {
        // Takes the parent's rotation off, since a bone's value is relative to its parent.
        // Mirroring across X keeps X and W and negates Y and Z.
        var local = Quaternion.Conjugate(parent) * own;
        return Turned($"{bone}{side}", side == Side.Left ? local : new(local.X, -local.Y, -local.Z, local.W));
    }

    private Matrix4x4 About(string bone, Vector3 angles) => About(bone, Rotation(angles));

    private Matrix4x4 About(string bone, Quaternion rotation) =>
        Matrix4x4.CreateTranslation(-this[bone]) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(this[bone]);

    private void AddArm(List<BoneValue> values, BabyKey key, Side side, Vector3 flip)
    {
        var (shoulder, restElbow) = (this["UpperArmLeft"], this["ForearmLeft"]);
        // The lower length runs to the palm, because the hand channel gives the palm's middle and
        // not the wrist.
        var (upperLength, lowerLength) = (Vector3.Distance(shoulder, restElbow), Vector3.Distance(restElbow, this["HandLeft"]) + WristToPalm);
        var restDirection = (restElbow - shoulder).Normalized;
        var restPalm = Vector3.Cross(restDirection, Vector3.Forward);
        var grip = key[Channel.Grip, side];

        var head = HeadToChest(key);
        var target = Outside(TorsoRoom, key[Channel.Hand, side]);
        // The head's ellipsoid is fixed to the head, so the target is taken into the unturned
        // head, pushed out and brought back. This comes after the torso, so the head has the last
        // word.
        target = Vector3.Transform(Outside(HeadRoom, Vector3.Transform(target * flip, Inverse(head))), head) * flip;

        // Short arms reach the face only because the shoulder comes along.
        var longest = (upperLength + lowerLength) * 0.985f;
        var slide = Vector3.Up * grip.Z * 0.035f;
        // Slides the shoulder by just what the arm lacks: a target 0.04 too far moves it 0.04,
        // while one 0.2 too far moves it 0.07 and the palm stops short.
        slide += (target - shoulder).Normalized * Mathf.Clamp(Vector3.Distance(target, shoulder + slide) - longest, 0f, LongestShoulderSlide);
        var toTarget = target - shoulder - slide;
        var span = Mathf.Clamp(toTarget.Length(), 0.15f, longest);
        var (aim, outward) = (toTarget.Normalized, Vector3.ProjectOnPlane(ElbowHint, toTarget).Normalized);
        // The law of cosines gives how far along the aim the elbow lies, and Pythagoras how far
        // out. Lengths 3 and 4 with a span of 5 give 1.8 along and 2.4 out.
        var along = (upperLength * upperLength - lowerLength * lowerLength + span * span) / (2f * span);
        var elbow = aim * along + outward * MathF.Sqrt(MathF.Max(upperLength * upperLength - along * along, 0f));
        var lowerDirection = (aim * span - elbow).Normalized;

        var upper = Quaternion.FromToRotation(restDirection, elbow);
        var lower = Quaternion.FromToRotation(elbow, lowerDirection) * upper;
        var palm = key[Channel.Palm, side].Normalized;
        var sideways = Vector3.ProjectOnPlane(palm, lowerDirection);
        // The added 0.15 of the present palm steadies the angle when the wanted palm lies nearly
        // along the forearm and sideways almost vanishes. In exchange, a quarter turn between unit
        // vectors comes out as about 81 degrees.
        var twist = Vector3.SignedAngle(lower * restPalm, sideways + lower * restPalm * 0.15f, lowerDirection);
        var hand = Quaternion.AngleAxis(twist, lowerDirection) * lower;
        // The twist cannot tip the palm along the forearm, so the wrist bends for the rest, up to
        // its limit.
        hand = Quaternion.RotateTowards(Quaternion.Identity, Quaternion.FromToRotation(hand * restPalm, palm), WristLimit) * hand;

        // The twist is shared out, so that no one joint is wrung thin.
        upper = Quaternion.AngleAxis(twist * 0.25f, elbow) * upper;
        // Must follow the hand, which is built on the untwisted forearm and holds the whole twist.
        // Of it, 0.25 then falls to the shoulder, 0.4 to the elbow and 0.35 to the wrist; turning
        // about each bone's own length moves no joint.
        lower = Quaternion.AngleAxis(twist * 0.65f, lowerDirection) * lower;
        values.AddRange(
            Moved($"UpperArm{side}", slide * flip),
            Joint("UpperArm", side, Quaternion.Identity, upper),
            Joint("Forearm", side, upper, lower),
            Joint("Hand", side, lower, hand),
            Joint("Fingers", side, Quaternion.Identity, Quaternion.AngleAxis(-FistAngle * grip.X, Vector3.Forward)),
            Joint("Index", side, Quaternion.Identity, Quaternion.AngleAxis(-FistAngle * (grip.X - grip.Y), Vector3.Forward)));
    }

    private void AddLeg(List<BoneValue> values, BabyKey key, Side side)
    {
        var (hip, bend) = (key[Channel.Thigh, side], key[Channel.Shin, side]);
        var frame = Quaternion.Euler(hip.X, 0f, hip.Y) * Quaternion.Euler(0f, -hip.Z, 0f);
        // The rest direction is first brought to straight down, so zero angles give a straight leg
        // however the model stands.
        var thigh = frame * Quaternion.FromToRotation(this["ShinLeft"] - this["ThighLeft"], Vector3.Down);
        var shin = frame * Quaternion.Euler(-bend.X, 0f, 0f) * Quaternion.FromToRotation(this["FootLeft"] - this["ShinLeft"], Vector3.Down);
        // Follows the shin's bend and adds the ankle: a knee of 90 with an ankle of 0 keeps the
        // foot square to the shin.
        var foot = frame * Quaternion.Euler(bend.Y - bend.X, 0f, 0f);
        values.AddRange(Joint("Thigh", side, Quaternion.Identity, thigh), Joint("Shin", side, thigh, shin), Joint("Foot", side, shin, foot));
    }
}
