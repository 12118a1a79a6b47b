/*
 * Makes the shop buildings of the mall, with doors that can move apart from the walls. Each shop
 * draws the right half of its outline for Walls, which mirrors it and pushes it back into a block
 * with a doorway. It then dresses the front, at z = 0 and facing negative z, and hands everything
 * to WithDoors, which adds the light inside and the two leaves. The door constants tie these steps
 * together: the doorway, the light and the leaves are all measured from them.
 */
namespace Pelko.Art;

/// <summary>The four shops. Each stands on its threshold, and has the parts "LeftDoor" and "RightDoor", which turn on their hinges.</summary>
internal static class ShopFronts
{
    /// <summary>
    /// The first corner given to Walls must lie further out than DoorHalfWidth, or no wall is left
    /// beside the doorway.
    /// </summary>
    private const float DoorHalfWidth = 0.75f, DoorHeight = 2.1f, Depth = 1.9f;

    /// <summary>The camera never comes near them.</summary>
    private const float DistantDetail = 0.65f;

    [Bake("mall/shop_city")]
    private static Model City()
    {
        var walls = Walls(0.08f, Paint.Pink, (1.5f, 0f), (1.5f, 3.05f), (0.8f, 3.05f), (0.6f, 3.5f));
        // Nine strips 0.34 wide stand 0.335 apart, so they overlap by a hair and leave no gaps. An
        // odd count puts coral at both ends.
        var awning = Many(9, i => Box(0.34f, 0.16f, 0.8f, 0.075f).Turned(-42f, 0f, 0f).At(0.335f * (i - 4), 2.42f, -0.3f)
            .Painted(i % 2 == 0 ? Paint.Coral : Paint.White)).Detail(0.6f);
        // The pane is thicker than the frame, so it stands out of it by 0.015 instead of sharing
        // its surface. At x = 1.14 the sill fits between the doorway at 0.75 and the wall's edge
        // at 1.5.
        var window = Group(
            Box(0.5f, 1f, 0.1f).At(0f, 1.3f, 0f),
            Box(0.36f, 0.86f, 0.13f).At(0f, 1.3f, 0f).Painted(Paint.Aqua),
            Box(0.58f, 0.22f, 0.3f).At(0f, 0.72f, -0.12f).Painted(Paint.Wood),
            Many(3, i => Extrude(Outline.Flower(0.11f), 0.06f).At(0.18f * (i - 1), 0.9f + 0.05f * (i % 2), -0.2f).Painted(Paint.Toys[2 * i])));
        // The corners go once round the shirt, from the lower left along the hem, up the right
        // side and back down the left.
        var shirt = Outline.Polygon(
            0.03f, (-0.17f, -0.22f), (0.17f, -0.22f), (0.17f, 0.03f), (0.27f, -0.02f), (0.34f, 0.12f), (0.12f, 0.24f), (0f, 0.16f),
            (-0.12f, 0.24f), (-0.34f, 0.12f), (-0.27f, -0.02f), (-0.17f, 0.03f));
        var sign = Extrude(Outline.Flower(0.5f, 12, 0.08f), 0.12f).Painted(Paint.Cream) + Extrude(shirt, 0.2f).Painted(Paint.Blue);
        return WithDoors(Paint.Coral, Outline.Heart(0.2f), walls, awning, window.At(1.14f, 0f, 0f).Mirrored().Detail(0.5f), sign.At(0f, 3.12f, -0.2f));
    }

