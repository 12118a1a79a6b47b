/*
 * Builds the models of what the baby wears. Each entry of All pairs a name with a function that
 * makes a BabyRig of its own, so no two garments share bones. Things for the head go through
 * BabyRig.OnHead and follow the Head bone alone, the rest go through BabyRig.Worn and bend with
 * the body, and Curl supplies its own weights. Shapes must stand in the baby's coordinates, with
 * the face toward negative Z, when the rig gets them; those made about the origin, such as Bow,
 * are placed first.
 */
using static Pelko.Art.BabyBody;
using static Pelko.Art.Outfits;

namespace Pelko.Art;

/// <summary>What the baby wears. Each is baked as "baby/clothes/NAME", and the figure gets a clothing object of that name.</summary>
internal static class Garments
{
    private static readonly Paint Hair = "C9803F";

    /// <summary>
    /// The rims of head_stars take ten samples, which fall in turn on a tip (radius 0.155) and a
    /// notch (0.101), so the star has five points; another count would miss them. In shirt_space
    /// the second badge is moved 0.012 forward, or its star would lie level with the panel behind
    /// it.
    /// </summary>
    [Bake("baby/clothes")]
    private static IEnumerable<Variant> All() =>
    [
        new("cap_base", Curl),
        new("cap_beanie", () => BabyRig.OnHead(Beanie(Paint.Coral), Sphere(0.085f).At(0f, 1.68f, 0.07f).Painted(Paint.Cream).Matt())),
        new("cap_party", () => BabyRig.OnHead(PartyHat())),
        new("cap_bunny", () => BabyRig.OnHead(BunnyHat().Detail(0.7f))),
        new("cap_crown", () => BabyRig.OnHead(Crown(Gold, Paint.Coral, 7))),
        new("cap_city", () => BabyRig.OnHead(PeakedCap())),
        new("cap_dino", () => BabyRig.OnHead(DinoHat().Detail(0.7f))),
        new("cap_ice", () => BabyRig.OnHead(Crown(Ice, Paint.White, 11))),
        new("cap_space", () => BabyRig.OnHead(Antennae().Detail(0.7f))),
        new("head_bow", () => BabyRig.OnHead(Bow(Paint.Pink).Turned(20f, -25f, -30f).At(Skull.Inflated(0.035f).Front(0.25f, 1.48f)))),
        new("head_daisy", () => BabyRig.OnHead(Blossom())),
        new("head_glasses", () => BabyRig.OnHead(Glasses(Outline.Curve(20, angle => 0.115f * new Vector2(MathF.Cos(angle), MathF.Sin(angle))), Paint.Coral, Paint.White))),
        new("head_stars", () => BabyRig.OnHead(Glasses(Outline.Curve(10, angle => (0.128f + 0.027f * MathF.Cos(5f * angle)) * new Vector2(-MathF.Sin(angle), MathF.Cos(angle))), Gold, Paint.Pink))),
        new("head_city", () => BabyRig.OnHead(Glasses(Outline.Rectangle(0.24f, 0.2f, 0.07f), Paint.Green, Navy))),
        new("head_dino", () => BabyRig.OnHead(Frill())),
        new("head_ice", () => BabyRig.OnHead(Muffs(Paint.White, Ice, Outline.Star(0.06f, 6)))),
        new("head_space", () => BabyRig.OnHead(Muffs(Paint.Violet, Paint.Yellow, Outline.Star(0.06f)))),
        new("shirt_star", () => BabyRig.Worn(Shirt(Paint.Blue, Paint.Cream), Badge(Outline.Star(0.07f), Paint.Yellow))),
        new("shirt_heart", () => BabyRig.Worn(Shirt(Paint.Coral, Paint.White), Badge(Outline.Heart(0.07f), Paint.White))),
        new("shirt_bee", () => BabyRig.Worn(Shirt(Paint.Yellow, Paint.Plum).Striped(Paint.Plum, 0.07f, Vector3.Up).Detail(0.6f), Wings())),
        new("shirt_tutu", () => BabyRig.Worn(Shirt(Paint.Pink, Paint.White, sleeve: 0.11f), Skirt(Paint.Pink.Lighter()), Badge(Outline.Flower(0.06f), Paint.White))),
        new("shirt_city", () => BabyRig.Worn(Shirt(Paint.White, Paint.White).Striped(Navy, 0.05f, Vector3.Up).Detail(0.45f), Buttons(Paint.Coral))),
        new("shirt_dino", () => BabyRig.Worn(Shirt(Dino, Paint.Orange, sleeve: 0.32f), Badge(Outline.Oval(0.09f, 0.075f), Paint.Butter), Tail())),
        new("shirt_ice", () => BabyRig.Worn(Shirt(Ice, Paint.White, sleeve: 0.32f), Skirt(Paint.White), Badge(Outline.Star(0.075f, 6), Paint.White))),
        new("shirt_space", () => BabyRig.Worn(Shirt("EEF0FA", Paint.Orange, sleeve: 0.32f), Badge(Outline.Rectangle(0.16f, 0.11f, 0.03f), Navy), Badge(Outline.Star(0.04f), Gold).At(0f, 0f, -0.012f))),
        new("shoes_dancing", () => BabyRig.Worn(Booties(Paint.Pink, Paint.White), OnToes(Buckle(Outline.Heart(0.04f), Paint.Coral)))),
        new("shoes_bunny", () => BabyRig.Worn(Booties(Paint.White, Paint.Pink), OnToes(BunnyFace()))),
        new("shoes_city", () => BabyRig.Worn(Booties(Paint.Coral, Paint.White), OnToes(Laces()))),
        new("shoes_dino", () => BabyRig.Worn(Booties(Dino, Paint.Orange), OnToes(Claws()))),
        new("shoes_ice", () => BabyRig.Worn(Booties(Ice, Paint.White), OnToes(Sphere(0.04f).At(0f, 0.04f, 0.01f).Painted(Paint.White)))),
        new("shoes_space", () => BabyRig.Worn(Booties(Navy, Paint.Orange), OnToes(Buckle(Outline.Star(0.045f), Gold)))),
        new("shoes_booties", () => BabyRig.Worn(Booties(Paint.Yellow, Paint.Cream))),
    ];

