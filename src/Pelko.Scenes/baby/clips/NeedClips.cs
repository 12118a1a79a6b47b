/*
 * Plays out hunger, tiredness, dirt, bad smells, sorrow and refusal, each as a clip that runs once
 * and ends in Rest. Many methods carry several Clip attributes, so one performance serves the
 * floor, the high chair and at times the table or bed; a change made for one id reaches the others
 * as well. The poses are therefore written as changes to the pose they are given, and no method
 * asks for a particular stance. PinchingNose and Fanning share the opening that Sniffing writes
 * and add their own reaction after it.
 */
using static Pelko.Baby.BabyAnimation;

namespace Pelko.Scenes.Baby;

/// <summary>How the baby shows that it is hungry, tired, dirty or sad, and how it says no.</summary>
internal static class NeedClips
{
    /// <summary>
    /// Three pulses of 0.4 s work the mouth and the finger at it. They stop at 1.7 s, together with
    /// the hold, so the hands are free to go down to the tummy by 2.1 s.
    /// </summary>
    [Clip(SlightyHungry, Stance.Chair), Clip(SlightyHungrySit)]
    private static Performance Peckish(Performance act) => act
        .Key(0.5f, p => p.Head(4f, 0f, 8f).Touch(Side.Right, 0.13f, 0.97f, -0.38f, Palm.Towards).Point(Side.Right).Gaping().Brows(0.5f, 0.9f))
        .Pulse(0.5f, 1.7f, 3, p => p.Mouth(0f, 0.1f, 0.7f).MoveHand(Side.Right, 0.02f, -0.02f, -0.03f)).Voice(0.5f, "hmm").Hold(1.7f)
        .Fresh(2.1f, p => p.HoldingTummy().Sad().Head(0f, 0f, -6f)).Hold(2.5f).Rest(3f);

    /// <summary>
    /// One Pulse carries both the grip and the mouth, which keeps the begging hands in time with
    /// the cries.
    /// </summary>
    [Clip(Hungry, Stance.Chair)]
    private static Performance Begging(Performance act) => act
        .Key(0.5f, p => p.Hands(0.16f, 0.78f, -0.4f, Palm.Up).Back(10f).Head(-12f, 0f, 7f).Sad().Lids(1f)).Voice(0.4f, "whimper")
        .Pulse(0.6f, 2.2f, 3, p => p.Grip(0.8f).Mouth(-0.4f, 0.8f, 0.8f, 0.6f)).Hold(2.2f).Rest(2.8f);

    /// <summary>
    /// Each of the three blows lasts 0.5 s, from 0.35 to 1.85 s. The pats come 0.23 s into each,
    /// close to its middle, when the hands have come down from 0.9 to 0.68; they have to be moved
    /// along with the pulse.
    /// </summary>
    [Clip(AngryHungry, Stance.Chair)]
    private static Performance Drumming(Performance act) => act
        .Key(0.35f, p => p.Cross().Hands(0.3f, 0.9f, -0.28f, Palm.In).Grip(1f).Back(-4f)).Voice(0.3f, "no")
        .Pulse(0.35f, 1.85f, 3, p => p.Hands(0.28f, 0.68f, -0.34f, Palm.In).Back(8f).Stretch(-0.04f).Mouth(-0.9f, 0.6f, 1f)).Kicks(0.35f, 1.85f, 3)
        .Sound(0.58f, "foley/pat").Sound(1.08f, "foley/pat").Sound(1.58f, "foley/pat").Hold(1.85f)
        .Key(2.2f, p => p.HoldingTummy().Head(6f)).Hold(2.6f).Rest(3.1f);

