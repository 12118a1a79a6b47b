/*
 * Turns a placed model into something that reacts to a tap. Each public method adds a trigger box
 * through Tappable, then a controller whose animator plays the Swing and Spin clips made here, or
 * a falling sign, on that controller's triggers. The clips find their parts by name in the model,
 * so those names must exist there.
 */
using Brisantel;

namespace Pelko.Scenes;

/// <summary>Makes the town's three playthings of their models.</summary>
public static class ParkingProps
{
    public static void TrafficLight(SceneObject light)
    {
        // Within this class the bare name TrafficLight in an expression means this method, so the
        // trigger constants are reached through the namespace.
        Tappable(light, 1.6f, 3.8f).Add(new TrafficLight
        {
            top = Lamp("Top"),
            middle = Lamp("Middle"),
            bottom = Lamp("Bottom"),
            animator = light.Animated(AnimatorGraph.Reacting(
                null, (Brisantel.TrafficLight.SlightRotationTrigger, Swing("Head", 20f)), (Brisantel.TrafficLight.TapRotationTrigger, Spin("Head", 1)))),
        });

        // A lamp is a pair of parts, such as "Top" and "TopGrey". The grey one starts hidden.
        TrafficLight.Lamp Lamp(string name) => new(light.Part(name).SceneObject, light.Part(name + "Grey").Inactive().SceneObject);
    }

    public static void ArrowSign(SceneObject sign)
    {
        // Zip pairs these with ArrowSign.Taps by position and stops at the shorter list, so a tap
        // added there without a motion here gets no animation.
        Motion[] taps = [Swing("Top", 35f), Swing("Top", -70f), Spin("Top", 1), Spin("Top", -2)];
        Tappable(sign, 2.8f, 3.4f).Add(new ArrowSign
        {
            animator = sign.Animated(AnimatorGraph.Reacting(
                null,
                [
                    (Brisantel.ArrowSign.BottomArrowTrigger, Spin("Bottom", 1)),
                    (Brisantel.ArrowSign.MiddleArrowTrigger, Spin("Middle", -1)),
                    .. Brisantel.ArrowSign.Taps.Select(tap => tap.Trigger).Zip(taps),
                ])),
        });
    }

    public static BuildingSign BuildingSign(SceneObject shop)
    {
        var graph = new AnimatorGraph();
        graph.State("Standing", new AnimationClip(2.4f, loops: true).Roll("Sign", (0f, -4f), (1.2f, 4f, Ease.InOutSine), (2.4f, -4f, Ease.InOutSine)));
        // Nothing in this graph leads out of the fallen state, and its clip does not loop, so the
        // sign ends at -68 degrees.
        graph.State("Fallen", new AnimationClip(1.1f).Roll("Sign", (0f, 0f), (0.25f, 14f, Ease.OutSine), (1.1f, -68f, Ease.OutBounce)))
            .EnteredOn(Brisantel.BuildingSign.HasFallenTrigger);
        return Tappable(shop, 3.2f, 2.4f, frontage: 2f).Add(new BuildingSign { animator = shop.Animated(graph) });
    }

    /// <summary>
    /// The frontage extends the box towards negative z only. For the shop, 3.2 wide with a frontage
    /// of 2, it runs from -3.6 to 1.6 instead of from -1.6 to 1.6.
    /// </summary>
    private static SceneObject Tappable(SceneObject prop, float width, float height, float frontage = 0f) =>
        prop.With(it => it.Add(new BoxCollider { IsTrigger = true, Center = new(0f, height / 2f, -frontage / 2f), Size = new(width, height, width + frontage) }));

    private static Motion Swing(string part, float degrees) =>
        new AnimationClip(0.9f).Turn(part, (0f, Vector3.Zero), (0.2f, Vector3.Up * degrees, Ease.OutSine), (0.9f, Vector3.Zero, Ease.OutElastic));

    /// <summary>
    /// A whole turn ends in the pose it began in, so there is a key at each quarter to fix the path
    /// and its direction. For -2 turns that gives nine keys, 0.1125 seconds apart, from 0 to -720
    /// degrees.
    /// </summary>
    private static Motion Spin(string part, int turns)
    {
        const float Length = 0.9f;
        var quarters = 4 * Math.Abs(turns);
        return new AnimationClip(Length).Turn(part, [.. Enumerable.Range(0, quarters + 1)
            .Select(i => (Keyframe<Vector3>)(Length * i / quarters, Vector3.Up * 90f * i * Math.Sign(turns), Ease.Linear))]);
    }
}
