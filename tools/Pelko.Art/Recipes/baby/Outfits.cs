/*
 * Makes the shapes and colours from which Garments puts together its hats, glasses, shirt extras
 * and boot ornaments. Hats and face wear come back already placed on the head, either through
 * OnTop or by coordinates that suit Beanie. Ornaments for boots are made about the origin and need
 * OnToes, which moves them to the left toe and mirrors them to the right. Nothing here knows of
 * bones: skinning happens when Garments hands the finished shape to a BabyRig.
 */
using static Pelko.Art.BabyBody;
using static Pelko.Art.Garments;

namespace Pelko.Art;

/// <summary>The shapes of the wardrobe's garments that are more than a plain shirt, hat or boot in another colour.</summary>
internal static class Outfits
{
    public static readonly Paint Ice = "A8E0FA", Dino = "6FD27F", Navy = "5566C4", Gold = "FFD24A";

    /// <summary>
    /// A spot on the upper front of the left boot; the right one comes from mirroring in OnToes.
    /// </summary>
    private static readonly Vector3 Toes = Ankle + new Vector3(0f, -0.02f, -0.17f);

    /// <summary>
    /// Built upright with its base at zero, which OnTop relies on. The single white ball is moved
    /// 0.165 out before Ringed repeats it, and that offset is the radius of the ring.
    /// </summary>
    public static Shape PartyHat() => OnTop(
        Cone(0.17f, 0.012f, 0.36f).Standing().Painted(Paint.Violet).Striped(Paint.Yellow, 0.06f, Vector3.Up)
        + Sphere(0.055f).At(0f, 0.37f, 0f).Painted(Paint.Coral)
        + Sphere(0.04f).Detail(0.5f).At(0.165f, 0.01f, 0f).Ringed(14).Painted(Paint.White), tilt: -12f);

    public static Shape Crown(Paint metal, Paint gems, int points)
    {
        var spike = Cone(0.06f, 0.012f, 0.14f).Scaled(1f, 1f, 0.45f).Standing(0.05f).Painted(metal) + Sphere(0.028f).At(0f, 0.2f, 0f).Painted(gems);
        // The spike is moved to the front edge and then repeated round the band, while the heart
        // is added after Ringed and so appears once, at the front.
        return OnTop(Cylinder(0.2f, 0.11f).At(0f, 0.02f, 0f).Painted(metal) + spike.Detail(0.45f).Turned(-10f, 0f, 0f).At(0f, 0f, -0.17f).Ringed(points)
            + Extrude(Outline.Heart(0.04f), 0.04f).At(0f, 0.03f, -0.2f).Painted(gems), tilt: 6f).Glossy(0.7f);
    }

    public static Shape BunnyHat() => Beanie("F4F0FA") + Ear(0.075f, 0.19f).Turned(0f, 0f, -16f).At(0.19f, 1.73f, 0.02f).Mirrored();

    public static Shape PeakedCap() => Group(
        Beanie(Paint.Blue),
        Ellipsoid(0.26f, 0.022f, 0.2f).Turned(12f, 0f, 0f).At(0f, 1.46f, -0.33f).Painted(Paint.Coral),
        Sphere(0.035f).At(0f, 1.625f, 0f).Painted(Paint.Coral));

    /// <summary>
    /// The five spikes stand at -14, 10, 34, 58 and 82 degrees, from just before the top of the
    /// head down the back. Standing lifts each by 0.355 first, so that turning swings it round the
    /// head's centre.
    /// </summary>
    public static Shape DinoHat() => Group(
        Beanie(Dino),
        Many(5, i => Cone(0.07f, 0.012f, 0.14f).Scaled(0.7f, 1f, 1f).Standing(0.355f).Turned(-14f + 24f * i, 0f, 0f).At(HeadCentre)).Painted(Paint.Orange),
        Eye(0.065f).At(0.17f, 1.57f, -0.17f).Mirrored());

    public static Shape Antennae() => Beanie(Navy)
        + (Tube(0.014f, [new(0.12f, 1.58f, -0.04f), new(0.15f, 1.7f, -0.04f), new(0.23f, 1.79f, -0.04f)]).Painted(Paint.White)
            + Extrude(Outline.Star(0.08f), 0.05f).At(0.25f, 1.82f, -0.04f).Painted(Paint.Yellow)).Mirrored();

    /// <summary>Rims that follow a figure about 0.11 in radius, with tinted lenses.</summary>
    public static Shape Glasses(Outline lens, Paint rim, Paint tint)
    {
        // One hose round the lens, whose round ends meet where it closes.
        var ring = Tube(0.014f, [.. lens.Points.Append(lens.Points[0]).Select(point => new Vector3(point, 0f))]).Detail(0.3f);
        // Ring and lens are made flat about the origin, so they can be turned as one to follow the
        // curve of the face.
        var glass = ring.Painted(rim) + Extrude(lens, 0.006f).Painted(tint).SeeThrough(0.35f);
        // These points are already in the baby's coordinates and must not be turned with the lens.
        // The capsule starts at X = 0, so its mirrored half completes the bridge over the nose.
        var arms = Tube(0.012f, [new(0.27f, 1.22f, -0.31f), new(0.36f, 1.23f, -0.17f), new(0.385f, 1.24f, 0f)])
            + Capsule(new(0f, 1.22f, -0.375f), new(0.05f, 1.215f, -0.385f), 0.013f);
        return (glass.Turned(0f, -17f, 0f).At(0.16f, 1.2f, -0.355f) + arms.Painted(rim)).Mirrored();
    }