    /// <summary>
    /// The rumble is heard at 0.1 s and the belly shakes from 0.05 s, before the startled look at
    /// 0.5 s, so that the baby reacts to its tummy and not the other way round. The shaking goes on
    /// under the held look until 1.3 s.
    /// </summary>
    [Clip(RumblingBelly, Stance.Chair), Clip(RumblingBellySit)]
    private static Performance Rumbling(Performance act) => act
        .Sound(0.1f, "foley/tummy").Wave(0.05f, 1.3f, 6, p => p.Belly(1f))
        .Snap(0.5f, p => p.Surprised().ArmsOut().Head(18f).Gaze(0f, -1f)).Hold(1f)
        .Key(1.4f, p => p.HoldingTummy().Sad().Back(8f)).Wave(1.4f, 2.7f, 2, p => p.MoveHand(Side.Left, 0f, 0.04f, 0f).MoveHand(Side.Right, 0f, -0.04f, 0f))
        .Key(2f, p => p.Head(-8f, 0f, 8f).Gaze(0f)).Voice(1.7f, "whimper").Hold(2.7f).Rest(3.2f);

    /// <summary>
    /// The voice starts with the sleepy face at 0.25 s, while the mouth needs until 0.85 s to open
    /// fully, so the sound swells along with it.
    /// </summary>
    [Clip(SmallYawn), Clip(SmallYawnKitchen, Stance.Chair)]
    private static Performance LittleYawn(Performance act) => act
        .Key(0.25f, p => p.Sleepy()).Voice(0.25f, "yawn")
        .Key(0.85f, p => p.Yawning().Head(-9f, 0f, 5f).Shrug(0.7f).Touch(Side.Right, 0.16f, 0.96f, -0.37f, Palm.Towards).Grip(0.3f)).Hold(1.3f)
        .Fresh(1.8f, p => p.Sleepy().Head(5f)).Rest(2.2f);

    /// <summary>
    /// The eye is rubbed until 2.8 s, slightly longer than the hold at 2.7 s, so the hand is still
    /// moving as the baby begins to come to rest.
    /// </summary>
    [Clip(BigYawn), Clip(BigYawnKitchen, Stance.Chair), Clip(BedGape, Stance.Bed)]
    private static Performance StretchingYawn(Performance act) => act
        .Key(0.35f, p => p.Sleepy().FistsUp().Back(6f)).Voice(0.35f, "yawn")
        .Key(1.1f, p => p.Yawning().ArmsUp().Grip(1f).Back(-8f).Head(-8f).Stretch(0.05f).Kick(Side.Both, 4f, -14f, -25f))
        .Key(1.6f, p => p.Back(-8f, 0f, 6f)).Fresh(2.1f, p => p.Sleepy().EyesShut().Head(8f, 0f, -5f).RubbingEye(Side.Right).Stretch(-0.02f))
        .Wave(2.1f, 2.8f, 2, p => p.MoveHand(Side.Right, 0.025f, 0.01f, 0f)).Hold(2.7f).Rest(3.2f);

    /// <summary>
    /// The head takes a full second to sink, slowly at first and then faster because of InQuad, and
    /// only 0.3 s to jerk up again. That contrast is what shows the baby catching itself.
    /// </summary>
    [Clip(NoddingOffSmall), Clip(NoddingOffSmallKitchen, Stance.Chair)]
    private static Performance Dozing(Performance act) => act
        .Key(0.4f, p => p.Sleepy()).Key(1.4f, p => p.EyesShut().Head(17f, 0f, 7f).Back(7f), Ease.InQuad)
        .Snap(1.7f, p => p.Lids(0.7f).Brows(0.7f).Head(-5f).Back(0f)).Key(2.1f, p => p.Sleepy()).Rest(2.5f);

