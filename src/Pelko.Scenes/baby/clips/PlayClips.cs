/*
 * Acts out a baby that is playing, laughing, looking about or following bubbles. Each method is
 * complete in itself and writes key poses first, then lays waves, pulses and voices over them by
 * separate start and end times; retiming a pose therefore means moving those as well. Tickled is
 * the one clip that loops and fires triggers, and the others run once and end in Rest.
 */
using static Pelko.Baby.BabyAnimation;

namespace Pelko.Scenes.Baby;

/// <summary>A contented baby amusing itself, being tickled and chasing bubbles.</summary>
internal static class PlayClips
{
    /// <summary>
    /// The body is pressed down at 0.25 s before the arms fly up at 0.6 s; without that wind-up the
    /// cheer would have no force.
    /// </summary>
    [Clip(Happy, Stance.Chair), Clip(HappySit), Clip(JoyChangingTable, Stance.Table)]
    private static Performance Cheering(Performance act) => act
        .Key(0.25f, p => p.FistsUp().Pleased().Back(10f).Stretch(-0.05f))
        .Snap(0.6f, p => p.ArmsUp().Glad().Back(-6f).Head(-6f).Stretch(0.03f)).Voice(0.3f, "cheer")
        .Wave(0.6f, 1.9f, 3, p => p.MoveHand(Side.Both, 0.03f, -0.08f, 0f).Nod(0f, 0f, 6f)).Kicks(0.5f, 1.9f, 3)
        .Key(1.8f, p => p.Laughing()).Rest(2.3f);

    /// <summary>
    /// Six bobs run against three sways over the same 2.8 s, which gives one bob to each side. The
    /// hands move in opposite directions, one up while the other goes down.
    /// </summary>
    [Clip(HappyDance)]
    private static Performance Dancing(Performance act) => act
        .Key(0.35f, p => p.Hands(0.42f, 0.86f, -0.2f, Palm.Away).Grip(0.9f).Glad()).Voice(0.3f, "babble")
        .Wave(0.3f, 3.1f, 3, p => p.Back(0f, 10f, 11f).Nod(0f, 0f, 8f).MoveHand(Side.Left, 0.04f, -0.12f, 0f).MoveHand(Side.Right, -0.04f, 0.12f, 0f))
        .Pulse(0.3f, 3.1f, 6, p => p.Stretch(-0.04f).Kick(Side.Both, 0f, ankle: -20f))
        .Hold(1.6f).Key(1.85f, p => p.Laughing()).Hold(3f).Rest(3.5f);

    [Clip(ClappingHands)]
    private static Performance Clapping(Performance act)
    {
        // Four claps of 0.38 s from 0.35 s end at 1.87 s, just before the hold ends at 1.9 s. A
        // fifth would last until 2.25 s, so the hold and the rest would have to move too.
        const int Claps = 4;
        const float Start = 0.35f, Beat = 0.38f;
        // The result of Sound is dropped, so this relies on the call changing act itself. The
        // claps fall at about 0.52, 0.90, 1.28 and 1.66 s, a little before the middle of each
        // pulse, where the palms come together.
        for (var i = 0; i < Claps; i++)
            act.Sound(Start + Beat * (i + 0.45f), "foley/clap");
        return act.Key(Start, p => p.Hands(0.27f, 0.8f, -0.33f, Palm.In).Grip(0f).Glad().Head(-4f, 0f, 7f))
            .Pulse(Start, Start + Beat * Claps, Claps, p => p.Hands(0.025f, 0.8f, -0.35f, Palm.In).Stretch(-0.025f).Nod(4f))
            .Hold(1f).Key(1.2f, p => p.Laughing()).Hold(1.9f).Voice(1.1f, "giggle").Rest(2.35f);
    }

