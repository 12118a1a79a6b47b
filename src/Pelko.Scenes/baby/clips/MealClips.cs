/*
 * Acts out waiting for food, eating, drinking and the reactions that follow, as poses with voices,
 * sounds and effects set at times from the clip's start. Both eating clips finish through Biting,
 * which places everything relative to the moment of the bite, and both drinking clips are wholly
 * made by Drinking from the times at which the bottle is taken and dropped. The remaining clips
 * stand alone and end in Rest, except WaitingForFood, which loops.
 */
using static Pelko.Baby.BabyAnimation;

namespace Pelko.Scenes.Baby;

/// <summary>On the high chair. The kitchen's flights are timed to these clips.</summary>
internal static class MealClips
{
    /// <summary>
    /// The moment of the bite, in seconds. EatingFromTray has keys of its own up to 1.1 s, and
    /// Biting's first key comes 0.35 s before the bite, at 1.65 s; a tap bite earlier than 1.45 s
    /// would put the keys out of order.
    /// </summary>
    private const float BiteByTap = 2f, BiteByDrag = 1f;

    /// <summary>
    /// Starts in the open-mouthed pose instead of keying towards it, so the mouth is open from the
    /// first frame and at each return of the loop. The two pulses of 0.5 s fill the second exactly.
    /// </summary>
    [Clip(OpenMouth, Stance.Chair)]
    private static Performance WaitingForFood(Performance act) => act
        .From(p => p.Gaping().Back(6f).Head(-8f).Hands(0.4f, 0.78f, -0.24f, Palm.Away)).Loop(1f)
        .Pulse(0f, 1f, 2, p => p.Grip(0.8f).Stretch(0.012f)).Kicks(0f, 1f, 2, 10f);

    [Clip(LookAtFood, Stance.Chair)]
    private static Performance EyeingFood(Performance act) => act
        .Key(0.6f, p => p.Back(10f).Head(10f, 16f).Gaze(0.7f, -1f).Curious()).Voice(0.5f, "coo").Key(1.5f, p => p.Head(10f, -16f).Gaze(-0.7f, -1f))
        .Key(2f, p => p.Head(-8f).Gaze(0f).Glad().Mouth(1f, 0.3f).Tongue(0.9f).FistsUp()).Wave(2f, 2.7f, 1, p => p.Skew(1f)).Hold(2.6f).Rest(3.1f);

    [Clip(EatByTapFood, Stance.Chair)]
    private static Performance EatingFromTray(Performance act) => Biting(
        act.Key(0.45f, p => p.Glad().Head(10f).Gaze(0f, -1f).ArmsOut()).Voice(0.2f, "coo").Kicks(0.2f, 1.4f, 3)
            .Key(1.1f, p => p.Back(8f).Hands(0.14f, 0.72f, -0.4f, Palm.In)),
        BiteByTap);

    /// <summary>
    /// Starts with the same face, lean and head as WaitingForFood, so going from that clip to this
    /// one leaves them unchanged. There is no reach before the bite, which is why it can come after
    /// one second.
    /// </summary>
    [Clip(EatByDragFood, Stance.Chair)]
    private static Performance EatingFromHand(Performance act) => Biting(act.From(p => p.Gaping().Back(6f).Head(-8f)), BiteByDrag);

    /// <summary>
    /// Sucking starts 0.45 s after take, so here it lasts from 1.4 to 3.3 s, and in
    /// DrinkingFromHand from 1.35 to 2.8 s.
    /// </summary>
    [Clip(EatByTapMix, Stance.Chair)]
    private static Performance DrinkingFromTray(Performance act) => Drinking(act, take: 0.95f, drop: 3.3f);

    [Clip(EatByDragMix, Stance.Chair)]
    private static Performance DrinkingFromHand(Performance act) => Drinking(act, take: 0.9f, drop: 2.8f);

    [Clip(LikeFood, Stance.Chair)]
    private static Performance Savouring(Performance act) => act
        .Key(0.4f, p => p.Pleased().Touch(Side.Both, 0.29f, 0.98f, -0.25f, Palm.In + Palm.Up).Grip(0.2f)).Voice(0.3f, "yum").Effect(0.4f, 1.7f)
        .Wave(0.4f, 1.9f, 2, p => p.Back(0f, 0f, 9f)).Kicks(0.4f, 1.9f, 3).Hold(1.8f).Rest(2.3f);