    /// <summary>
    /// The lean grows in two steps, to the side by 1.1 s and much further by 2.1 s. Waking takes
    /// only 0.25 s and overshoots through OutBack; the hiccup at 2.15 s belongs to that jerk and
    /// must stay behind the end of the topple.
    /// </summary>
    [Clip(NoddingOffBig), Clip(NoddingOffBigKitchen, Stance.Chair)]
    private static Performance Toppling(Performance act) => act
        .Key(0.4f, p => p.Sleepy()).Key(1.1f, p => p.Asleep().Head(10f, 0f, -8f).Back(5f, 0f, -5f)).Voice(0.9f, "sigh")
        .Key(2.1f, p => p.Head(18f, 0f, -18f).Back(12f, 0f, -17f).Mouth(0f, 0.4f, 0.5f, 1f), Ease.InQuad)
        .Fresh(2.35f, p => p.Surprised().ArmsOut().Stretch(0.04f).Kick(Side.Both, 12f), Ease.OutBack).Voice(2.15f, "hiccup")
        .Wave(2.4f, 2.9f, 2, p => p.Nod(0f, 9f)).Hold(2.7f).Fresh(3.1f, p => p.Sleepy()).Rest(3.5f);

    /// <summary>
    /// The chest is full at 0.9 s and the sigh is heard from 1 s, once there is breath to let out.
    /// Shrug and Stretch then change sign, so the body sinks below its normal height.
    /// </summary>
    [Clip(DeepBreath), Clip(DeepBreathKitchen, Stance.Chair)]
    private static Performance Sighing(Performance act) => act
        .Key(0.9f, p => p.Back(-8f).Head(-8f).Shrug(1f).Belly(1f).Stretch(0.04f).Curious().Lids(0.5f).Gaze(0.4f, 0.8f)).Voice(1f, "sigh")
        .Fresh(1.8f, p => p.Back(13f).Head(6f, 0f, 6f).Shrug(-0.5f).Stretch(-0.035f).Sad().EyesShut().Gaze(0f, -0.7f)).Hold(2.3f).Rest(2.9f);

    /// <summary>
    /// Seven sobs of 0.3 s run from 0.8 to 2.9 s, beneath both the raised fists and the rubbing of
    /// the eyes. The hands' own wave waits for 1.8 s, when they have reached the eyes.
    /// </summary>
    [Clip(Tears), Clip(TearsKitchen, Stance.Chair)]
    private static Performance Weeping(Performance act) => act
        .Key(0.45f, p => p.Sad().Head(6f)).Key(0.85f, p => p.Crying().Head(-9f).FistsUp()).Voice(0.6f, "cry").Effect(0.7f, 2.8f).Hold(1.4f)
        .Key(1.8f, p => p.Head(8f).Back(6f).RubbingEye(Side.Both)).Pulse(0.8f, 2.9f, 7, p => p.Shrug(0.8f).Stretch(-0.02f))
        .Wave(1.8f, 2.9f, 3, p => p.MoveHand(Side.Both, 0.025f, 0f, 0f)).Hold(2.8f).Fresh(3.3f, p => p.Sad()).Rest(3.7f);

    /// <summary>
    /// The second look mirrors the first in head and gaze. Its key names only the right hand and
    /// builds on the pose before it, so the left palm stays up and the baby ends with both on show.
    /// </summary>
    [Clip(Dirty), Clip(DirtyKitchen, Stance.Chair)]
    private static Performance SeeingDirt(Performance act) => act
        .Key(0.55f, p => p.Hand(Side.Left, 0.3f, 0.82f, -0.36f, Palm.Up).Grip(0f).Head(12f, 18f).Gaze(0.6f, -0.8f).Curious()).Hold(0.95f)
        .Key(1.45f, p => p.Hand(Side.Right, 0.3f, 0.82f, -0.36f, Palm.Up).Head(12f, -18f).Gaze(-0.6f, -0.8f).Sad()).Hold(1.8f)
        .Snap(2.2f, p => p.Disgusted().ArmsOut().Head(-4f).Gaze(0f).Back(-5f)).Voice(1.9f, "yuck").Hold(2.7f).Rest(3.2f);

