/*
 * Assembles the blender from its model, food points, effects and animation graph, and returns the
 * view that runs it. The graph has a base layer for mixing, breaking and mending, and a separate
 * layer for the cap. FoodCombineView's triggers and flags choose the states, with CrashFlag
 * deciding between a normal blend and one that explodes. The breaking clip sends smoke and
 * explosion events back through the AnimationEventCatcher on the model. The timing and pose
 * constants are shared between clips so that one continues where another stops.
 */
using Pelko.Kitchen;

namespace Pelko.Scenes;

/// <summary>The blender with its clips and its smoke.</summary>
public static class BlenderRecipe
{
    /// <summary>
    /// MixingTime and BrokenTime are the lengths of whole clips, while SmokeTime and ExplosionTime
    /// are moments inside the breaking clip. Keep SmokeTime &lt; ExplosionTime &lt; BrokenTime, as
    /// its keyframes are computed from them and must stay in order.
    /// </summary>
    private const float MixingTime = 2.8f;
    private const float SmokeTime = 1.4f;
    private const float ExplosionTime = 2.6f;
    private const float BrokenTime = 3.5f;

    /// <summary>The scale of food in the jug; the blend's curve of scale starts from the same.</summary>
    private const float FoodScale = 0.68f;

    /// <summary>
    /// This pose is where Breaking ends and what Crashed holds, so the blender does not jump when
    /// one state gives way to the other.
    /// </summary>
    private const float BrokenLean = -6f;
    private const float BrokenLidAngle = 17f;
    private const float BrokenLidLift = 0.07f;

    public static FoodCombineView Build(SceneObject root)
    {
        var model = root.Model("kitchen/blender", "Model");
        // The juice starts hidden, and the Active track in Whirring shows it once a blend begins.
        var juice = model.Part("Juice").Inactive().Require<MeshRenderer>();
        juice.Material.Textures[MixtureShader.Noise] = Assets.Load<Texture>("food/swirl");
        // The point hangs on the root rather than on the model, so the smoke does not shake with
        // the body.
        var crashPoint = root.Point("CrashEffectPoint", Vector3.Up * 0.9f);
        var view = new FoodCombineView
        {
            FoodTarget = model.Part("Body").Point("FoodTarget", Vector3.Up * 0.55f),
            FoodPoints = [root.Point("Lower", new(-0.04f, 0.47f, -0.02f)).Scaled(FoodScale), root.Point("Upper", new(0.05f, 0.7f, 0f)).Scaled(FoodScale)],
            bowl = new() { Renderer = juice },
            blenderAnimator = model.Animated(Graph()),
            AnimationEventCatcher = model.Add(new AnimationEventCatcher()),
            CrashEffectPoint = crashPoint,
            smoke = crashPoint.Child("Smoke").Inactive().Add(Smoke()).SceneObject,
            sparking = root.Child("Sparking").At(0f, 0.3f, -0.2f).Inactive().Add(Sparks()).SceneObject,
            triggerDragOverMe = true,
            triggerDropOnEndDrag = true,
        };
        return root.Interactable(view, new Bounds(Vector3.Up * 0.62f, new(0.72f, 1.24f, 0.5f)));
    }

    private static AnimatorGraph Graph()
    {
        var graph = new AnimatorGraph().Triggers(TriggerKind.Expiring, FoodCombineView.BreakBlendTrigger, FoodCombineView.FixTrigger);
        var idle = graph.State("Idle");
        var crashed = graph.State("Crashed", Crashed());
        var mixing = graph.State(FoodCombineView.MixingClip, Mixing());
        var broken = graph.State(FoodCombineView.BrokenClip, Breaking());
        // Idle moves on to Crashed whenever CrashFlag is set, so the flag has to be cleared by the
        // time mending ends, or the repaired blender would drop straight back into its broken
        // pose.
        graph.State("Fix", Mending()).EnteredOn(FoodCombineView.FixTrigger).Then(idle);
        // Each trigger has two transitions that differ only in CrashFlag, so exactly one can
        // apply. The flag must therefore be set before the trigger is fired.
        graph.Base.AnyTo(mixing).On(FoodCombineView.BeginBlendTrigger).When(FoodCombineView.CrashFlag, false);
        graph.Base.AnyTo(broken).On(FoodCombineView.BeginBlendTrigger).When(FoodCombineView.CrashFlag);
        graph.Base.AnyTo(idle).On(FoodCombineView.BreakBlendTrigger).When(FoodCombineView.CrashFlag, false);
        graph.Base.AnyTo(crashed).On(FoodCombineView.BreakBlendTrigger).When(FoodCombineView.CrashFlag);
        idle.To(crashed).When(FoodCombineView.CrashFlag);
        crashed.To(idle).When(FoodCombineView.CrashFlag, false);

        // The cap clips turn only "Hinge", which no base clip touches, so the cap can open or
        // close during any base state.
        var cap = graph.Layer("Cap");
        var closed = cap.State("Closed", new AnimationClip(0f).Turn("Hinge", (0f, Vector3.Zero)));
        var open = cap.State("Open", new AnimationClip(0.3f).Turn("Hinge", (0f, Vector3.Zero), (0.3f, Vector3.Right * 100f, Ease.OutBack)));
        // Opening needs no fade because its clip swings the hinge from 0 to 100 degrees itself.
        // Closed is a still pose of zero length, so the 0.15 second fade back is what shuts the
        // cap.
        closed.To(open, 0f).When(FoodCombineView.OpenFlag);
        open.To(closed, 0.15f).When(FoodCombineView.OpenFlag, false);
        return graph;
    }