    /// <summary>
    /// Three pulses between 0.6 and 1.8 s last 0.4 s each. The pats are also 0.4 s apart and come
    /// 0.38 s into each pulse, as the hands arrive back on the tummy; retime the pulses and the
    /// sounds together.
    /// </summary>
    [Clip(AteFood, Stance.Chair)]
    private static Performance PattingTummy(Performance act) => act
        .Key(0.5f, p => p.Pleased().Back(-9f).Head(2f, 0f, 7f).Belly(1.2f).HoldingTummy()).Voice(0.3f, "yum")
        .Pulse(0.6f, 1.8f, 3, p => p.MoveHand(Side.Both, 0.04f, 0.02f, -0.08f)).Sound(0.98f, "foley/pat").Sound(1.38f, "foley/pat").Sound(1.78f, "foley/pat")
        .Hold(2f).Rest(2.6f);

    /// <summary>
    /// The voice starts at 0.42 s, just after the breath is held at 0.4 s, so that it sounds during
    /// the jump that ends at 0.6 s.
    /// </summary>
    [Clip(BurpSmall, Stance.Chair)]
    private static Performance Hiccuping(Performance act) => act
        .Key(0.4f, p => p.Lids(1f).Mouth(0f, 0f, 0.5f).Cheeks(1f).Stretch(-0.03f))
        .Snap(0.6f, p => p.Surprised().Stretch(0.05f).Shrug(1f)).Voice(0.42f, "hiccup").Effect(0.45f, 0.8f)
        .Fresh(1.1f, p => p.Pleased().Touch(Side.Right, 0.08f, 0.99f, -0.37f, Palm.Towards)).Hold(1.5f).Rest(2f);

    /// <summary>
    /// Runs in three beats: the cheeks and belly fill until 0.7 s, the burp bursts out and is held
    /// to 1.35 s, then surprise turns into laughter. The giggle waits until 1.95 s so as not to
    /// spoil the surprised look keyed at 1.7 s.
    /// </summary>
    [Clip(BurpBig, Stance.Chair)]
    private static Performance Burping(Performance act) => act
        .Key(0.7f, p => p.HoldingTummy().Lids(1f).Brows(0.8f, 0.6f).Mouth(0f, 0f, 0.5f).Cheeks(1.4f).Belly(1.3f).Back(-8f)).Wave(0.1f, 0.7f, 3, p => p.Belly(0f))
        .Snap(0.95f, p => p.Yawning().Mouth(0f, 1.2f, 1.1f, 0.7f).Back(11f).Head(-14f).Belly(0f).ArmsOut()).Voice(0.75f, "burp").Effect(0.78f, 1.4f)
        .Wave(0.9f, 1.4f, 4, p => p.Nod(0f, 0f, 2f)).Hold(1.35f).Fresh(1.7f, p => p.Surprised())
        .Key(2.1f, p => p.Laughing().FistsUp()).Voice(1.95f, "giggle").Pulse(2f, 2.7f, 3, p => p.Shrug(0.8f)).Hold(2.6f).Rest(3.1f);

    [Clip(DontLikeFood, Stance.Chair)]
    private static Performance TurningAway(Performance act) => act
        .Key(0.4f, p => p.Munching().Lids(0.6f).Brows(0f, 0.8f)).Key(0.9f, p => p.Cross().Head(-6f, -32f).Gaze(1f).Back(-5f, -10f).HoldingTummy())
        .Voice(0.6f, "no").Hold(1.8f).Rest(2.3f);

    [Clip(DisgustingFood, Stance.Chair)]
    private static Performance SpittingOut(Performance act) => act
        .Key(0.35f, p => p.Straining().FistsUp().Shrug(1f)).Snap(0.7f, p => p.Disgusted().Tongue().ArmsOut().Back(8f).Head(-8f)).Voice(0.45f, "raspberry")
        .Effect(0.5f, 1.3f).Wave(0.7f, 1.8f, 4, p => p.Nod(0f, 10f).MoveHand(Side.Both, 0f, 0.04f, 0f)).Hold(1.9f).Rest(2.4f);

    /// <summary>
    /// Ten waves in 1.5 s make 0.15 s each, quick enough to look like a shiver and not like
    /// swaying.
    /// </summary>
    [Clip(IcedFoodReaction, Stance.Chair)]
    private static Performance Shivering(Performance act) => act
        .Snap(0.3f, p => p.Surprised().Stretch(0.04f)).Voice(0.4f, "shiver").Effect(0.4f, 1.9f)
        .Key(0.6f, p => p.EyesSqueezed().Brows(0f, 1f).Mouth(-0.2f, 0.25f, 1.2f).Hands(0.07f, 0.8f, -0.24f, Palm.Towards).Grip(1f).Shrug(1f).Stretch(-0.04f))
        .Wave(0.5f, 2f, 10, p => p.Back(0f, 3f, 2f)).Hold(1.9f).Rest(2.4f);