    [Bake("mall/shop_dino")]
    private static Model Dino()
    {
        var skin = Paint.Green;
        var walls = Walls(0.45f, skin, (1.4f, 0f), (1.4f, 2.2f), (0.9f, 3f));
        // The snout has a name of its own because the nostrils and cheeks below are set on its
        // surface; change its shape and they follow.
        var snout = Ellipsoid(1.05f, 0.4f, 0.55f).At(0f, 2.42f, -0.1f).Painted(skin.Lighter(0.2f));
        // Each layer comes a little further forward than the one under it, or it would be
        // swallowed: skin to z = -0.38, white to -0.44, pupil to -0.48, glint to -0.515.
        var eye = Group(
            Sphere(0.38f).Painted(skin),
            Ellipsoid(0.28f, 0.3f, 0.2f).At(0f, 0f, -0.24f),
            Ellipsoid(0.16f, 0.18f, 0.1f).At(-0.03f, -0.02f, -0.38f).Painted(Paint.Plum),
            Sphere(0.055f).At(0.02f, 0.06f, -0.46f)).At(0.52f, 3.05f, 0f);
        var face = Group(
            eye,
            Ellipsoid(0.07f, 0.05f, 0.04f).At(snout.Front(0.24f, 2.55f)).Painted(skin.Darker(0.5f)),
            Ellipsoid(0.2f, 0.14f, 0.07f).At(snout.Front(0.78f, 2.4f)).Painted(Paint.Pink));
        // The plates climb the side of the wall in steps of 0.58. The last, at 2.64, is above the
        // corner at 2.2 where the wall leans in, so it sits nearer the middle and points more
        // upwards.
        var plates = Many(4, i => Cone(0.24f, 0.05f, 0.42f, 0.05f).Turned(0f, 0f, i == 3 ? -55f : -85f).At(i == 3 ? 1.25f : 1.48f, 0.9f + 0.58f * i, 0.25f));
        var foot = Ellipsoid(0.34f, 0.28f, 0.4f).At(0f, 0.16f, -0.1f).Painted(skin.Lighter(0.2f))
            + Many(3, i => Sphere(0.085f).At(0.18f * (i - 1), 0.1f, -0.44f + 0.04f * Math.Abs(i - 1)).Painted(Paint.Cream));
        var spots = Many(3, i => Ellipsoid(0.13f - 0.02f * i, 0.13f - 0.02f * i, 0.04f).At(1.02f + 0.14f * (i % 2), 0.85f + 0.36f * i, 0f)).Painted(skin.Darker(0.2f));
        var crest = Cone(0.24f, 0.05f, 0.55f, 0.05f).At(0f, 3.2f, 0.2f).Painted(Paint.Orange);
        var half = Group(face, plates.Painted(Paint.Orange), foot.At(1.16f, 0f, 0f), spots).Detail(0.85f);
        return WithDoors(Paint.Orange, Outline.Oval(0.16f, 0.21f), walls, snout, crest, half.Mirrored());
    }

    [Bake("mall/shop_ice")]
    private static Model Ice()
    {
        Paint ice = "A8E4FA";
        var walls = Walls(0.05f, ice, (1.25f, 0f), (1.25f, 2.6f), (0.8f, 2.6f), (0.05f, 3.5f));
        // The pieces overlap so that no seam shows: the shaft ends at 2.4, and the roof starts at
        // 2.35 and ends at 3.4, inside the ball.
        var tower = Group(
            Cylinder(0.42f, 2.4f).Standing().Graded(ice, Paint.White),
            Cone(0.55f, 0.03f, 1.05f, 0.04f).Standing(2.35f).Graded(Paint.Violet, Paint.Lilac),
            Torus(0.46f, 0.1f).At(0f, 2.36f, 0f),
            Sphere(0.1f).At(0f, 3.42f, 0f).Painted(Paint.Yellow),
            Ellipsoid(0.13f, 0.24f, 0.06f).At(0f, 1.6f, -0.39f).Painted(Paint.Blue),
            Ellipsoid(0.55f, 0.25f, 0.55f).At(0.05f, 0.05f, 0f)).At(1.3f, 0f, 0f).Detail(0.7f);
        var arm = Capsule(Vector3.Zero, new(0f, 0f, 0.42f), 0.04f) + Capsule(new(0f, 0f, 0.23f), new(0.12f, 0f, 0.33f), 0.03f).Mirrored();
        // The arm is drawn lying down, because Ringed sets its copies round the upright axis. The
        // quarter turn afterwards makes the flake face the front.
        var snowflake = arm.Ringed(6).Turned(90f, 0f, 0f).At(0f, 2.72f, -0.08f).Detail(0.3f);
        var plate = Extrude(Outline.Oval(0.52f, 0.52f), 0.1f).At(0f, 2.72f, 0f).Painted(Paint.Blue);
        return WithDoors(Paint.Violet, Outline.Star(0.22f, points: 6), walls, tower.Mirrored(), plate, snowflake);
    }

