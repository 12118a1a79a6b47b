/*
 * Shows the baby trying on clothes while standing, and reacting to the ride while sitting in the
 * carriage. HoppingForJoy and Surprise each write their own crouch and take-off, then pass the
 * chain to Landed with the time of touching down; Crouched gives the bent pose at both ends of the
 * jump. The two turns are one Swerving with the sign reversed. Riding loops, while the other clips
 * run once.
 */
using static Pelko.Baby.BabyAnimation;

namespace Pelko.Scenes.Baby;

/// <summary>Trying on clothes, and riding in the carriage.</summary>
internal static class OutingClips
{
    [Clip(WardrobeExamine, Stance.Standing)]
    private static Performance AdmiringClothes(Performance act) => act
        .Key(0.7f, p => p.ArmsOut().Rock(0f, 20f).Head(16f, 14f).Gaze(0.6f, -1f).Curious()).Voice(0.5f, "hmm").Hold(1.1f)
        .Key(1.9f, p => p.Rock(0f, -40f).Head(16f, -14f).Gaze(-0.6f, -1f)).Hold(2.3f).Fresh(2.8f, p => p.Glad().HoldingTummy().Head(0f, 0f, 8f)).Hold(3.1f).Rest(3.6f);

    [Clip(ClothesChangeReaction, Stance.Standing)]
    private static Performance Posing(Performance act) => act
        .Key(0.45f, p => p.Pleased().Hands(0.27f, 0.56f, -0.06f, Palm.In).Grip(1f).Head(-5f)).Voice(0.4f, "babble")
        .Wave(0.4f, 2.2f, 2, p => p.Rock(0f, 20f).Back(0f, 0f, 6f).Nod(0f, -12f, 5f)).Key(2.1f, p => p.Glad()).Rest(2.6f);

    /// <summary>
    /// The rise slows towards its top at 0.55 s because of OutQuad, and Landed speeds the way down,
    /// so the two halves look like one throw.
    /// </summary>
    [Clip(ClothesChoiceReaction, Stance.Standing)]
    private static Performance HoppingForJoy(Performance act) => Landed(
        act.Key(0.25f, p => Crouched(p).Pleased()).Voice(0.25f, "cheer").Effect(0.3f, 1.2f)
            .Fresh(0.55f, p => p.Shift(0f, 0.22f).Laughing().ArmsUp().Stretch(0.05f).Legs(10f, 16f, 35f, -25f), Ease.OutQuad),
        0.85f);

    /// <summary>
    /// Starts already squashed, with no key leading into the crouch, so the baby shoots up from the
    /// first frame. It rises to 0.4 where HoppingForJoy has 0.22.
    /// </summary>
    [Clip(JumpingOut, Stance.Standing)]
    private static Performance Surprise(Performance act) => Landed(
        act.From(p => Crouched(p).Pleased().Stretch(-0.3f)).Voice(0.1f, "cheer")
            .Fresh(0.4f, p => p.Shift(0f, 0.4f).Laughing().ArmsUp().Stretch(0.07f).Legs(10f, 26f, 20f, -25f), Ease.OutQuad),
        0.8f);

    /// <summary>
    /// The laugh is keyed at 0.8 s, the end of the first of three bounces of 0.5 s.
    /// </summary>
    [Clip(JumpingInCarriage, Stance.Carriage)]
    private static Performance Bouncing(Performance act) => act
        .Key(0.3f, p => p.Glad().Stretch(-0.06f)).Voice(0.35f, "giggle")
        .Pulse(0.3f, 1.8f, 3, p => p.Shift(0f, 0.1f).Stretch(0.04f).MoveHand(Side.Both, 0f, -0.08f, 0f).Nod(-5f)).Key(0.8f, p => p.Laughing()).Hold(1.8f).Rest(2.2f);

    [Clip(MallLookingDown, Stance.Carriage)]
    private static Performance PeeringOver(Performance act) => act
        .Key(0.8f, p => p.Back(12f, 16f, 16f).Head(14f, 18f, 6f).Gaze(0.8f, -1f).Curious()).Voice(0.7f, "hmm").Hold(1.7f)
        .Key(2.1f, p => p.Head(-8f, -12f).Gaze(0f).Glad()).Rest(2.8f);

    [Clip(MallCallInStart, Stance.Carriage)]
    private static Performance SettingOff(Performance act) => act
        .Key(0.25f, p => p.FistsUp().Back(-8f).Pleased()).Voice(0.25f, "cheer")
        .Snap(0.6f, p => p.Hand(Side.Right, 0.3f, 0.96f, -0.42f, Palm.Down).Point(Side.Right).Back(10f).Head(-12f).Glad()).Kicks(0.4f, 1.5f, 3).Hold(1.4f).Rest(1.9f);

    /// <summary>
    /// Three bumps of 0.4 s and one sway both fit into 1.2 s; a different loop length needs both
    /// spans changed with it.
    /// </summary>
    [Clip(MallCallInFinish, Stance.Carriage)]
    private static Performance Riding(Performance act) => act
        .From(p => p.Glad().ArmsUp().Back(-6f)).Loop(1.2f)
        .Pulse(0f, 1.2f, 3, p => p.Shift(0f, 0.02f)).Wave(0f, 1.2f, 1, p => p.Nod(0f, 0f, 5f).MoveHand(Side.Left, 0f, -0.05f, 0f).MoveHand(Side.Right, 0f, 0.05f, 0f));

    [Clip(MallMoveTurnLeft, Stance.Carriage)]
    private static Performance SwervingLeft(Performance act) => Swerving(act, -1f);

    [Clip(MallMoveTurnRight, Stance.Carriage)]
    private static Performance SwervingRight(Performance act) => Swerving(act, 1f);

    /// <summary>
    /// A side of -1 or 1 sets only the direction of the lean. It ends in the pose that it started
    /// from and not in Rest, so the arms are still up when the clip is over.
    /// </summary>
    private static Performance Swerving(Performance act, float side) => act
        .From(p => p.Glad().ArmsUp()).Snap(0.4f, p => p.Laughing().Back(0f, 0f, 17f * side).Head(0f, 0f, 10f * side)).Voice(0.1f, "giggle")
        .Hold(0.6f).Fresh(1f, p => p.Glad().ArmsUp());

    /// <summary>
    /// Changes the pose it receives, so what a caller adds afterwards wins: Landed's ArmsOut
    /// replaces the raised fists.
    /// </summary>
    private static BabyKey Crouched(BabyKey pose) => pose.Shift(0f, -0.07f).Legs(38f, 8f, 76f, 38f).Back(12f).FistsUp().Stretch(-0.04f);

    /// <summary>
    /// The caller's last key must come before time - 0.06. With 0.85 the baby falls faster and
    /// faster until 0.79 s, is bent deepest at 0.93 s, springs upright past the pose and back to it
    /// at 1.3 s, holds until 1.65 s and rests at 2.05 s.
    /// </summary>
    private static Performance Landed(Performance act, float time) => act
        .Fresh(time - 0.06f, p => p.Laughing().ArmsUp(), Ease.InQuad).Key(time + 0.08f, p => Crouched(p).ArmsOut(), Ease.OutQuad)
        .Fresh(time + 0.45f, p => p.Glad().ArmsOut().Head(-3f, 0f, 8f), Ease.OutBack).Hold(time + 0.8f).Rest(time + 1.2f);
}
