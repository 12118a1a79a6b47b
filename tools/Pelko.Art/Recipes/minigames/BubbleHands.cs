/*
 * Models two hands for the soap-bubbles game, one with a bottle and one with a wand. Both come
 * from Fist, which bends the fingers to suit the radius of what is held, so each model passes it
 * the same radius that its rod or bottle is made with. The held thing stands upright on the y
 * axis.
 */
namespace Pelko.Art;

/// <summary>The player's hands in the soap-bubbles game. The origin of each is the middle of its grip.</summary>
internal static class BubbleHands
{
    private static readonly Paint Flesh = "FFCFAE";

    [Bake("soap_bubbles/bottle_hand")]
    private static Model BottleHand()
    {
        const float Radius = 0.078f;
        var bottle = Lathe(0.022f, (Radius - 0.004f, -0.11f), (Radius, 0.14f), (0.042f, 0.175f), (0.042f, 0.21f)).Painted(Paint.Violet).Glossy(0.7f);
        var rim = Torus(0.044f, 0.014f).At(0f, 0.205f, 0f).Painted(Paint.Yellow);
        var foam = Sphere(0.03f).At(-0.012f, 0.222f, 0f) + Sphere(0.021f).At(0.022f, 0.226f, -0.012f) + Sphere(0.015f).At(0f, 0.256f, 0f);
        // Three bubbles shrinking from 0.026 to 0.012, set on the surface of the bottle, which
        // must therefore be shaped first.
        var label = Many(3, i => Ellipsoid(0.026f - 0.007f * i, 0.026f - 0.007f * i, 0.008f).At(bottle.Front(0.004f + 0.022f * i, i == 1 ? 0.075f : 0.112f)));
        // Fist makes a right hand, and the negative x scale turns it into a left one. The bottle
        // and its label are not mirrored.
        return new(Fist(Radius).Scaled(-1f, 1f, 1f), bottle, rim, (foam + label).Painted(Paint.Aqua.Lighter()).Glossy(0.7f));
    }

    /// <summary>"Ring" marks where the bubbles come from.</summary>
    [Bake("soap_bubbles/wand_hand")]
    private static Model WandHand()
    {
        const float Radius = 0.016f;
        var ring = new Vector3(0f, 0.31f, 0f);
        // The stick stops 0.08 below the ring's centre, which is the ring's radius, so the two
        // join at its lowest point.
        var wand = Capsule(new(0f, -0.11f, 0f), ring + Vector3.Down * 0.08f, Radius) + Torus(0.08f, Radius).Turned(90f, 0f, 0f).At(ring);
        var film = Panel(0.15f, 0.15f).Textured("soap_bubbles/bubble").At(ring).Unlit().SeeThrough();
        var petals = Sphere(0.02f).At(0f, 0f, 0.094f).Ringed(12).Turned(90f, 0f, 0f).At(ring).Painted(Paint.Yellow).Detail(0.6f);
        var hand = new Model(Fist(Radius), (wand.Painted(Paint.Orange) + petals).Glossy(0.6f), film);
        hand.Child("Ring", ring);
        return hand;
    }

    /// <summary>A right hand round an upright rod of that radius, with its arm going down to the right.</summary>
    private static Shape Fist(float held)
    {
        const float Finger = 0.019f;
        // Slightly less than a finger's thickness from the surface, so that the fingers press on
        // the rod and leave no gap.
        var reach = held + Finger * 0.8f;
        var palm = new Vector3(reach + 0.032f, -0.02f, 0f);
        var along = new Vector3(0.5f, -0.84f, -0.2f).Normalized;
        var fingers = Many(4, i =>
        {
            var y = 0.034f - 0.036f * i;
            // A length divided by a radius is an angle, so the same finger goes further round a
            // thin rod. The bottle has a reach of 0.093 and gives 0.91; the wand, at 0.031, would
            // give 2.7 and is held to 2.3, so that the fingers do not run into the palm. The
            // second finger reaches furthest.
            var tip = MathF.Min(0.085f / reach, 2.3f) + 0.5f - 0.1f * MathF.Abs(i - 1f);
            return Tube(Finger + 0.002f, Finger - 0.001f, [new(palm.X, y, -0.03f), Round(0.9f, y), Round((0.9f + tip) / 2f + 0.15f, y), Round(tip + 0.3f, y)]);
        });
        var thumb = Tube(0.026f, 0.02f, [palm + new Vector3(0f, 0.04f, 0f), new(reach + 0.012f, 0.076f, -0.01f), Round(0.75f, 0.086f)]);
        // The arm melts widely into the palm, but the fingers only a little, so that they stay
        // apart.
        var hand = Ellipsoid(0.05f, 0.078f, 0.052f).At(palm)
            .Blend(0.02f, Capsule(palm + along * 0.05f, palm + along * 0.17f, 0.043f, 0.048f))
            .Blend(0.006f, fingers, thumb);
        var sleeve = Capsule(palm + along * 0.21f, palm + along * 0.6f, 0.066f, 0.085f).Painted(Paint.Coral).Matt();
        var cuff = Torus(0.052f, 0.02f).Turned(Quaternion.FromToRotation(Vector3.Up, along)).At(palm + along * 0.155f).Painted(Paint.Cream).Matt();
        return Group(hand.Painted(Flesh).Triangles(2600), sleeve, cuff);

        // The angle runs from the right of the rod round its front.
        Vector3 Round(float angle, float y) => new(reach * MathF.Cos(angle), y, -reach * MathF.Sin(angle));
    }
}