    [Clip(EatReactionDino, Stance.Chair)]
    private static Performance Roaring(Performance act) => act
        .Key(0.5f, p => p.Cross().Mouth(0.8f).FistsUp().Back(-9f).Stretch(0.04f))
        .Snap(0.8f, p => p.Mouth(0.4f, 1.2f, 1.3f, 0.4f).Hands(0.36f, 0.93f, -0.3f, Palm.Away).Grip(0.5f).Back(14f).Head(-16f)).Voice(0.55f, "effort")
        .Effect(0.6f, 1.6f).Wave(0.8f, 1.7f, 2, p => p.Nod(0f, 10f, 8f)).Hold(1.6f).Fresh(2f, p => p.Laughing()).Voice(1.8f, "giggle").Hold(2.3f).Rest(2.7f);

    /// <summary>
    /// The last way down eases in, gathering speed as a fall does, and ends with the body squashed
    /// by the seat.
    /// </summary>
    [Clip(EatReactionSpace, Stance.Chair)]
    private static Performance Floating(Performance act) => act
        .Key(0.3f, p => p.Surprised().Stretch(-0.04f)).Voice(0.4f, "wow").Effect(0.3f, 2.4f)
        .Key(1.2f, p => p.Shift(0f, 0.2f).ArmsOut().Stretch(0.02f).Gaze(0f, -1f)).Key(2.2f, p => p.Glad().Gaze(0f).Shift(0f, 0.03f))
        .Wave(0.6f, 2.5f, 1, p => p.Rock(0f, 0f, 9f)).Kicks(0.8f, 2.4f, 2).Fresh(2.7f, p => p.Laughing().Stretch(-0.07f), Ease.InQuad).Rest(3.1f);

    /// <summary>
    /// Continues whatever the caller has keyed, so bite must be more than 0.35 and its first key
    /// must follow the caller's last. With a bite of 2, the mouth gapes at 1.65 s and is widest at
    /// 2 s, three chews run from 2.16 to 3.15 s, the gulp sounds at 3.15 s and the clip rests at
    /// 3.7 s.
    /// </summary>
    private static Performance Biting(Performance act, float bite) => act
        .Key(bite - 0.35f, p => p.Gaping().Back(2f).Head(-6f).Gaze(0f, -0.6f).Hands(0.2f, 0.86f, -0.38f, Palm.In).Grip(0.3f))
        .Key(bite, p => p.Back(6f).Mouth(0.3f, 1.3f, 1.2f, 0.6f)).Fresh(bite + 0.16f, p => p.Munching().FistsUp().Nod(5f).Stretch(-0.03f))
        .Voice(bite + 0.05f, "chew").Effect(bite, bite + 0.6f)
        .Pulse(bite + 0.16f, bite + 1.15f, 3, p => p.Mouth(0.4f, 0.3f, 0.55f, 0.5f).Cheeks(0.2f).Nod(-4f).Stretch(0f)).Hold(bite + 1.1f)
        .Fresh(bite + 1.35f, p => p.Pleased().Nod(-7f).Stretch(0.03f)).Voice(bite + 1.15f, "gulp").Rest(bite + 1.7f);

    /// <summary>
    /// Needs take above 0.35 and drop later than take + 0.45, or the sucking has no time to run.
    /// The triggers use the same times as the keys for gripping and letting go; moving one without
    /// the other would part the bottle from the hands. With 0.95 and 3.3, four sucks of 0.475 s end
    /// at the drop, laughter follows at 3.65 s and the clip rests at 4.05 s.
    /// </summary>
    private static Performance Drinking(Performance act, float take, float drop) => act
        .Key(take - 0.35f, p => p.Glad().Reaching().Back(8f).Head(4f).Gaze(0f, -0.8f)).Voice(0.1f, "coo").Kicks(0.1f, take, 2)
        .Key(take, p => p.Gaping().Hands(0.14f, 0.8f, -0.42f, Palm.In).Grip(0.4f)).Trigger(take, "BOTTLE_TAKE")
        .Key(take + 0.45f, p => p.Back(-14f).Head(2f).Gaze(0f).Touch(Side.Both, 0.13f, 0.94f, -0.44f, Palm.In).EyesShut().Brows(0.4f, 0.3f).Mouth(0f, 0.35f, 0.45f, 1f))
        .Voice(take + 0.45f, "suck").Pulse(take + 0.45f, drop, 4, p => p.Cheeks(0.9f).Belly(0.6f).Kick(Side.Both, 0f, -14f)).Hold(drop).Trigger(drop, "BOTTLE_DROP")
        .Fresh(drop + 0.35f, p => p.Laughing().ArmsOut()).Voice(drop + 0.1f, "yum").Rest(drop + 0.75f);
}