    /// <param name="sleeve">From the shoulder; 0.34 reaches the wrist.</param>
    public static Shape Shirt(Paint cloth, Paint trim, float sleeve = 0.17f, float hem = 0.51f)
    {
        // The collar ball is used twice: it cuts the neck hole, and grown a little it marks where
        // the trim is painted.
        var (end, collar) = (Shoulder + AlongArm * sleeve, Sphere(0.135f).At(0f, 0.955f, -0.035f));
        var sleeves = Arm.Inflated(0.018f).Cut(Beyond(end, AlongArm), 0.015f).Mirrored();
        // The ring is turned to face along the arm before OnArm lays it there. A sleeve that ends
        // near the elbow or above gets the wider cuff, a longer one the narrower cuff for the
        // wrist.
        var cuffs = OnArm(Torus(sleeve < UpperArmLength + 0.06f ? 0.092f : 0.076f, 0.017f).Turned(0f, 0f, 90f).At(sleeve, 0f, 0f)).Mirrored();
        // Slightly wider than the diaper's band (0.28 against about 0.262), so the shirt passes
        // outside it.
        var overDiaper = Ellipsoid(0.28f, 0.17f, 0.26f).At(0f, 0.54f, -0.008f);
        // Sleeves and bulge are blended in before the hem and collar are cut, which keeps both
        // edges sharp.
        var body = Torso.Inflated(0.03f).Blend(0.025f, sleeves, overDiaper).Within(Above(hem)).Cut(collar).Triangles(2000);
        // Growing the cut regions by 0.028 leaves a painted strip of that width beside each: with
        // the hem at 0.51, trim runs up to 0.538.
        return (body.Painted(cloth).Painted(trim, (collar + Below(hem)).Inflated(0.028f)) + cuffs.Painted(trim)).Matt();
    }

    /// <summary>A raised figure on the chest of a shirt.</summary>
    public static Shape Badge(Outline outline, Paint paint) =>
        Extrude(outline, 0.03f).Turned(18f, 0f, 0f).At(Torso.Inflated(0.03f).Front(0f, 0.71f)).Painted(paint).Matt();

