using static Pelko.Art.BabyBody;

namespace Pelko.Art;

/// <summary>What the baby wears. Each is baked as "baby/clothes/NAME", and the figure gets a clothing object of that name.</summary>
internal static class Garments
{
    private static readonly Paint Hair = "C9803F";

    [Bake("baby/clothes")]
    private static IEnumerable<Variant> All() =>
    [
        new("cap_base", Curl),
        new("cap_beanie", () => BabyRig.OnHead(Beanie(Paint.Coral), Sphere(0.085f).At(0f, 1.68f, 0.07f).Painted(Paint.Cream).Matt())),
        new("head_bow", () => BabyRig.OnHead(Bow(Paint.Pink).Turned(20f, -25f, -30f).At(Skull.Front(0.22f, 1.48f)))),
        new("shirt_star", () => BabyRig.Worn(Shirt(Paint.Blue, Paint.Cream), Badge(Outline.Star(0.07f), Paint.Yellow))),
        new("shoes_booties", () => BabyRig.Worn(Booties(Paint.Yellow, Paint.Cream))),
    ];

    /// <param name="sleeve">From the shoulder; 0.34 reaches the wrist.</param>
    public static Shape Shirt(Paint cloth, Paint trim, float sleeve = 0.17f, float hem = 0.51f)
    {
        var (end, collar) = (Shoulder + AlongArm * sleeve, Sphere(0.135f).At(0f, 0.955f, -0.035f));
        var sleeves = Arm.Inflated(0.018f).Cut(Beyond(end, AlongArm), 0.015f).Mirrored();
        var cuffs = OnArm(Torus(sleeve < UpperArmLength + 0.06f ? 0.092f : 0.076f, 0.017f).Turned(0f, 0f, 90f).At(sleeve, 0f, 0f)).Mirrored();
        var overDiaper = Ellipsoid(0.28f, 0.17f, 0.26f).At(0f, 0.54f, -0.008f);
        var body = Torso.Inflated(0.03f).Blend(0.025f, sleeves, overDiaper).Within(Above(hem)).Cut(collar).Triangles(3200);
        return (body.Painted(cloth).Painted(trim, (collar + Below(hem)).Inflated(0.028f)) + cuffs.Painted(trim)).Matt();
    }

    /// <summary>A raised figure on the chest of a shirt.</summary>
    public static Shape Badge(Outline outline, Paint paint) =>
        Extrude(outline, 0.03f).Turned(18f, 0f, 0f).At(Torso.Inflated(0.03f).Front(0f, 0.71f)).Painted(paint).Matt();

    public static Shape Beanie(Paint wool)
    {
        var (brow, up) = (new Vector3(0f, 1.31f, 0f), new Vector3(0f, 1f, 0.36f).Normalized);
        var brim = Skull.Inflated(0.045f).Within(Beyond(brow, up), 0.04f).Cut(Beyond(brow + up * 0.085f, up), 0.04f).Painted(wool.Lighter());
        return (Skull.Inflated(0.022f).Within(Beyond(brow + up * 0.03f, up)).Painted(wool) + brim).Matt();
    }

    public static Shape Bow(Paint ribbon) =>
        (Capsule(new(0.02f, 0f, 0f), new(0.09f, 0f, 0f), 0.025f, 0.062f).Scaled(1f, 1f, 0.55f).Mirrored().Painted(ribbon) + Sphere(0.036f).Painted(ribbon.Darker(0.1f)));

    public static Shape Booties(Paint cloth, Paint trim)
    {
        var boot = Foot.Inflated(0.018f).Blend(0.03f, Ellipsoid(0.085f, 0.055f, 0.07f).At(Ankle + new Vector3(0f, -0.036f, -0.125f)), Sphere(0.078f).At(Ankle));
        return (boot.Triangles(700).Painted(cloth).Painted(trim, Below(0.045f)) + Torus(0.068f, 0.024f).At(Ankle + Vector3.Up * 0.045f).Painted(trim)).Mirrored().Matt();
    }

    private static Model Curl()
    {
        var root = Skull.Hit(new(0f, 2f, -0.12f), Vector3.Down);
        Vector3 At(float x, float y, float z = 0f) => root + new Vector3(x, y, z);

        // A point of the scalp, by degrees to the side and forward from the top of the head.
        static Vector3 Scalp(float side, float forward)
        {
            var outward = Quaternion.Euler(-forward, 0f, -side) * Vector3.Up;
            return Skull.Hit(HeadCentre + outward, -outward);
        }

        var curl = Tube(0.042f, 0.016f, [At(-0.01f, -0.02f), At(-0.035f, 0.055f), At(-0.005f, 0.125f), At(0.065f, 0.135f), At(0.095f, 0.08f), At(0.06f, 0.048f), At(0.035f, 0.075f)]);
        var locks = Group(
            Tube(0.058f, 0.011f, [Scalp(0f, 22f), Scalp(3f, 36f), Scalp(-1f, 48f), Scalp(-9f, 54f)]),
            Tube(0.05f, 0.011f, [Scalp(-3f, 20f), Scalp(-12f, 31f), Scalp(-19f, 38f), Scalp(-27f, 38f)]),
            Tube(0.05f, 0.011f, [Scalp(4f, 20f), Scalp(15f, 28f), Scalp(19f, 39f), Scalp(16f, 48f)]));
        var hair = curl.Blend(0.012f, locks.Within(Skull.Inflated(0.03f), 0.03f)).Triangles(1600).Graded(Hair, Hair.Lighter(0.15f));
        return new BabyRig().Wearing(rig => new(point =>
        {
            var loose = BabyRig.Past(point.Y, root.Y + 0.05f, 0.05f);
            return [(rig.Model["Crown"], loose), (rig.Model["Head"], 1f - loose)];
        }), hair);
    }
}
