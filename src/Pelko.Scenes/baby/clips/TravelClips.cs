/*
 * Moves the baby between sitting, hanging in the air and crawling, by keying whole poses from
 * Stances where the body changes its stance. TakingOff ends in the hanging pose that Dangling
 * begins with, and both landings open with Falling and finish in the floor stance. A crawl goes
 * through Tipping, the Crawling loop and SittingBack, which meet in the same all-fours pose; that
 * pose must stay common to the three, or the baby jumps between clips. A heading or side of -1 is
 * left and 1 is right.
 */
using static Pelko.Baby.BabyAnimation;

namespace Pelko.Scenes.Baby;

/// <summary>Being lifted, falling and crawling home. The game moves the root; "l" and "r" are the ways across the screen.</summary>
internal static class TravelClips
{
    // The falls' tweens must last this long, for the bump to come when the baby meets the ground.
    private const float SoftFall = 0.4f, HardFall = 0.55f;
    /// <summary>
    /// Seconds for a full crawl cycle, with one step by each side. The loop stays in place, so this
    /// and the speed of the root have to agree, or the hands slide over the floor.
    /// </summary>
    private const float Stride = 0.6f;

    /// <summary>Leaning after a finger that is at the screen's right (1) or left, and above (1) or below.</summary>
    public static Performance Drawn(Performance act, float right, float up) => act
        .From(p => p.Curious().ArmsOut().MoveHand(Side.Both, 0f, 0.2f * up, 0f).Back(-5f * up, 0f, 16f * right).Head(-13f * up, 14f * right, 4f * right)
            .Gaze(right, up).Stretch(0.07f * up))
        .Loop(0.8f).Kicks(0f, 0.8f, 1, 8f);

    /// <summary>
    /// With both directions at zero the offsets in Drawn vanish, which leaves a curious baby with
    /// its arms out, looking straight ahead.
    /// </summary>
    [Clip(DragPreparation), Clip(DragPreparationChair, Stance.Chair)]
    private static Performance Expecting(Performance act) => Drawn(act, 0f, 0f);

    /// <summary>
    /// Ends hanging and not in Rest, since the baby is no longer in the stance that it started
    /// from.
    /// </summary>
    [Clip(DragUp), Clip(DragUpChair, Stance.Chair)]
    private static Performance TakingOff(Performance act) => act
        .From(p => p.Surprised().ArmsUp().Stretch(0.07f)).Key(0.25f, Stances.Hanging().Surprised().Stretch(0.06f), Ease.OutQuad).Voice(0.05f, "wow")
        .Key(0.5f, Stances.Hanging().Glad());

    /// <summary>
    /// Five leg waves of 0.8 s and four hand waves of 1 s both fill the 4 s loop. The face is back
    /// to glad by 2.85 s, so the restart does not show.
    /// </summary>
    [Clip(DragReaction)]
    private static Performance Dangling(Performance act) => act
        .From(Stances.Hanging().Glad()).Hold(1.4f).Key(1.65f, p => p.Laughing()).Voice(1.5f, "giggle").Hold(2.6f).Key(2.85f, p => p.Glad()).Loop(4f)
        .Wave(0f, 4f, 5, p => p.Kick(Side.Left, 20f, 14f).Kick(Side.Right, -20f, -14f)).Wave(0f, 4f, 4, p => p.MoveHand(Side.Both, 0f, 0.07f, 0f));

    /// <summary>
    /// Touches down at 0.4 s, is squashed flattest at 0.49 s, is up again at 0.75 s and sits still
    /// at 0.95 s. The floor stance is named outright, so the clip made for the chair ends there
    /// too.
    /// </summary>
    [Clip(Landing), Clip(ChairLanding, Stance.Chair)]
    private static Performance Plopping(Performance act) => Falling(act, SoftFall)
        .Key(SoftFall + 0.09f, p => p.Stretch(-0.14f).EyesSqueezed().ArmsOut().Head(8f), Ease.OutQuad)
        .Key(SoftFall + 0.35f, Stances.Of(Stance.Floor).Glad().Stretch(0.02f)).Key(SoftFall + 0.55f, Stances.Of(Stance.Floor));

    /// <summary>
    /// The ground is met at 0.55 s, when the cry sounds; the baby is flattest at 0.64 s, bounces by
    /// 0.85 s, comes down again at 1.03 s and laughs at 1.45 s. OutQuad on the way up and InQuad on
    /// the way down give the bounce its weight.
    /// </summary>
    [Clip(LandingHard), Clip(ChairLandingHard, Stance.Chair)]
    private static Performance Bumping(Performance act) => Falling(act, HardFall)
        .Key(HardFall + 0.09f, p => p.Stretch(-0.24f).Straining().ArmsOut().Head(12f), Ease.OutQuad).Voice(HardFall, "ouch")
        .Key(HardFall + 0.3f, p => p.Shift(0f, 0.12f).Stretch(0.05f).Surprised().Head(-6f), Ease.OutQuad)
        .Key(HardFall + 0.48f, Stances.Of(Stance.Floor).Surprised().Stretch(-0.07f), Ease.InQuad)
        .Wave(HardFall + 0.4f, HardFall + 1.1f, 2, p => p.Nod(0f, 6f, 9f))
        .Key(HardFall + 0.9f, p => p.Laughing().Stretch(0f)).Key(HardFall + 1.2f, Stances.Of(Stance.Floor));

