/*
 * Scripts the baby's clips for bath, changing table and bed, one method to a clip. BabyClips finds
 * the methods by reflection, calls each with a Performance in the wanted stance, and bakes what
 * the chain returns. They must therefore stay static and non-public, take and return a
 * Performance, and carry a Clip attribute whose id no other script uses. Times count from the
 * start of the clip, and sounds and effects may be written out of their order in time.
 */
using static Pelko.Baby.BabyAnimation;

namespace Pelko.Scenes.Baby;

/// <summary>In the bath, on the changing table and in bed.</summary>
internal static class CareClips
{
    /// <summary>
    /// Four pulses share the 1.6 seconds from 0.35 to 1.95, so a slap takes 0.4; move the effect's
    /// times along with them.
    /// </summary>
    [Clip(BathSplash, Stance.Bath)]
    private static Performance Splashing(Performance act) => act
        .Key(0.35f, p => p.Glad().Hands(0.42f, 0.92f, -0.24f, Palm.Down).Grip(0f)).Voice(0.4f, "giggle").Effect(0.55f, 1.9f)
        .Pulse(0.35f, 1.95f, 4, p => p.Hands(0.42f, 0.56f, -0.28f, Palm.Down).Stretch(-0.03f).Back(6f)).Key(0.7f, p => p.Laughing()).Hold(1.95f).Rest(2.4f);

    /// <summary>
    /// The water starts at 0.95, as the head is on its way back for the snap at 1.1, and the cheeks
    /// empty at 1.9, just when it stops.
    /// </summary>
    [Clip(WhaleSplashing, Stance.Bath)]
    private static Performance Spouting(Performance act) => act
        .Key(0.6f, p => p.Back(18f).Head(8f).Munching().Lids(0.9f).ArmsOut())
        .Snap(1.1f, p => p.Back(-10f).Head(-20f).EyesShut().Mouth(0f, 0.3f, 0.4f, 1f).Stretch(0.04f)).Voice(0.9f, "raspberry").Effect(0.95f, 1.9f)
        .Wave(1f, 2f, 3, p => p.MoveHand(Side.Both, 0f, 0.07f, 0f)).Key(1.9f, p => p.Cheeks(0f)).Fresh(2.3f, p => p.Laughing()).Rest(2.8f);

    [Clip(Soaping, Stance.Bath)]
    private static Performance BeingSoaped(Performance act) => act
        .Key(0.3f, p => p.Laughing().Hands(0.5f, 0.88f, -0.16f, Palm.Away).Grip(0.6f).Shrug(1f)).Voice(0.15f, "giggle")
        .Wave(0.2f, 1.7f, 2, p => p.Back(0f, 8f, 4f).Nod(0f, 0f, 5f)).Hold(1.6f).Rest(2f);

    /// <summary>
    /// The second half mirrors the first: the other hand goes up, and head and gaze change sign.
    /// Keep the two in step.
    /// </summary>
    [Clip(BubbleReaction, Stance.Bath)]
    private static Performance AdmiringFoam(Performance act) => act
        .From(p => p.Glad()).Key(0.8f, p => p.Hand(Side.Left, 0.28f, 0.82f, -0.36f, Palm.Up).Head(6f, 12f).Gaze(0.7f, -0.7f).Curious())
        .Key(1.5f, p => p.Cheeks(1f).Mouth(0f, 0.2f, 0.35f, 1f)).Fresh(2.2f, p => p.Pleased())
        .Key(3f, p => p.Hand(Side.Right, 0.28f, 0.82f, -0.36f, Palm.Up).Head(6f, -12f).Gaze(-0.7f, -0.7f).Glad()).Hold(3.6f).Loop(4.4f);

    /// <summary>
    /// Has no keys, so the waves make all the movement over one pose. Two whole waves of 0.8
    /// seconds fill the 1.6 of the loop, which lets its end meet its start. The hands go opposite
    /// ways.
    /// </summary>
    [Clip(FoamOff, Stance.Bath)]
    private static Performance UnderTheShower(Performance act) => act
        .From(p => p.Laughing().Mouth(1f, 0.5f, 1.15f).FistsUp().Shrug(1f).Head(-5f)).Loop(1.6f)
        .Wave(0f, 1.6f, 2, p => p.Nod(0f, 9f, 4f).MoveHand(Side.Left, 0f, 0.04f, 0f).MoveHand(Side.Right, 0f, -0.04f, 0f));

    [Clip(ShackingOff, Stance.Bath)]
    private static Performance ShakingDry(Performance act) => act
        .Key(0.2f, p => p.Straining().ArmsOut()).Voice(0.15f, "shiver").Wave(0.15f, 1.1f, 4, p => p.Nod(0f, 20f).Back(0f, -8f)).Hold(1f)
        .Fresh(1.35f, p => p.Glad()).Rest(1.8f);

