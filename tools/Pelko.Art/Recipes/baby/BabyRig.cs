using static Pelko.Art.BabyBody;

namespace Pelko.Art;

/// <summary>A model that starts with the baby's skeleton: the figure itself, or a garment for it.</summary>
internal sealed class BabyRig
{
    /// <summary>The damping of a hanging baby's limbs takes its bones to be at this scale.</summary>
    public const float BoneScale = 100f;

    private const float WornDetail = 0.7f;

    public static readonly Vector3 CheekCentre = new(0.31f, 1.07f, -0.14f);

    public BabyRig()
    {
        Model.Child("Root", scale: BoneScale);
        Bone("Hips", "Root", new(0f, 0.47f, 0f));
        Bone("Spine", "Hips", new(0f, 0.56f, 0.01f));
        Bone("Belly", "Spine", new(0f, 0.6f, -0.1f));
        Bone("Chest", "Spine", new(0f, 0.72f, 0.01f));
        Bone("Neck", "Chest", new(0f, 0.88f, 0f));
        Bone("Head", "Neck", new(0f, 0.98f, -0.01f));
        Bone("Crown", "Head", new(0f, 1.58f, -0.07f));
        foreach (var (side, flip) in Sides)
        {
            Bone("UpperArm" + side, "Chest", Shoulder * flip);
            Bone("Forearm" + side, "UpperArm" + side, (Shoulder + AlongArm * UpperArmLength) * flip);
            Bone("Hand" + side, "Forearm" + side, (Shoulder + AlongArm * WristReach) * flip);
            Bone("Fingers" + side, "Hand" + side, (Shoulder + AlongArm * KnuckleReach) * flip);
            Bone("Index" + side, "Hand" + side, (Shoulder + AlongArm * KnuckleReach) * flip);
            Bone("Thigh" + side, "Hips", Hip * flip);
            Bone("Shin" + side, "Thigh" + side, Knee * flip);
            Bone("Foot" + side, "Shin" + side, Ankle * flip);
        }

        BodySkin = new(BodyWeights);
        TrunkSkin = new(TrunkWeights);
    }

    public static (string Name, Vector3 Flip)[] Sides => [("Left", Vector3.One), ("Right", new(-1f, 1f, 1f))];

    public Model Model { get; } = new();

    /// <summary>For anything worn below the chin.</summary>
    public Skin BodySkin { get; }

    /// <summary>Ignores the limbs: for a diaper or a skirt.</summary>
    public Skin TrunkSkin { get; }

    /// <summary>A garment that bends with the body.</summary>
    public static Model Worn(params Shape[] shapes) => new BabyRig().Wearing(rig => rig.BodySkin, shapes);

    /// <summary>A hat, a bow or glasses.</summary>
    public static Model OnHead(params Shape[] shapes) => new BabyRig().Wearing(rig => Skin.Rigid(rig.Model["Head"]), shapes);

    /// <summary>Gives a shape the baby's own skin, for a garment that hides a part of the body and shows some of it itself.</summary>
    public static Shape Bare(Shape shape) => shape
        .Textured("baby/skins/peach", Wrap.FrontAt(new(0f, 0.82f), new(1.64f)))
        .Finished(finish => finish with { Name = "Skin", Shader = "skin", Gloss = 0.14f });

    public Part Bone(string name, string parent, Vector3 pivot, Vector3 eulerAngles = default) => Model[parent].Child(name, pivot, eulerAngles, BoneScale);

    /// <summary>
    /// Worn things are drawn with the baby in every frame and are small beside it: their round parts get fewer sides than a
    /// prop's, and sculpted ones fewer triangles (a count that a garment names is before this).
    /// </summary>
    public Model Wearing(Func<BabyRig, Skin> skin, params Shape[] shapes)
    {
        Model.Add(Group(shapes).Detail(WornDetail).Skinned(skin(this))).Occlusion(0.7f, 0.05f);
        return Model;
    }

    /// <summary>From 0 to 1 as the value passes the joint, over that distance on either side.</summary>
    public static float Past(float value, float joint, float spread) => Mathf.SmoothStep(0f, 1f, 0.5f + (value - joint) / (2f * spread));

    private IEnumerable<(Part Bone, float Weight)> TrunkWeights(Vector3 point)
    {
        var (spine, chest, neck) = (Past(point.Y, 0.58f, 0.08f), Past(point.Y, 0.72f, 0.1f), Past(point.Y, 0.93f, 0.05f));
        var belly = 1f - Past(Vector3.Distance(point, new(0f, 0.64f, -0.23f)), 0.1f, 0.1f);
        return
        [
            (Model["Hips"], 1f - spine),
            (Model["Spine"], spine * (1f - chest) * (1f - belly)),
            (Model["Belly"], spine * (1f - chest) * belly),
            (Model["Chest"], chest * (1f - neck)),
            (Model["Head"], neck),
        ];
    }

    private IEnumerable<(Part, float)> BodyWeights(Vector3 place)
    {
        var side = place.X >= 0f ? "Left" : "Right";
        var point = place with { X = MathF.Abs(place.X) };
        var torso = Torso.Distance(point);
        var arm = Past(torso - Arm.Distance(point), 0.005f, 0.075f) * Past(point.Y, 0.5f, 0.02f);
        var leg = Past(torso - Leg.Distance(point), 0.01f, 0.07f) * Past(point.X, 0.02f, 0.02f) * (1f - arm);

        var reach = Vector3.Dot(point - Shoulder, AlongArm);
        var (elbow, wrist, knuckle) = (Past(reach, UpperArmLength, 0.055f), Past(reach, WristReach, 0.04f), Past(reach, KnuckleReach + 0.008f, 0.03f));
        knuckle *= Past(point.Z, -0.1f, 0.012f);
        var index = Past(-point.Z, 0.038f, 0.008f);
        var knee = Past(Vector3.Dot(point - Knee, (Ankle - Hip).Normalized), 0f, 0.06f);
        var ankle = Past(Ankle.Y - point.Y + 0.45f * MathF.Max(Ankle.Z - 0.04f - point.Z, 0f), -0.005f, 0.035f);

        return
        [
            .. TrunkWeights(point).Select(pull => (pull.Bone, pull.Weight * (1f - arm - leg))),
            (Model["UpperArm" + side], arm * (1f - elbow)),
            (Model["Forearm" + side], arm * elbow * (1f - wrist)),
            (Model["Hand" + side], arm * wrist * (1f - knuckle)),
            (Model["Fingers" + side], arm * knuckle * (1f - index)),
            (Model["Index" + side], arm * knuckle * index),
            (Model["Thigh" + side], leg * (1f - knee)),
            (Model["Shin" + side], leg * knee * (1f - ankle)),
            (Model["Foot" + side], leg * knee * ankle),
        ];
    }
}