    public static Shape Blossom() =>
        (Extrude(Outline.Flower(0.12f, depth: 0.35f), 0.04f).Painted(Paint.White) + Sphere(0.045f).At(0f, 0f, -0.015f).Painted(Paint.Yellow))
        .Turned(15f, 35f, 0f).At(Skull.Front(-0.28f, 1.4f) + new Vector3(-0.02f, 0f, -0.07f));

    /// <summary>Pads on the ears, with a band that passes outside a woolly hat.</summary>
    public static Shape Muffs(Paint pads, Paint band, Outline badge) => Group(
        Tube(0.022f, [.. Enumerable.Range(0, 9).Select(i => new Vector3(0.42f * float.CosPi(i / 8f), 1.22f + 0.42f * float.SinPi(i / 8f), 0.04f))]).Painted(band),
        Ellipsoid(0.085f, 0.125f, 0.12f).At(0.41f, 1.18f, -0.01f).Mirrored().Painted(pads).Matt(),
        Extrude(badge, 0.03f).Turned(0f, -35f, 0f).At(0.45f, 1.18f, -0.11f).Mirrored().Painted(band));

    /// <summary>
    /// Seven spikes from -72 to 72 degrees, 24 apart, with the middle one upright; a new count
    /// needs a new first angle to stay even on both sides.
    /// </summary>
    public static Shape Frill() =>
        Many(7, i => Cone(0.07f, 0.02f, 0.13f).Scaled(1f, 1f, 0.5f).Standing(0.36f).Turned(0f, 0f, -72f + 24f * i).At(HeadCentre)).At(0f, 0f, 0.04f).Painted(Paint.Yellow);

    /// <summary>
    /// One petal at 0.3 from the axis, repeated 16 times. The petals are 0.15 wide and about 0.118
    /// apart, so they overlap; far fewer would leave gaps.
    /// </summary>
    public static Shape Skirt(Paint cloth) =>
        Ellipsoid(0.075f, 0.1f, 0.03f).Detail(0.7f).Turned(52f, 0f, 0f).At(0f, 0.52f, -0.3f).Ringed(16).Painted(cloth).Matt();

    public static Shape Wings() => Ellipsoid(0.17f, 0.09f, 0.018f).Turned(0f, -15f, 30f).At(0.2f, 0.84f, 0.22f).Mirrored().Painted(Paint.Aqua.Lighter());

    /// <summary>
    /// Heights are 0.79, 0.73 and 0.67. Each button asks the torso for its own front point, 0.005
    /// outside the shirt's surface, and so follows the curve of the belly.
    /// </summary>
    public static Shape Buttons(Paint paint) => Many(3, i => Sphere(0.022f).At(Torso.Inflated(0.035f).Front(0f, 0.79f - 0.06f * i))).Painted(paint);

    public static Shape Tail() => Tube(0.09f, 0.025f, [new(0f, 0.58f, 0.2f), new(0.08f, 0.52f, 0.35f), new(0.3f, 0.58f, 0.4f)]).Painted(Dino).Matt();

    /// <summary>Puts a shape on the toe of each boot.</summary>
    public static Shape OnToes(Shape shape) => shape.Detail(0.6f).At(Toes).Mirrored();

    /// <summary>
    /// Mirrored here makes the pair of ears and eyes on one boot; OnToes mirrors the whole face
    /// again for the other.
    /// </summary>
    public static Shape BunnyFace() => Ear(0.02f, 0.055f).Turned(0f, 0f, -15f).At(0.03f, 0.075f, 0.02f).Mirrored()
        + Sphere(0.011f).At(0.033f, 0.012f, -0.012f).Mirrored().Painted(Paint.Plum) + Sphere(0.015f).At(0f, -0.008f, -0.026f).Painted(Paint.Pink);

    /// <summary>
    /// The offsets -0.045, 0 and 0.045 centre the claws on the toe, and the turn points their tips
    /// forward.
    /// </summary>
    public static Shape Claws() => Many(3, i => Cone(0.022f, 0.005f, 0.06f).Detail(0.5f).Turned(-90f, 0f, 0f).At(0.045f * (i - 1), -0.025f, -0.03f)).Painted(Paint.White);

    public static Shape Laces() => Many(2, i => Capsule(new(-0.035f, 0.035f, 0.025f), new(0.035f, 0.035f, 0.025f), 0.011f).At(0f, 0.015f * i, 0.035f * i)).Painted(Paint.White);

    public static Shape Buckle(Outline outline, Paint paint) => Extrude(outline, 0.03f).Turned(40f, 0f, 0f).At(0f, 0.03f, 0.01f).Painted(paint);

    /// <summary>
    /// The hat is raised to the scalp before it is turned, so the tilt swings it about the centre
    /// of the head and its base stays on the skull. Turning it first would lift one side off.
    /// </summary>
    private static Shape OnTop(Shape hat, float tilt) => hat.At(0f, 0.3f, 0f).Turned(-6f, 0f, tilt).At(HeadCentre);

    /// <summary>
    /// The pink inside reaches 0.6 of the width forward and the white only 0.5, so it shows at the
    /// front: 0.045 against 0.0375 for a width of 0.075.
    /// </summary>
    private static Shape Ear(float width, float length) =>
        (Ellipsoid(width, length, width * 0.5f).Painted(Paint.White) + Ellipsoid(width * 0.55f, length * 0.7f, width * 0.3f).At(0f, 0f, -width * 0.3f).Painted(Paint.Pink)).Matt();

    /// <summary>
    /// The pupil reaches 1.15 times the radius forward, so it bulges out of the white.
    /// </summary>
    private static Shape Eye(float radius) => Sphere(radius).Painted(Paint.White) + Sphere(radius * 0.5f).At(0f, 0f, -radius * 0.65f).Painted(Paint.Plum);
}
