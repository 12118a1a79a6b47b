/*
 * Builds the looping rest poses and the clips of the face, each as a chain of timed calls on the
 * Performance that it is handed. Sitting, SwingingLegs, Pedalling and Standing start from Swaying,
 * which itself starts from Breathing, and lay their own waves on top. Drowsing and Sleeping take
 * Breathing alone, so they must set the loop themselves.
 */
using static Pelko.Baby.BabyAnimation;

namespace Pelko.Scenes.Baby;

/// <summary>The base idles, which keep the calm face that the face layer builds on, and the clips of the face alone.</summary>
internal static class IdleClips
{
    /// <summary>
    /// Loop length in seconds. The waves and pulses that span it have whole repeat counts, so the
    /// end of the loop meets its start without a jump.
    /// </summary>
    private const float Cycle = 6f;

    [Clip(BaseIdle), Clip(IdleBath, Stance.Bath), Clip(IdleMall, Stance.Carriage)]
    private static Performance Sitting(Performance act) => Swaying(act)
        .Wave(0f, Cycle, 3, p => p.Kick(Side.Left, 0f, ankle: 9f).Kick(Side.Right, 0f, ankle: -9f));

    [Clip(KitchenIdle, Stance.Chair)]
    private static Performance SwingingLegs(Performance act) => Swaying(act).Wave(0f, Cycle, 4, p => p.Kick(Side.Left, 0f, 16f).Kick(Side.Right, 0f, -16f));

    /// <summary>
    /// Four leg waves of 1.5 s run against three hand waves of 2 s, so the two fall into step again
    /// only at the end of the loop.
    /// </summary>
    [Clip(IdleChangingTable, Stance.Table), Clip(IdleChangingTableLegs, Stance.TableLegsUp)]
    private static Performance Pedalling(Performance act) => Swaying(act)
        .Wave(0f, Cycle, 4, p => p.Kick(Side.Left, 9f, 12f).Kick(Side.Right, -9f, -12f))
        .Wave(0f, Cycle, 3, p => p.MoveHand(Side.Left, 0f, 0.04f, -0.02f).MoveHand(Side.Right, 0f, -0.04f, 0.02f));

    [Clip(IdleWardrobe, Stance.Standing)]
    private static Performance Standing(Performance act) => Swaying(act).Wave(0f, Cycle, 1, p => p.Rock(0f, 5f));

    [Clip(SleepyChildren, Stance.Bed)]
    private static Performance Drowsing(Performance act) => Breathing(act, 2)
        .Key(2.2f, p => p.Nod(0f, 7f, 3f)).Key(3f, p => p.EyesShut()).Key(3.8f, p => p.Lids(-0.15f)).Loop(Cycle);

    [Clip(Sleep, Stance.Asleep)]
    private static Performance Sleeping(Performance act) => Breathing(act, 2)
        .Pulse(0f, Cycle, 2, p => p.Mouth(0f, 0.3f, 0.4f, round: 1f).Grip(0.5f)).Voice(0.2f, "snore").Loop(Cycle);

    [Clip(Blinking)]
    private static Performance CalmBlink(Performance act) => act.Blink(0f).Hold(0.24f);

    [Clip(SadBlinking)]
    private static Performance SadBlink(Performance act) => act.From(p => p.Sad()).Pulse(0f, 0.4f, 1, p => p.EyesShut()).Hold(0.4f);

    [Clip(SleepyBlinking)]
    private static Performance SleepyBlink(Performance act) => act.From(p => p.Sleepy()).Pulse(0f, 0.9f, 1, p => p.EyesShut()).Hold(0.9f);

    /// <summary>
    /// The four pulses of the lip take 0.225 s each and are over by 1.3 s; the face then stays
    /// still until the loop restarts at 3 s.
    /// </summary>
    [Clip(SadFace)]
    private static Performance LookingSad(Performance act) => act.From(p => p.Sad()).Pulse(0.4f, 1.3f, 4, p => p.Mouth(-1.5f, 0.2f, 0.8f)).Loop(3f);

    [Clip(SleepyFace)]
    private static Performance LookingSleepy(Performance act) => act.From(p => p.Sleepy()).Key(2f, p => p.Lids(-0.38f, -0.85f)).Loop(3f);

    private static Performance Breathing(Performance act, int breaths) =>
        act.Pulse(0f, Cycle, breaths, p => p.Stretch(0.012f).Belly(0.4f).Shrug(0.5f).Nod(-1.5f).MoveHand(Side.Both, 0.008f, 0.012f, 0f));

    /// <summary>
    /// Back is given the pose's own X again, so that the sway leaves each stance's forward lean as
    /// it was.
    /// </summary>
    private static Performance Swaying(Performance act) => Breathing(act, 3)
        .Wave(0f, Cycle, 1, p => p.Back(p[Channel.Back].X, 0f, 2.5f).Nod(0f, 3f, 4f).Gaze(-0.25f))
        .Pulse(0f, Cycle, 2, p => p.Grip(0.15f)).Loop(Cycle);
}
