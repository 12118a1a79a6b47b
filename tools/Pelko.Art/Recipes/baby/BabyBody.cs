namespace Pelko.Art;

/// <summary>
/// The baby's shapes and joints in the spread pose that it is meshed in, facing -z. Limbs are the left ones, on the +x side.
/// Garments are made from these shapes, so that they fit.
/// </summary>
internal static class BabyBody
{
    public const float ArmDroop = 25f;
    public const float UpperArmLength = 0.2f, WristReach = 0.375f, KnuckleReach = 0.468f;

    public static readonly Vector3 HeadCentre = new(0f, 1.25f, -0.01f);
    public static readonly Vector3 Navel = new(0f, 0.61f, -0.238f);
    public static readonly Vector3 Shoulder = new(0.155f, 0.805f, 0f);
    public static readonly Vector3 Hip = new(0.115f, 0.42f, -0.01f), Knee = new(0.19f, 0.285f, -0.125f), Ankle = new(0.205f, 0.115f, -0.125f);

    /// <summary>The head without nose and ears.</summary>
    public static readonly Shape Skull = Ellipsoid(0.368f, 0.35f, 0.345f).At(HeadCentre)
        .Blend(0.07f, Ellipsoid(0.36f, 0.21f, 0.295f).At(0f, 1.1f, -0.045f));

    public static readonly Shape Pelvis = Ellipsoid(0.205f, 0.165f, 0.18f).At(0f, 0.47f, 0.01f);

    public static readonly Shape Torso = Ellipsoid(0.238f, 0.2f, 0.215f).At(0f, 0.615f, -0.015f)
        .Blend(0.06f, Pelvis, Ellipsoid(0.172f, 0.145f, 0.15f).At(0f, 0.775f, 0f));

    public static readonly Shape Neck = Capsule(new(0f, 0.85f, 0f), new(0f, 0.98f, 0f), 0.105f);

    public static readonly Shape Arm = OnArm(Capsule(Vector3.Zero, new(UpperArmLength - 0.01f, 0f, 0f), 0.076f, 0.076f)
        .Blend(0.022f, Capsule(new(UpperArmLength + 0.03f, 0f, 0f), new(WristReach - 0.015f, 0f, 0f), 0.076f, 0.06f)));

    public static readonly Shape Hand = OnArm(Ellipsoid(0.068f, 0.046f, 0.07f).At(0.432f, 0f, 0f).Blend(0.012f,
        Many(4, Finger), Capsule(new(0.415f, -0.008f, -0.04f), new(0.447f, -0.022f, -0.098f), 0.026f, 0.021f)));

    public static readonly Shape Leg = Capsule(Hip, Knee, 0.112f, 0.096f).Blend(0.015f, Capsule(Knee + new Vector3(0f, -0.035f, 0.005f), Ankle, 0.092f, 0.066f));

    /// <summary>Without toes: the last for shoes.</summary>
    public static readonly Shape Foot = Ellipsoid(0.078f, 0.052f, 0.09f).At(Ankle + new Vector3(0f, -0.034f, -0.052f))
        .Blend(0.04f, Sphere(0.055f).At(Ankle + new Vector3(0f, -0.03f, 0.008f)));

    public static readonly Shape Whole = Torso
        .Blend(0.04f, Neck, Arm.Blend(0.018f, Hand).Mirrored())
        .Blend(0.03f, Leg.Blend(0.02f, Foot.Blend(0.01f, Many(5, Toe))).Mirrored())
        .Cut(Sphere(0.012f).At(Navel), 0.015f);

    public static Vector3 AlongArm => Quaternion.Euler(0f, 0f, -ArmDroop) * Vector3.Right;

    /// <summary>Places a shape that was made along +x from the shoulder, with the palm facing down and the thumb towards -z.</summary>
    public static Shape OnArm(Shape shape) => shape.Turned(0f, 0f, -ArmDroop).At(Shoulder);

    private static Shape Finger(int index)
    {
        var across = index - 1.5f;
        return Capsule(new(0.46f, 0f, across * 0.029f), new(0.542f - 0.007f * across * across - 0.003f * across, -0.006f, across * 0.046f), 0.0225f, 0.02f);
    }

    private static Shape Toe(int index) =>
        Sphere(index == 0 ? 0.029f : 0.023f - 0.001f * index).At(Ankle + new Vector3(index == 0 ? -0.044f : -0.026f + 0.0235f * index, -0.036f, -0.143f + 0.0025f * index * index));
}