    /// <summary>
    /// Eight shakes of about 0.21 s run on through the three changes of lean, which keeps the
    /// laughter unbroken while the body rolls back and forward.
    /// </summary>
    [Clip(Lol)]
    private static Performance BellyLaugh(Performance act) => act
        .Key(0.2f, p => p.Glad().Back(8f))
        .Key(0.55f, p => p.Laughing().HoldingTummy().Back(-13f).Head(-8f, 0f, 6f).Kick(Side.Both, 14f)).Voice(0.25f, "laugh")
        .Key(1.3f, p => p.Back(-8f, 0f, -5f).Head(-5f, 0f, -7f)).Key(1.9f, p => p.Back(12f).Head(2f).Kick(Side.Both, -14f))
        .Pulse(0.3f, 2f, 8, p => p.Stretch(-0.03f).Shrug(0.7f).Mouth(1f, 0.65f, 1.3f)).Rest(2.5f);

    /// <summary>
    /// One sway, six shakes and three kicks all fit into the 1.2 s loop. The triggers are 0.6 s
    /// apart, half the loop, so they stay evenly spaced across the restart as well: 0.1, 0.7, 1.3
    /// and so on.
    /// </summary>
    [Clip(TapReaction, Stance.Chair), Clip(TapReactionSit)]
    private static Performance Tickled(Performance act) => act
        .From(p => p.Laughing().FistsUp().Back(-4f).Head(-3f).Shrug(0.5f)).Loop(1.2f)
        .Wave(0f, 1.2f, 1, p => p.Back(-4f, 12f, 8f).Nod(0f, 0f, 9f).MoveHand(Side.Left, 0.06f, 0.03f, 0f).MoveHand(Side.Right, -0.04f, -0.05f, 0f))
        .Pulse(0f, 1.2f, 6, p => p.Stretch(-0.035f).Mouth(1f, 0.65f, 1.3f)).Kicks(0f, 1.2f, 3, 22f)
        .Voice(0.02f, "giggle").Trigger(0.1f, "LAUGH_TAP_TRIGGER").Trigger(0.7f, "LAUGH_TAP_TRIGGER");

    /// <summary>
    /// The eyes move first and the head follows, 0.5 s later to one side and 0.7 s later to the
    /// other. The blink falls at the start of the long turn between them.
    /// </summary>
    [Clip(LookingAround)]
    private static Performance LookingAbout(Performance act) => act
        .Key(0.2f, p => p.Gaze(1f).Curious()).Key(0.7f, p => p.Head(-6f, 30f, 4f).Back(0f, 12f).Gaze(0.6f, 0.3f)).Hold(1.3f).Voice(0.6f, "hmm")
        .Key(1.5f, p => p.Gaze(-1f)).Blink(1.55f).Key(2.2f, p => p.Head(-10f, -30f, -4f).Back(0f, -12f).Gaze(-0.6f, 0.6f))
        .Key(2.9f, p => p.Glad()).Rest(3.5f);

    /// <summary>
    /// The feet tip in opposite directions while both hands stay planted. The wave lasts to 3 s,
    /// past the hold at 2.9 s, so the feet are still moving when the baby sits up.
    /// </summary>
    [Clip(LeanOnHands)]
    private static Performance LeaningBack(Performance act) => act
        .Key(0.7f, p => p.Rock(-22f).Kick(Side.Both, -20f).Back(-6f).Head(16f, 0f, 6f).Plant(Side.Both, 0.36f, 0.3f).Grip(0f).Shrug(0.6f).Pleased())
        .Voice(0.7f, "coo").Wave(0.7f, 3f, 3, p => p.Kick(Side.Left, 0f, ankle: 22f).Kick(Side.Right, 0f, ankle: -22f).Nod(0f, 0f, 5f))
        .Hold(1.8f).Key(2.1f, p => p.Glad()).Hold(2.9f).Rest(3.6f);

    /// <summary>
    /// Rock and Kick have the same angle here, and nearly the same in LeaningBack, so the legs go
    /// with the tilt of the body; change the two together.
    /// </summary>
    [Clip(PicksTheFloor)]
    private static Performance PokingTheFloor(Performance act) => act
        .Key(0.7f, p => p.Rock(10f).Kick(Side.Both, 10f).Back(20f).Head(2f, -6f, -8f).Gaze(0f, -1f).Sad().Plant(Side.Right, 0.04f, -0.42f).Point(Side.Right))
        .Pulse(0.8f, 2.6f, 4, p => p.MoveHand(Side.Right, 0.02f, 0.08f, -0.03f)).Voice(1f, "sigh")
        .Hold(2.5f).Key(2.9f, p => p.Head(-18f, 0f, 6f).Gaze(0f, 0.5f)).Hold(3.3f).Rest(3.9f);