    /// <summary>
    /// The hands brush in opposite directions, four strokes of 0.3 s each. The two pats are 0.6 s
    /// apart, so a sound goes with every second stroke.
    /// </summary>
    [Clip(ShakesOff), Clip(ShakesOffKitchen, Stance.Chair)]
    private static Performance BrushingDown(Performance act) => act
        .Key(0.4f, p => p.Head(15f).Gaze(0f, -1f).Cross().Hands(0.15f, 0.68f, -0.25f, Palm.Towards).Grip(0f)).Effect(0.5f, 1.9f)
        .Wave(0.4f, 1.6f, 4, p => p.MoveHand(Side.Left, 0f, 0.07f, 0f).MoveHand(Side.Right, 0f, -0.07f, 0f)).Sound(0.5f, "foley/pat").Sound(1.1f, "foley/pat")
        .Hold(1.5f).Key(1.8f, p => p.ArmsOut().Head(0f).Gaze(0f).Disgusted()).Wave(1.8f, 2.5f, 4, p => p.MoveHand(Side.Both, 0f, 0.05f, 0f)).Hold(2.4f).Rest(2.9f);

    /// <summary>
    /// The voice starts at 0.15 s, with the breath in, so the burst of the pose at 0.98 s comes
    /// 0.83 s into the sound. Moving either one alone would separate the sneeze that is heard from
    /// the one that is seen; the effect opens at 0.92 s, just as the head is thrown forward.
    /// </summary>
    [Clip(SneezeFromDust), Clip(SneezesFromDustKitchen, Stance.Chair), Clip(SneezeChangingTable, Stance.Table)]
    private static Performance Sneezing(Performance act) => act
        .Key(0.35f, p => p.Nod(-7f).Lids(0.4f).Brows(0.8f, 0.8f).Mouth(0f, 0.45f, 0.6f, 0.8f)).Voice(0.15f, "sneeze")
        .Key(0.85f, p => p.Nod(-9f).Yawning().FistsUp().Shrug(1f).Stretch(0.04f))
        .Fresh(0.98f, p => p.Straining().Nod(18f).Back(13f).ArmsOut().Kick(Side.Both, 20f).Stretch(-0.05f), Ease.OutQuad).Effect(0.92f, 1.3f).Hold(1.15f)
        .Fresh(1.6f, p => p.Surprised()).Wave(1.4f, 1.95f, 2, p => p.Nod(0f, 8f)).Rest(2.2f);

    [Clip(PlugsNose), Clip(PlugsNoseKitchen, Stance.Chair), Clip(PlugsNoseBed, Stance.Bed)]
    private static Performance PinchingNose(Performance act) => Sniffing(act)
        .Key(1.1f, p => p.Disgusted().Nod(8f, -6f).HoldingNose()).Voice(0.9f, "yuck")
        .Wave(1.1f, 2.3f, 2, p => p.Back(0f, 9f)).Hold(2.3f).Rest(2.9f);

    /// <summary>
    /// Only the left hand fans, from side to side and in 0.325 s a stroke, while the head stays
    /// turned away.
    /// </summary>
    [Clip(BrushesOffTheSmell), Clip(BrushesOffTheSmellKitchen, Stance.Chair)]
    private static Performance Fanning(Performance act) => Sniffing(act)
        .Key(1f, p => p.Disgusted().Back(-7f).Head(-4f, -16f).Hand(Side.Left, 0.22f, 0.93f, -0.4f, Palm.In).Grip(0f)).Voice(0.9f, "yuck")
        .Wave(1f, 2.3f, 4, p => p.MoveHand(Side.Left, 0.11f, 0f, 0.02f)).Hold(2.3f).Rest(2.8f);

    /// <summary>
    /// The second voice starts at 1.55 s, inside the jump back that runs from the end of the hold
    /// at 1.4 s to 1.8 s.
    /// </summary>
    [Clip(DiaperSniffing), Clip(DiaperSniffingKitchen, Stance.Chair)]
    private static Performance SniffingDown(Performance act) => act
        .Key(0.6f, p => p.Back(18f).Head(14f).Gaze(0f, -1f).Curious().ArmsOut()).Pulse(0.6f, 1.4f, 3, p => p.Nod(-5f).Shrug(0.6f)).Voice(0.5f, "hmm").Hold(1.4f)
        .Snap(1.8f, p => p.Back(-10f).Head(-6f, 12f).Gaze(0f).Disgusted().Tongue()).Voice(1.55f, "yuck").Hold(2.4f).Rest(2.9f);