    /// <summary>
    /// Begins below the seat with the hands on its edge. The left leg goes over first, and the body
    /// then rises and drops onto the seat at 1.15 s, speeding up through InQuad.
    /// </summary>
    [Clip(ClimbsChair, Stance.Chair)]
    private static Performance Clambering(Performance act) => act
        .From(p => p.Shift(0f, -0.3f, 0.1f).Hips(20f).Head(-20f).Legs(20f, 12f, 40f).Hands(0.3f, 1f, -0.36f, Palm.Down).Straining()).Voice(0.1f, "effort")
        .Key(0.45f, p => p.Shift(0.04f, 0.16f).Leg(Side.Left, 95f, 35f, 90f).MoveHand(Side.Both, 0f, -0.16f, 0f).Rock(0f, 0f, -8f))
        .Fresh(0.95f, p => p.Shift(0f, 0.12f).Back(12f).Surprised()).Fresh(1.15f, p => p.Stretch(-0.08f).Pleased(), Ease.InQuad)
        .Snap(1.45f, p => p.Stretch(0f).Glad().ArmsUp()).Rest(1.85f);

    [Clip(crawl_preparation_l)]
    private static Performance TippingLeft(Performance act) => Tipping(act, -1f);

    [Clip(crawl_preparation_r)]
    private static Performance TippingRight(Performance act) => Tipping(act, 1f);

    [Clip(crawl_l)]
    private static Performance CrawlingLeft(Performance act) => Crawling(act, -1f);

    [Clip(crawl_r)]
    private static Performance CrawlingRight(Performance act) => Crawling(act, 1f);

    [Clip(crawl_sit_l)]
    private static Performance SittingFromLeft(Performance act) => SittingBack(act, -1f);

    [Clip(crawl_sit_r)]
    private static Performance SittingFromRight(Performance act) => SittingBack(act, 1f);

    /// <summary>
    /// Reaches the sitting pose at 70 percent of the fall, 0.28 s for the soft one, so the legs are
    /// ready for the ground. The shadow is off in that pose and is put back by the last key, at the
    /// moment of contact. That key is linear so that the baby does not slow down before the bump.
    /// </summary>
    private static Performance Falling(Performance act, float seconds) => act
        .From(Stances.Hanging().Surprised())
        .Key(seconds * 0.7f, Stances.Of(Stance.Floor).WithoutShadow().Surprised().ArmsUp().Kick(Side.Both, 16f).Shift(0f, 0.08f).Stretch(0.06f))
        .Key(seconds, p => p.WithoutShadow(false).Shift(0f, -0.08f).Kick(Side.Both, -8f), Ease.Linear);

    /// <summary>
    /// The point halfway between sitting and all fours, mirrored by heading. Going down and sitting
    /// back both pass through it, so they follow the same path.
    /// </summary>
    private static BabyKey HalfUp(float heading) =>
        Stances.Of(Stance.Floor).Place(-0.12f * heading, 0.31f, 0.05f).Hips(28f, 55f * heading).Facing(4f, 42f * heading).Legs(92f, 30f, 128f, -40f, 35f).Reaching();

    /// <summary>
    /// InSine arrives at the halfway pose at full speed and OutSine leaves it at full speed, so the
    /// body passes through without a stop.
    /// </summary>
    private static Performance Tipping(Performance act, float heading) => act
        .Key(0.2f, p => p.Head(0f, 25f * heading).Gaze(heading).Back(0f, 14f * heading).Legs(95f, 40f, 80f, 0f, 75f)).Key(0.45f, HalfUp(heading), Ease.InSine)
        .Key(0.7f, Stances.OnAllFours(heading), Ease.OutSine).Voice(0.3f, "effort");

    private static Performance SittingBack(Performance act, float heading) => act
        .From(Stances.OnAllFours(heading)).Key(0.25f, HalfUp(heading), Ease.InSine).Fresh(0.5f, p => p.Pleased().Stretch(-0.06f).Legs(95f, 40f, 80f, 0f, 75f), Ease.OutSine).Rest(0.8f);

    // Each hand moves with the opposite knee, and is lifted while it swings forward.
    private static Performance Crawling(Performance act, float heading)
    {
        // The two directions are at right angles and about one unit long, tipped to suit the
        // all-fours pose, so 0.12 and 0.08 are the real reach and lift. The right hand is furthest
        // back at a quarter of the stride, 0.15 s, and furthest forward at three quarters, 0.45 s;
        // its lift fills exactly that span.
        Vector3 forward = new Vector3(0f, 0.92f, -0.38f) * 0.12f, up = new Vector3(0f, 0.38f, 0.92f) * 0.08f;
        return act.From(Stances.OnAllFours(heading)).Loop(Stride)
            .Wave(0f, Stride, 1, p => p.MoveHand(Side.Left, 0f, forward.Y, forward.Z).MoveHand(Side.Right, 0f, -forward.Y, -forward.Z)
                .Kick(Side.Left, -24f, -24f).Kick(Side.Right, 24f, 24f).Back(-6f, 0f, -4f).Nod(0f, 0f, 4f))
            .Pulse(Stride * 0.25f, Stride * 0.75f, 1, p => p.MoveHand(Side.Right, 0f, up.Y, up.Z).Kick(Side.Left, 0f, 20f))
            .Pulse(Stride * 0.75f, Stride, 1, p => p.MoveHand(Side.Left, 0f, up.Y, up.Z).Kick(Side.Right, 0f, 20f))
            .Pulse(0f, Stride, 2, p => p.Shift(0f, -0.015f));
    }
}