    /// <summary>
    /// Also the base of the bunny, dino and space hats and of the peaked cap, whose added parts are
    /// placed to suit its height.
    /// </summary>
    public static Shape Beanie(Paint wool)
    {
        // The axis leans backward, so the edge is higher over the face than at the nape: about
        // 1.42 at Z = -0.3 and 1.20 at Z = 0.3.
        var (brow, up) = (new Vector3(0f, 1.31f, 0f), new Vector3(0f, 1f, 0.36f).Normalized);
        // The brim is the slice between two parallel planes 0.085 apart. It stands out further
        // than the wool, which starts 0.03 above the brim's lower edge, so the wool's own edge is
        // hidden.
        var brim = Skull.Inflated(0.045f).Within(Beyond(brow, up), 0.04f).Cut(Beyond(brow + up * 0.085f, up), 0.04f).Triangles(860).Painted(wool.Lighter());
        return (Skull.Inflated(0.022f).Within(Beyond(brow + up * 0.03f, up)).Triangles(860).Painted(wool) + brim).Matt();
    }

    /// <summary>
    /// One loop widens outward from the middle and is mirrored for the other; the ball covers their
    /// narrow ends. It is made about the origin for the caller to turn and place.
    /// </summary>
    public static Shape Bow(Paint ribbon) =>
        (Capsule(new(0.02f, 0f, 0f), new(0.09f, 0f, 0f), 0.025f, 0.062f).Scaled(1f, 1f, 0.55f).Mirrored().Painted(ribbon) + Sphere(0.036f).Painted(ribbon.Darker(0.1f)));

    public static Shape Booties(Paint cloth, Paint trim)
    {
        // Outfits.Toes is set from the same ankle, just ahead of this toe cap, so a change to the
        // cap's place or size must be matched there.
        var boot = Foot.Inflated(0.018f).Blend(0.03f, Ellipsoid(0.085f, 0.055f, 0.07f).At(Ankle + new Vector3(0f, -0.036f, -0.125f)), Sphere(0.078f).At(Ankle));
        return (boot.Triangles(340).Painted(cloth).Painted(trim, Below(0.045f)) + Torus(0.068f, 0.024f).Detail(0.7f).At(Ankle + Vector3.Up * 0.045f).Painted(trim)).Mirrored().Matt();
    }

    /// <summary>
    /// Skins itself instead of using OnHead, because the curl must sway with the Crown bone while
    /// the locks stay on the head.
    /// </summary>
    private static Model Curl()
    {
        // Dropping a ray onto the skull keeps the curl rooted in the scalp if the head changes
        // shape.
        var root = Skull.Hit(new(0f, 2f, -0.12f), Vector3.Down);
        Vector3 At(float x, float y, float z = 0f) => root + new Vector3(x, y, z);

        // A point of the scalp, by degrees to the side and forward from the top of the head.
        static Vector3 Scalp(float side, float forward)
        {
            var outward = Quaternion.Euler(-forward, 0f, -side) * Vector3.Up;
            // The ray starts one unit out from the centre of the head and runs back inward, so it
            // meets the outer surface.
            return Skull.Hit(HeadCentre + outward, -outward);
        }

        // The first point lies 0.02 below the root, which buries the open foot of the curl.
        var curl = Tube(0.042f, 0.016f, [At(-0.01f, -0.02f), At(-0.035f, 0.055f), At(-0.005f, 0.125f), At(0.065f, 0.135f), At(0.095f, 0.08f), At(0.06f, 0.048f), At(0.035f, 0.075f)]);
        var locks = Group(
            Tube(0.058f, 0.011f, [Scalp(0f, 22f), Scalp(3f, 36f), Scalp(-1f, 48f), Scalp(-9f, 54f)]),
            Tube(0.05f, 0.011f, [Scalp(-3f, 20f), Scalp(-12f, 31f), Scalp(-19f, 38f), Scalp(-27f, 38f)]),
            Tube(0.05f, 0.011f, [Scalp(4f, 20f), Scalp(15f, 28f), Scalp(19f, 39f), Scalp(16f, 48f)]));
        // The locks are tubes centred on the scalp and up to 0.058 thick; keeping only what is
        // within 0.03 of the skull flattens them against it.
        var hair = curl.Blend(0.012f, locks.Within(Skull.Inflated(0.03f), 0.03f)).Triangles(1150).Graded(Hair, Hair.Lighter(0.15f));
        return new BabyRig().Wearing(rig => new(point =>
        {
            // The pull of Crown is 0 at the root, 0.5 at 0.05 above it and 1 from 0.1 up. Head
            // takes the remainder, so the two always sum to 1.
            var loose = BabyRig.Past(point.Y, root.Y + 0.05f, 0.05f);
            return [(rig.Model["Crown"], loose), (rig.Model["Head"], 1f - loose)];
        }), hair);
    }
}