    /// <summary>
    /// A single run of six sniffs spans both sides and the turn between them, so the baby goes on
    /// sniffing while it swings round.
    /// </summary>
    [Clip(DiaperSmellRound), Clip(DiaperSmellRoundKitchen, Stance.Chair)]
    private static Performance SniffingRound(Performance act) => act
        .Key(0.6f, p => p.Back(5f, 22f, 6f).Head(6f, 26f).Gaze(1f, -0.7f).Curious().Lids(0.5f)).Hold(1.1f).Voice(0.5f, "hmm")
        .Key(1.8f, p => p.Back(5f, -22f, -6f).Head(6f, -26f).Gaze(-1f, -0.7f)).Hold(2.3f).Pulse(0.6f, 2.3f, 6, p => p.Nod(-4f).Shrug(0.4f))
        .Fresh(2.7f, p => p.Disgusted().Shrug(1f).Hands(0.45f, 0.76f, -0.2f, Palm.Up)).Hold(3.1f).Rest(3.6f);

    /// <summary>
    /// Rock and Back have opposite signs in their last number, so the upper body leans against the
    /// sway of the seat. Six lifts against three sways give two small lifts of 0.3 s to each sway.
    /// </summary>
    [Clip(DiaperStinks), Clip(DiaperStinksKitchen, Stance.Chair)]
    private static Performance Squirming(Performance act) => act
        .Key(0.4f, p => p.Disgusted().Hands(0.3f, 0.5f, -0.08f, Palm.In).Grip(0.8f).Shrug(0.8f)).Voice(0.4f, "whimper").Effect(0.4f, 2.2f)
        .Wave(0.4f, 2.2f, 3, p => p.Rock(0f, 6f, 7f).Back(0f, 0f, -9f)).Pulse(0.4f, 2.2f, 6, p => p.Shift(0f, 0.02f)).Key(2.2f, p => p.Sad()).Rest(2.7f);

    [Clip(RefusalHead)]
    private static Performance ShakingHead(Performance act) => act
        .Key(0.2f, p => p.Cross().EyesShut().Shrug(0.6f)).Voice(0.1f, "no").Wave(0.1f, 1.15f, 2, p => p.Nod(0f, 25f, -3f)).Hold(1f).Rest(1.3f);

    /// <summary>
    /// The shaking starts at 0.25 s, before the hands arrive at 0.35 s, so that the push and the
    /// refusal read as one movement.
    /// </summary>
    [Clip(RefusalHeadHand), Clip(RefusalToFeed, Stance.Chair)]
    private static Performance PushingAway(Performance act) => act
        .Snap(0.35f, p => p.Cross().EyesShut().Back(-7f).Hands(0.2f, 0.84f, -0.38f, Palm.Away).Grip(0f)).Voice(0.15f, "no")
        .Wave(0.25f, 1.45f, 2, p => p.Nod(0f, 25f).MoveHand(Side.Left, -0.08f, 0f, 0f).MoveHand(Side.Right, 0.08f, 0f, 0f)).Hold(1.35f).Rest(1.75f);

    /// <summary>
    /// Leaves the pose held until 0.7 s, and a caller's next key must be later than that; the
    /// callers use 1.1 and 1 s.
    /// </summary>
    private static Performance Sniffing(Performance act) =>
        act.Key(0.2f, p => p.Curious().Lids(0.5f).Nod(-6f)).Pulse(0.15f, 0.7f, 2, p => p.Nod(-5f).Shrug(0.6f)).Hold(0.7f);
}