    /// <summary>
    /// Ends with the legs up instead of at rest, because the table's clips are played in that
    /// stance while the diaper is off. BabyClips bakes them for it as well.
    /// </summary>
    [Clip(DiaperOffReaction, Stance.Table)]
    private static Performance LiftingLegs(Performance act) => act
        .Key(0.3f, p => p.Surprised().Gaze(0f, -1f).Nod(6f)).Voice(0.2f, "coo2")
        .Key(0.9f, Stances.Of(Stance.TableLegsUp).Glad().FistsUp(), Ease.OutBack).Key(1.4f, Stances.Of(Stance.TableLegsUp));

    /// <summary>
    /// Names no stance of its own, so the same script serves with the legs down or up.
    /// </summary>
    [Clip(DiaperOnReaction, Stance.Table)]
    private static Performance FreshAndDry(Performance act) => act
        .Key(0.4f, p => p.Curious().Nod(10f).Gaze(0f, -1f).HoldingTummy()).Fresh(0.9f, p => p.Laughing().ArmsUp(), Ease.OutBack).Voice(0.6f, "cheer")
        .Kicks(0.7f, 2f, 3, 24f).Wave(0.8f, 2f, 2, p => p.Nod(0f, 10f)).Effect(0.6f, 1.8f).Hold(1.9f).Rest(2.4f);

    /// <summary>
    /// Sound and puff both start at 0.65, between the strain at 0.6 and the surprise at 0.85, and
    /// must move together.
    /// </summary>
    [Clip(FartChangingTable, Stance.Table)]
    private static Performance Tooting(Performance act) => act
        .Key(0.6f, p => p.Straining().FistsUp().Kick(Side.Both, 22f, 20f)).Snap(0.85f, p => p.Surprised().ArmsOut().Kick(Side.Both, -10f, -40f))
        .Voice(0.65f, "raspberry").Effect(0.65f, 1.2f).Hold(1.3f).Fresh(1.7f, p => p.Laughing().FistsUp()).Voice(1.5f, "giggle")
        .Pulse(1.6f, 2.4f, 4, p => p.Shrug(0.8f)).Hold(2.3f).Rest(2.7f);

    [Clip(BedAppearance, Stance.Bed)]
    private static Performance LyingDown(Performance act) => act
        .From(p => p.Calm().Rock(45f).Kick(Side.Both, 45f).Reaching()).Key(0.3f, p => p.Pleased())
        .Fresh(0.9f, p => p.Pleased().Kick(Side.Both, 25f).ArmsOut()).Voice(0.6f, "coo").Wave(0.9f, 1.7f, 1, p => p.Nod(0f, 12f)).Fresh(1.4f, p => p.Pleased()).Rest(1.9f);

    [Clip(SwingReaction, Stance.Bed)]
    private static Performance FightingSleep(Performance act) => act
        .Key(0.8f, p => p.Asleep().Nod(0f, 10f)).Voice(0.4f, "coo2").Snap(1.2f, p => p.Lids(0.7f).Brows(0.8f).Nod(0f, -10f))
        .Key(1.8f, p => p.EyesShut().RubbingEye(Side.Left)).Wave(1.8f, 2.5f, 2, p => p.MoveHand(Side.Left, 0.025f, 0f, 0f)).Hold(2.4f).Rest(3f);

    /// <summary>
    /// Ends in the very pose that waking up starts from, so the two clips join without a jump.
    /// Change the sleeping pose in Stances, not here.
    /// </summary>
    [Clip(FallingAsleep, Stance.Bed)]
    private static Performance DriftingOff(Performance act) => act
        .Key(0.4f, p => p.Yawning().Nod(-5f).Hands(0.42f, 0.86f, -0.2f, Palm.Away).Grip(1f)).Voice(0.05f, "sigh").Key(0.95f, Stances.Of(Stance.Asleep));

    /// <summary>
    /// The key at 2 seconds goes back to the whole bed pose, which clears the stretched arms and
    /// legs. The clip then ends on a hold, with the baby still reaching out.
    /// </summary>
    [Clip(WakesUp, Stance.Bed)]
    private static Performance Waking(Performance act) => act
        .From(Stances.Of(Stance.Asleep)).Key(0.4f, p => p.Straining().Cheeks(0f)).Voice(0.4f, "yawn")
        .Key(1.1f, p => p.Yawning().Head(8f).ArmsUp().Grip(1f).Kick(Side.Both, 0f, -14f, -20f)).Hold(1.5f)
        .Key(2f, Stances.Of(Stance.Bed).Calm()).Blink(1.95f).Snap(2.5f, p => p.Glad().Reaching()).Voice(2.1f, "coo").Hold(2.9f);

    /// <summary>
    /// Begins and ends in the bed stance by name, whichever stance it is baked for.
    /// </summary>
    [Clip(SleepRefusal, Stance.Bed)]
    private static Performance Protesting(Performance act) => act
        .From(Stances.Of(Stance.Bed)).Key(0.3f, p => p.Cross().FistsUp()).Voice(0.25f, "no")
        .Wave(0.3f, 1.6f, 2, p => p.Nod(0f, 22f).MoveHand(Side.Both, 0.05f, 0f, 0f)).Kicks(0.3f, 1.6f, 3, 12f).Hold(1.5f).Key(2f, Stances.Of(Stance.Bed));
}
