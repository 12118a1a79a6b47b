namespace Pelko.Scenes.Baby;

/// <summary>
/// A pose of the whole baby in an animator's terms. Its words change it in place. Angles are in degrees: a nod is forward, and a
/// turn or a tilt is towards the screen's right. Places for limbs are given for the left side and mirrored for the right.
/// </summary>
internal sealed class BabyKey
{
    private static readonly int ChannelCount = Enum.GetValues<Channel>().Length;

    private readonly Vector3[] values = new Vector3[ChannelCount];

    public ref Vector3 this[Channel channel] => ref values[(int)channel];

    public Vector3 this[Channel leftChannel, Side side] => values[(int)leftChannel + (side == Side.Right ? 1 : 0)];

    /// <summary>Not clamped: below 0 it moves away from the second pose.</summary>
    public static BabyKey Mix(BabyKey from, BabyKey to, float t)
    {
        var mixed = new BabyKey();
        for (var i = 0; i < ChannelCount; i++)
            mixed.values[i] = from.values[i] + (to.values[i] - from.values[i]) * t;
        return mixed;
    }

    public BabyKey Copy() => Mix(this, this, 0f);

    /// <summary>Where the hips are, from the figure's root.</summary>
    public BabyKey Place(float x, float y, float z) => Set(Channel.Place, new(x, y, z));

    public BabyKey Shift(float x, float y, float z = 0f) => Set(Channel.Place, this[Channel.Place] + new Vector3(x, y, z));

    public BabyKey Hips(float nod, float turn = 0f, float tilt = 0f) => Set(Channel.Hips, new(nod, turn, tilt));

    public BabyKey Rock(float nod, float turn = 0f, float tilt = 0f) => Set(Channel.Hips, this[Channel.Hips] + new Vector3(nod, turn, tilt));

    public BabyKey Back(float nod, float turn = 0f, float tilt = 0f) => Set(Channel.Back, new(nod, turn, tilt));

    public BabyKey Head(float nod, float turn = 0f, float tilt = 0f) => Set(Channel.Head, new(nod, turn, tilt));

    /// <summary>Holds the head level at these angles from the root, however the body lies by now.</summary>
    public BabyKey Facing(float nod, float turn)
    {
        var toChest = Quaternion.CreateFromRotationMatrix(BabySkeleton.Shared.RootToChest(this));
        var angles = (toChest * BabySkeleton.Rotation(new(nod, turn, 0f))).EulerAngles;
        return Head(Mathf.DeltaAngle(angles.X, 0f), Mathf.DeltaAngle(angles.Y, 0f), Mathf.DeltaAngle(angles.Z, 0f));
    }

    /// <summary>Adds to the head's angles.</summary>
    public BabyKey Nod(float nod, float turn = 0f, float tilt = 0f) => Set(Channel.Head, this[Channel.Head] + new Vector3(nod, turn, tilt));

    /// <summary>Taller and thinner by that fraction; squashed below 0.</summary>
    public BabyKey Stretch(float amount) => Set(Channel.Swell, this[Channel.Swell] with { X = amount });

    public BabyKey Belly(float amount) => Set(Channel.Swell, this[Channel.Swell] with { Y = amount });

    public BabyKey Cheeks(float amount) => Set(Channel.Swell, this[Channel.Swell] with { Z = amount });

    public BabyKey WithoutShadow(bool isHidden = true) => Set(Channel.GazeAndShadow, this[Channel.GazeAndShadow] with { Z = isHidden ? 1f : 0f });

    /// <summary>The middle of the palm, in the coordinates of the standing model; it moves with the chest.</summary>
    public BabyKey Hand(Side side, float x, float y, float z, Vector3 palm) => Set(Channel.Hand, side, _ => new(x, y, z)).Set(Channel.Palm, side, _ => palm);

    public BabyKey Hands(float x, float y, float z, Vector3 palm) => Hand(Side.Both, x, y, z, palm);

    public BabyKey MoveHand(Side side, float x, float y, float z) => Set(Channel.Hand, side, place => place + new Vector3(x, y, z));