    [Clip(WantsToPlay)]
    private static Performance AskingToPlay(Performance act) => act
        .Snap(0.5f, p => p.Reaching().Back(12f).Head(-14f, 0f, 9f).Lids(1f).Brows(0.6f, 0.9f).Mouth(0.3f, 0.4f, 0.7f, 0.4f)).Voice(0.35f, "coo2")
        .Pulse(0.5f, 2.2f, 4, p => p.Grip(0.9f).Stretch(0.025f)).Key(2.2f, p => p.Head(-14f, 0f, -9f)).Rest(2.8f);

    /// <summary>
    /// Each hand arrives open and closes 0.15 s later; with the fist already shut on the way, it
    /// would look like a punch. The second try mirrors the first on the right, and only that one
    /// brings the giggle.
    /// </summary>
    [Clip(CatchingAir)]
    private static Performance Snatching(Performance act) => act
        .Key(0.35f, p => p.Head(-16f, 14f).Gaze(0.7f, 1f).Curious())
        .Snap(0.7f, p => p.Hand(Side.Left, 0.46f, 1.08f, -0.32f, Palm.Away).Grip(0f).Back(0f, 0f, 9f).Stretch(0.04f)).Key(0.85f, p => p.Grip(1f).Glad())
        .Fresh(1.3f, p => p.Head(-16f, -14f).Gaze(-0.7f, 1f).Curious())
        .Snap(1.65f, p => p.Hand(Side.Right, 0.46f, 1.08f, -0.32f, Palm.Away).Grip(0f).Back(0f, 0f, -9f).Stretch(0.04f))
        .Key(1.8f, p => p.Grip(1f).Laughing()).Voice(0.5f, "effort").Voice(1.7f, "giggle").Hold(2.1f).Rest(2.6f);

    /// <summary>
    /// From 1.6 s the baby looks back at the viewer while the arm goes on pointing, because that
    /// key changes only the head, gaze and face. The jabs of the finger continue until 2.2 s to
    /// match.
    /// </summary>
    [Clip(BubblePointing), Clip(MallShopPoint, Stance.Carriage)]
    private static Performance Pointing(Performance act) => act
        .Key(0.4f, p => p.Head(-10f, 22f).Gaze(0.8f, 0.6f).Surprised()).Voice(0.3f, "wow")
        .Snap(0.8f, p => p.Hand(Side.Left, 0.52f, 0.99f, -0.26f, Palm.Down).Point(Side.Left).Back(4f, 6f, 6f))
        .Pulse(0.8f, 2.2f, 3, p => p.MoveHand(Side.Left, -0.07f, -0.04f, 0.04f))
        .Hold(1.3f).Key(1.6f, p => p.Head(-4f, -6f, -6f).Gaze(0f).Glad()).Hold(2.2f).Rest(2.7f);

    /// <summary>
    /// The wave turns head and eyes together, to follow something from side to side, and the kicks
    /// start at 1.5 s, before the glad face is complete.
    /// </summary>
    [Clip(BubbleReactionSit)]
    private static Performance Marvelling(Performance act) => act
        .Snap(0.4f, p => p.Surprised().ArmsOut().Back(-8f).Head(-14f).Gaze(0f, 1f)).Voice(0.15f, "wow")
        .Wave(0.4f, 1.8f, 1, p => p.Nod(0f, 18f).Gaze(0.8f, 1f)).Hold(1.4f)
        .Key(1.8f, p => p.Glad().FistsUp().Head(-6f).Gaze(0f)).Kicks(1.5f, 2.4f, 2).Hold(2.2f).Rest(2.7f);
}