    [Bake("mall/shop_space")]
    private static Model Space()
    {
        // The second coat covers only what is above y = 3.1, and so must come after the coat that
        // Walls gives.
        var walls = Walls(0.3f, Paint.White, (1.05f, 0f), (1.2f, 1.7f), (0.95f, 2.9f), (0.08f, 3.95f)).Painted(Paint.Coral, Above(3.1f));
        var fin = Extrude(Outline.Polygon(0.14f, (0.9f, 0.45f), (1.35f, 0f), (1.75f, 0f), (1.68f, 1.1f), (1.05f, 1.9f)), 0.3f).At(0f, 0f, 0.2f);
        var porthole = Group(
            Torus(0.33f, 0.075f).Turned(90f, 0f, 0f).Painted(Paint.Orange),
            Ellipsoid(0.31f, 0.31f, 0.08f).Painted("5560C4").Glossy(),
            Extrude(Outline.Star(0.17f), 0.2f).Painted(Paint.Yellow)).At(0f, 2.62f, -0.02f);
        var rivets = Many(4, i => Sphere(0.06f).At(0.92f + 0.015f * i, 0.6f + 0.42f * i, 0f)).Painted(Paint.Blue).Detail(0.4f);
        return WithDoors("6C7BE0", Outline.Star(0.22f), walls, fin.Painted(Paint.Coral).Mirrored(), porthole, rivets.Mirrored());
    }

    /// <summary>A block with a doorway through it. The corners are those of its right half, from the ground up.</summary>
    private static Shape Walls(float rounding, Paint paint, params (float X, float Y)[] corners)
    {
        // It starts under the ground, where the rounding of its lowest corners is not seen.
        (float X, float Y)[] half = [(DoorHalfWidth, DoorHeight), (DoorHalfWidth, -0.2f), (corners[0].X, -0.2f), .. corners[1..]];
        // The right half goes from the doorway's top down its side, out under the ground and up
        // the outer wall. The same points backwards with x negated make the left half, and closing
        // the outline draws the lintel. For the city the start is (0.75, 2.1), (0.75, -0.2), (1.5,
        // -0.2), (1.5, 3.05). Only the X of the first corner is used, and there must be at least
        // one corner.
        var outline = Outline.Polygon(rounding, [.. half, .. Enumerable.Reverse(half).Select(corner => (-corner.X, corner.Y))]);
        return Extrude(outline, Depth, 0.08f).At(0f, 0f, Depth / 2f).Painted(paint);
    }

    /// <summary>
    /// The front shapes become one part with the walls; only the leaves can turn.
    /// </summary>
    private static Model WithDoors(Paint paint, Outline emblem, params Shape[] front)
    {
        // The panel closes the doorway just inside the back of the block. It is 0.1 wider than the
        // opening, so its edges are hidden in the walls.
        var glow = Panel(2f * DoorHalfWidth + 0.1f, DoorHeight).At(0f, DoorHeight / 2f, Depth - 0.1f).Graded(Paint.White, Paint.Yellow).Unlit();
        var shop = new Model(Group(front).Detail(DistantDetail), glow);
        shop.Occlusion(0.4f, 0.25f);
        foreach (var (name, side) in new[] { ("LeftDoor", -1f), ("RightDoor", 1f) })
        {
            // Built round its own middle; side is -1 for the left and 1 for the right, which puts
            // the knob on the edge away from the hinge. The emblem is thicker than the leaf and
            // its panel, so it shows from inside too.
            var leaf = Group(
                Box(DoorHalfWidth - 0.01f, DoorHeight, 0.1f).Standing().Painted(paint),
                Box(0.52f, 0.95f, 0.13f, 0.06f).At(0f, 1.35f, 0f).Painted(paint.Lighter(0.4f)),
                Extrude(emblem, 0.18f).At(0f, 1.35f, 0f).Painted(Paint.Cream),
                Sphere(0.075f).At(-0.24f * side, 0.68f, -0.08f).Painted(Paint.Yellow));
            // The pivot is at the doorway's edge, x = 0.75 on the right, and the leaf's middle at
            // 0.375, both in the shop's space. Keep the two in step, or the door swings round a
            // point beside its hinge.
            shop.Child(name, new(DoorHalfWidth * side, 0f, 0.04f)).Add(leaf.At(DoorHalfWidth / 2f * side, 0f, 0.04f).Detail(0.4f));
        }

        return shop;
    }
}