    /// <summary>Puts a hand at a place on the head, however the head is turned by now.</summary>
    public BabyKey Touch(Side side, float x, float y, float z, Vector3 palm) => Reach(side, new(x, y, z), palm, BabySkeleton.Shared.HeadToChest(this));

    /// <summary>Puts a hand flat on the ground, however the body leans by now.</summary>
    public BabyKey Plant(Side side, float x, float z) => Reach(side, new(x, 0.05f, z), Palm.Down, BabySkeleton.Shared.RootToChest(this));

    /// <summary>From an open hand at 0 to a fist at 1.</summary>
    public BabyKey Grip(float amount, Side side = Side.Both) => Set(Channel.Grip, side, grip => new(amount, 0f, grip.Z));

    public BabyKey Point(Side side) => Set(Channel.Grip, side, grip => new(1f, 1f, grip.Z));

    public BabyKey Shrug(float amount) => Set(Channel.Grip, Side.Both, grip => grip with { Z = amount });

    /// <summary>All zeros is a straight leg hanging down with its foot level.</summary>
    public BabyKey Leg(Side side, float lift, float spread, float knee, float ankle = 0f, float turnOut = 10f) =>
        Set(Channel.Thigh, side, _ => new(lift, spread, turnOut)).Set(Channel.Shin, side, _ => new(knee, ankle, 0f));

    public BabyKey Legs(float lift, float spread, float knee, float ankle = 0f, float turnOut = 10f) => Leg(Side.Both, lift, spread, knee, ankle, turnOut);

    /// <summary>Adds to a leg's angles.</summary>
    public BabyKey Kick(Side side, float lift, float knee = 0f, float ankle = 0f) =>
        Set(Channel.Thigh, side, thigh => thigh + Vector3.UnitX * lift).Set(Channel.Shin, side, shin => shin + new Vector3(knee, ankle, 0f));

    /// <summary>The heights of the lids' edges, from -1 at the eye's bottom to 1 at its top.</summary>
    public BabyKey Lids(float upper, float lower = -0.97f, Side side = Side.Both) => Set(Channel.Lids, side, _ => new(upper, MathF.Min(lower, upper), 0f));

    /// <summary>Both from -1 to 1. Worry lifts the inner ends; below 0 it is a frown.</summary>
    public BabyKey Brows(float raise, float worry = 0f, Side side = Side.Both) => Set(Channel.Brow, side, _ => new(raise, worry, 0f));

    public BabyKey Gaze(float right, float up = 0f) => Set(Channel.GazeAndShadow, new(right, up, this[Channel.GazeAndShadow].Z));

    public BabyKey Mouth(float smile, float open = 0f, float width = 1f, float round = 0f) =>
        Set(Channel.Mouth, new(smile, open, width)).Set(Channel.Lips, new(round, 0f, 0f));

    public BabyKey Skew(float amount) => Set(Channel.Lips, this[Channel.Lips] with { Y = amount });

    public BabyKey Tongue(float amount = 1f) => Set(Channel.Lips, this[Channel.Lips] with { Z = amount });

    private BabyKey Reach(Side sides, Vector3 place, Vector3 palm, Matrix4x4 toChest)
    {
        foreach (var (side, flip) in BabySkeleton.Sides)
        {
            var target = Vector3.Transform(place * flip, toChest) * flip;
            Hand(side & sides, target.X, target.Y, target.Z, Vector3.TransformNormal(palm * flip, toChest) * flip);
        }

        return this;
    }

    private BabyKey Set(Channel channel, Vector3 value)
    {
        this[channel] = value;
        return this;
    }

    private BabyKey Set(Channel leftChannel, Side side, Func<Vector3, Vector3> change)
    {
        if (side.HasFlag(Side.Left))
            this[leftChannel] = change(this[leftChannel]);
        if (side.HasFlag(Side.Right))
            this[leftChannel + 1] = change(this[leftChannel + 1]);
        return this;
    }
}
