/*
 * Assembles the carriage and its two animators, and returns the view that the mall's stage drives
 * it by. The animator on the model plays what the carriage does in place: idling, pointing,
 * jumping, rolling its wheels. The one on the root plays one ride for each shop, which swings the
 * turntable and calls the view's turn methods at set times. As the two move different parts, a
 * ride and a driving action can run together.
 */
namespace Pelko.Scenes;

/// <summary>The mall's carriage. Its root follows the path, "Turntable" turns on that, and "Body" rocks on the wheels.</summary>
public static class CarriageRecipe
{
    private const float RideDuration = 4f;
    /// <summary>
    /// Ride clips call these methods by name, and nameof keeps the strings right when the methods
    /// are renamed.
    /// </summary>
    private const string Left = nameof(CarriageView.PlayAnimationTurnLeft), Right = nameof(CarriageView.PlayAnimationTurnRight);

    private static readonly string[] Axles = ["FrontAxle", "RearAxle"];

    public static CarriageView Build(SceneObject root)
    {
        // The model faces -z as the baby does, and the turntable's front is +z.
        var turntable = root.Child("Turntable").Turned(0f, 180f, 0f);
        // The two half turns cancel out, so at rest the model still faces -z.
        var model = turntable.Model("mall/carriage", "Model").Turned(0f, 180f, 0f);
        // Shops on the left take side -1 and turn left, then right; those on the right mirror
        // that. The floor shops turn at 0.5 s and 1.6 s, as their path bends at once. The terrace
        // shops turn at 2.1 s and 3 s, because the rainbow comes first and runs straight.
        var view = new CarriageView
        {
            carriage = turntable.Transform,
            animator = model.Animated(Actions()),
            wheelVfx = [Dust(model, -0.55f), Dust(model, 0.55f)],
            clips = new()
            {
                [ShopType.BaseShop] = Ride(-1f, (0.5f, Left), (1.6f, Right)),
                [ShopType.DinoShop] = Ride(1f, (0.5f, Right), (1.6f, Left)),
                [ShopType.IceQueenShop] = Ride(-1f, (2.1f, Left), (3f, Right)),
                [ShopType.SpaceShop] = Ride(1f, (2.1f, Right), (3f, Left)),
            },
        };

        var rides = new AnimatorGraph();
        rides.State("Stop", new AnimationClip(0f).Turn("Turntable", (0f, Vector3.Zero))).EnteredOn("Stop", fade: 0f);
        // State and trigger both take the shop type's name, so a ride is started by the name of
        // its shop. The loop reads the clips from the view, which must be filled by then.
        foreach (var (shop, clip) in view.clips)
            rides.State(shop.ToString(), clip).EnteredOn(shop.ToString(), fade: 0f);
        // It has to sit on the root, from where the clips find "Turntable" and where their events
        // meet the view.
        view.carriageAnimator = root.Animated(rides);
        return root.Add(view);
    }

    /// <summary>It swings round to drive, and round again at the door, so that the baby goes in waving.</summary>
    private static AnimationClip Ride(float side, params (float Time, string Method)[] turns)
    {
        Vector3 Yaw(float degrees) => new(0f, -side * degrees, 0f);
        // For side -1 the yaw goes from 0 to 180 by 0.7 s, holds until 2.5 s and reaches 360 at
        // 3.2 s. Ending at 360 and not at 0 keeps the second swing going the same way round.
        var clip = new AnimationClip(RideDuration).Turn("Turntable", (0f, Yaw(0f)), (0.7f, Yaw(180f)), (2.5f, Yaw(180f)), (3.2f, Yaw(360f)));
        return turns.Aggregate(clip, (ride, turn) => ride.Event(turn.Time, turn.Method));
    }

    private static AnimatorGraph Actions()
    {
        var idle = new AnimationClip(2.4f, loops: true).Roll("Body", (0f, -1f), (1.2f, 1f), (2.4f, -1f))
            .Turn("Flag", (0f, new(0f, -18f, 0f)), (1.2f, new(0f, 18f, 0f)), (2.4f, new(0f, -18f, 0f)));
        var graph = AnimatorGraph.Reacting(
            idle,
            ("Pointing", new AnimationClip(2f).Roll("Body", (0f, 0f), (0.6f, 3f), (1.4f, 3f), (2f, 0f))),
            ("Looking", new AnimationClip(2.8f).Roll("Body", (0f, 0f), (0.8f, -6f), (1.7f, -6f), (2.3f, 2f), (2.8f, 0f))),
            ("Jumping", new AnimationClip(2f).MoveY("Body", (0f, 0f), (0.3f, -0.05f), (0.55f, 0.05f), (0.8f, -0.05f), (1.05f, 0.05f), (1.3f, -0.05f), (1.55f, 0.05f), (2f, 0f))));
        // The idle clip's state is taken to be the first in the base layer, so states must not be
        // put before it.
        graph.Base.States[0].EnteredOn("Idle", fade: 0f);
        graph.State("Launch", Rolling(0.5f, loops: true).Roll("Body", (0f, -2.5f), (0.25f, 2.5f), (0.5f, -2.5f))).EnteredOn("Launch");

        var run = graph.State("Run", Rolling(0.4f, loops: true).MoveY("Body", (0f, 0f), (0.2f, 0.04f), (0.4f, 0f))).EnteredOn("Run");
        // At -1 the body leans to +10 degrees and at 1 to -10; values between mix the two. When
        // the lean is over, the carriage goes on to run.
        graph.State("Turn", Motion.Blend("Turn Direction", (-1f, Leaning(-1f)), (1f, Leaning(1f)))).EnteredOn("Turn").Then(run);
        return graph;
    }

    private static AnimationClip Leaning(float side) => Rolling(0.8f, loops: false).Roll("Body", (0f, 0f), (0.35f, -10f * side), (0.8f, 0f));

    /// <summary>One turn of the wheels.</summary>
    private static AnimationClip Rolling(float seconds, bool loops) => Axles.Aggregate(
        new AnimationClip(seconds, loops),
        (clip, axle) => clip.Turn(axle, (0f, Vector3.Zero), (seconds, new(-360f, 0f, 0f), Ease.Linear)));

    /// <summary>
    /// Simulated in the world, so the puffs stay behind as the carriage drives off. The model faces
    /// -z, which puts z = 0.4 towards its back.
    /// </summary>
    private static ParticleSystem Dust(SceneObject model, float x) => model.Child("Dust").At(x, 0.15f, 0.4f).Add(new ParticleSystem
    {
        Sprites = Effects.Pictures("star", "puff"),
        Rate = 14f,
        SimulationSpace = Space.World,
        Shape = EmitterShape.Cone,
        Speed = (0.3f, 0.7f),
        Lifetime = (0.5f, 0.9f),
        Size = (0.2f, 0.36f),
        SizeOverLife = Effects.PopAndShrink,
        RandomColors = [Color.White, Palette.Yellow],
    });
}