    /// <summary>
    /// The rattle covers 2.5 seconds, and the last 0.3 are left for the body to settle upright.
    /// </summary>
    private static AnimationClip Mixing() => Whirring(MixingTime)
        .Roll("Body", [.. Rattle(MixingTime - 0.3f, _ => 2f), (MixingTime, 0f)])
        .Stretch("Juice", (0f, Level(0.02f)), (0.4f, Level(0.05f)), (1.5f, Level(1.05f)), (MixingTime, Level(0.95f)));

    /// <summary>
    /// The shaking grows with the square of time, from 2 degrees to about 8.4 at its last key, 2.52
    /// seconds in. The juice swells until the explosion and drops within 0.25 seconds after it,
    /// while the lid flies up and lands in the broken pose.
    /// </summary>
    private static AnimationClip Breaking() => Whirring(BrokenTime)
        .Roll("Body", [.. Rattle(ExplosionTime, time => 2f + time * time), (BrokenTime, BrokenLean)])
        .Stretch("Body", (SmokeTime, Vector3.One), (ExplosionTime - 0.1f, new(1.2f, 0.88f, 1.2f)), (ExplosionTime + 0.1f, new(0.9f, 1.15f, 0.9f)), (BrokenTime, Vector3.One))
        .Stretch("Juice", (0f, Level(0.02f)), (0.4f, Level(0.05f)), (1.5f, Level(1f)), (ExplosionTime, Level(1.18f)), (ExplosionTime + 0.25f, Level(0.02f)))
        .MoveY("Lid", (ExplosionTime, 0f), (ExplosionTime + 0.4f, 0.75f, Ease.OutQuad), (BrokenTime - 0.1f, BrokenLidLift, Ease.InQuad))
        .Roll("Lid", (ExplosionTime, 0f), (ExplosionTime + 0.4f, -50f), (BrokenTime - 0.1f, BrokenLidAngle))
        .Event(SmokeTime, nameof(AnimationEventCatcher.AnimationEvent), FoodCombineController.SmokeKey)
        .Event(ExplosionTime, nameof(AnimationEventCatcher.AnimationEvent), FoodCombineController.ExplosionKey);

    /// <summary>
    /// The body rests, then jerks upright and falls back past its lean. The first and last keys are
    /// equal, so the loop has no visible seam.
    /// </summary>
    private static AnimationClip Crashed() => new AnimationClip(2f, loops: true)
        .Roll("Body", (0f, BrokenLean), (1.6f, BrokenLean), (1.7f, 0f), (1.85f, BrokenLean - 2f), (2f, BrokenLean))
        .MoveY("Lid", (0f, BrokenLidLift))
        .Roll("Lid", (0f, BrokenLidAngle));

    private static AnimationClip Mending() => new AnimationClip(0.9f)
        .MoveY("Body", (0f, 0f), (0.3f, 0.25f, Ease.OutQuad), (0.55f, 0f, Ease.InQuad))
        .Turn("Body", (0f, Vector3.Zero), (0.55f, Vector3.Up * 360f))
        .Stretch("Body", (0.55f, Vector3.One), (0.67f, new(1.12f, 0.86f, 1.12f)), (0.9f, Vector3.One, Ease.OutBack));

    /// <summary>
    /// 2880 degrees is eight full turns, so the blades and the food end facing as they began. The
    /// count is fixed, so a longer clip spins more slowly.
    /// </summary>
    private static AnimationClip Whirring(float length) => new AnimationClip(length)
        .Active("Juice", (0f, true))
        .Turn("Blades", (0f, Vector3.Zero), (length, Vector3.Up * 2880f))
        .Turn("FoodTarget", (0f, Vector3.Zero), (length, Vector3.Up * 2880f));

    /// <summary>
    /// Gives keys 0.07 seconds apart with alternating sign, starting negative. For a length of 2.5
    /// that is 35 keys, the last at 2.38, so the callers add their own final key after it.
    /// </summary>
    private static IEnumerable<Keyframe<float>> Rattle(float length, Func<float, float> degreesAt)
    {
        const float Beat = 0.07f;
        return Enumerable.Range(0, (int)(length / Beat)).Select(i => (Keyframe<float>)(i * Beat, (i % 2 * 2 - 1) * degreesAt(i * Beat)));
    }

    // The jug widens towards its rim, so low juice is also narrower.
    private static Vector3 Level(float height) => new(0.78f + 0.22f * height, height, 0.78f + 0.22f * height);

    private static ParticleSystem Smoke()
    {
        // A count of 0 leaves out the burst, and the steady rate of 5 a second takes its place.
        // Negative gravity makes the smoke rise.
        var smoke = Effects.Puffs(count: 0, size: 0.3f, Color.Hex("B9A9C4"));
        (smoke.Loop, smoke.Rate, smoke.Shape, smoke.Lifetime, smoke.Gravity) = (true, 5f, EmitterShape.Cone, (1.2f, 1.8f), -0.9f);
        return smoke;
    }

    private static ParticleSystem Sparks()
    {
        var sparks = Effects.Fountain("star", count: 4, size: 0.13f, speed: 1.8f, Palette.Yellow, Palette.Orange);
        sparks.Loop = true;
        return sparks;
    }
}
