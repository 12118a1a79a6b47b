/*
 * Builds the baby's voice and body noises as short layered mixes, one parameterless method per
 * Bake name. A recipe sums syllables from Say with noises from Foley, using At to set when a layer
 * starts and a multiplier to set its level. Chuckle, Breath, Smack and Swallow are shared building
 * blocks, so retuning one changes each recipe that uses it. Method calls bind before * and *
 * before +, so an effect reaches the whole mix only where brackets enclose the sum.
 */
using Pelko.Art.Audio;
using static Pelko.Art.Audio.Foley;
using static Pelko.Art.Audio.Speech;

namespace Pelko.Art;

/// <summary>The baby's voice, and the noises of its body. Even its crying is a small complaint, never a scream.</summary>
internal static class BabySounds
{
    [Bake("voice/coo")]
    private static Sound Coo() => Say("@uuoo", 0.6f, [390, 470, 520, 430]);

    [Bake("voice/coo2")]
    private static Sound SecondCoo() => Say("@aa", 0.2f, [400, 440]) * 0.7f + Say("buuuu", 0.45f, [470, 560, 530, 450]).At(0.22f);

    [Bake("voice/babble")]
    private static Sound Babble() =>
        Say("baaa", 0.2f, [420, 450]) + Say("baaa", 0.2f, [470, 440]).At(0.21f) + Say("buuu", 0.18f, [500, 530]).At(0.45f)
        + Say("baaaa@", 0.38f, [480, 520, 410]).At(0.65f);

    [Bake("voice/giggle")]
    private static Sound Giggle() => Chuckle("heii", 5, 0.135f, 680);

    /// <summary>
    /// The parts are laid end to end by hand: the first burst lasts 0.22 s, and the five chuckles
    /// start at 0.24 and finish near 1.13, just before the "hii" at 1.14. Changing Chuckle's count
    /// or interval means moving the later At values too.
    /// </summary>
    [Bake("voice/laugh")]
    private static Sound Laugh() =>
        Say("@aa", 0.22f, [480, 680, 640]) + Chuckle("haa@", 5, 0.165f, 640).At(0.24f)
        + Say("hii", 0.2f, [640, 860], breath: 0.15f).At(1.14f) * 0.4f + Chuckle("hee@", 3, 0.16f, 600).At(1.38f) * 0.8f;

    [Bake("voice/cheer")]
    private static Sound Cheer() => Say("ieaaeii", 0.7f, [450, 660, 720, 690, 560]);

    [Bake("voice/wow")]
    private static Sound Wow() => Say("uoaaou", 0.7f, [380, 560, 600, 420]);

    [Bake("voice/hmm")]
    private static Sound Hmm() => Say("mm", 0.55f, [400, 370, 400, 540]).Quieter(3);

    [Bake("voice/yum")]
    private static Sound Yum() => Smack() * 0.5f + Say("miaammm", 0.7f, [420, 540, 560, 440, 400]).At(0.1f);

    [Bake("voice/yuck")]
    private static Sound Yuck() => Say("bee@@h", 0.55f, [470, 440, 340, 300], tremble: 0.03f, rasp: 0.35f);

    [Bake("voice/no")]
    private static Sound No() => Say("m@@", 0.2f, [480, 510, 490]) + Say("m@@m", 0.3f, [410, 385, 350]).At(0.28f);

    [Bake("voice/whimper")]
    private static Sound Whimper() =>
        (Say("hm@", 0.2f, [470, 500, 440]) + Say("hm@", 0.2f, [480, 510, 440]).At(0.28f)
         + Say("m@@um", 0.65f, [470, 520, 450, 380], tremble: 0.035f).At(0.58f)).Quieter(3);

    [Bake("voice/cry")]
    private static Sound Cry() =>
        (Say("ueaaa@", 0.8f, [420, 520, 500, 400], tremble: 0.03f, rasp: 0.12f) + Breath(0.16f, 1300, 1800).At(0.86f) * 0.25f
         + Say("ueaa@m", 0.9f, [440, 540, 470, 360], tremble: 0.04f, rasp: 0.12f).At(1.08f)).LowPass(3000).Quieter(2);

    [Bake("voice/sigh")]
    private static Sound Sigh() => Say("ha@@hh", 0.8f, [470, 420, 350, 320], breath: 0.14f).Quieter(5);

    [Bake("voice/yawn")]
    private static Sound Yawn() =>
        (Breath(0.45f, 900, 1500) * 0.22f + Say("haaaaoum", 1.2f, [440, 580, 520, 390, 310], breath: 0.13f).At(0.35f)
         + Smack().At(1.65f) * 0.3f).Quieter(2);

    [Bake("voice/burp")]
    private static Sound Burp() => Say("bo@ao", 0.32f, [150, 175, 140, 115], rasp: 0.7f) + Pop(330).At(0.29f) * 0.5f;

    [Bake("voice/hiccup")]
    private static Sound Hiccup() => Say("hii", 0.12f, [520, 820, 900]) + Pop(700).At(0.1f) * 0.3f;

    /// <summary>
    /// Two "haa" syllables lead up to 0.6 s, then there is silence until the burst at 0.74. The
    /// last syllable starts at 0.81, while the 0.2 s noise is still sounding, so burst and voice
    /// run into one another.
    /// </summary>
    [Bake("voice/sneeze")]
    private static Sound Sneeze() =>
        Say("haa", 0.22f, [440, 520]) * 0.5f + Say("haa", 0.28f, [500, 640]).At(0.32f) * 0.65f
        + Noise(0.2f, [3600, 2600], 2f).Struck(0.01f).At(0.74f) * 1.4f + Say("iuuu", 0.26f, [700, 560, 430]).At(0.81f);

    [Bake("voice/cough")]
    private static Sound Cough() =>
        Sound.Repeat(2, 0.26f, i => Say("h@@h", 0.2f, [470 - 30 * i, 350], breath: 0.25f, rasp: 0.4f).Struck(0.012f));

    /// <summary>
    /// The loop length must stay equal to count times interval, 3 * 0.36 = 1.08, or the chewing
    /// rhythm would stumble at the seam. The remainder makes the opening pitch go 400, 425, 400.
    /// </summary>
    [Bake("voice/chew")]
    private static Sound Chew() =>
        Sound.Repeat(3, 0.36f, i => Smack() * 0.45f + Say("m@amm", 0.25f, [400 + 25 * (i % 2), 440, 380]).At(0.04f)).Loop(1.08f).Quieter(3);

    [Bake("voice/gulp")]
    private static Sound Gulp() => Swallow(260) + Say("ha@h", 0.3f, [460, 380], breath: 0.12f).At(0.32f) * 0.3f;

    [Bake("voice/suck")]
    private static Sound Suck() =>
        Sound.Repeat(2, 0.55f, i => Whoosh(0.16f, 1200, 2300) * 0.25f + Swallow(280 + 30 * i).At(0.15f)
        + Say("mm", 0.14f, [430, 390]).At(0.36f) * 0.4f)
            .Loop(1.1f).Quieter(4);

    /// <summary>
    /// The first breath takes 1.1 s, and the second runs from 1.35 to 2.55 with the whistle inside
    /// it. Looping at 3 s leaves a rest before the next snore.
    /// </summary>
    [Bake("voice/snore")]
    private static Sound Snore() =>
        (Breath(1.1f, 500, 800).Flutter(28, 0.75f) + Breath(1.2f, 1400, 900).At(1.35f) * 0.3f
         + Whistle(0.8f, 900, 820, 640).At(1.45f) * 0.22f)
        .Loop(3f).Quieter(9);

    [Bake("voice/ouch")]
    private static Sound Ouch() => Say("aaou", 0.34f, [560, 660, 520, 430]);

    [Bake("voice/effort")]
    private static Sound Effort() => Say("mm@@h", 0.55f, [360, 400, 450, 400], tremble: 0.02f, rasp: 0.3f).Quieter(2);

    [Bake("voice/raspberry")]
    private static Sound Raspberry() =>
        (Say("uu@", 0.6f, [380, 420, 340]) + Breath(0.6f, 1100, 800) * 0.7f).Flutter(33, 0.95f).Quieter(2);

    [Bake("voice/kiss")]
    private static Sound Kiss() => Say("mm", 0.28f, [400, 500]) + Smack().At(0.26f) + Say("uaa", 0.22f, [560, 470]).At(0.3f) * 0.7f;

    [Bake("voice/shiver")]
    private static Sound Shiver() => Say("buuuu", 0.8f, [450, 430, 380], tremble: 0.03f).Flutter(15, 0.8f).Quieter(2);

    [Bake("foley/clap")]
    private static Sound Clap() => (Noise(0.08f, [1400], 1.6f).Struck(0.002f) + Knock(520) * 0.2f).Reverb(0.15f, 0.3f).Quieter(5);

    [Bake("foley/pat")]
    private static Sound Pat() => (Thud(230) + Noise(0.05f, [1000]).Struck() * 0.5f).Quieter(6);

    [Bake("foley/tummy")]
    private static Sound Tummy() =>
        (Motor(0.9f, 110, 160, 100, 135, 85).Flutter(13, 0.7f).Fade(0.15f, 0.3f) + Bubbles(9, 0.8f, 180, 380) * 0.6f).Quieter(3);

    /// <summary>Each burst is a little lower and weaker as the breath runs out.</summary>
    private static Sound Chuckle(string syllable, int count, float interval, float hertz) => Sound.Repeat(count, interval, i =>
    {
        // The slope of 0.045 outweighs the 0.03 lift on odd bursts, so the pitch falls at each
        // step, but unevenly: from 680 it goes to 669.8, 618.8, 608.6 and 557.6.
        var pitch = hertz * (1f - 0.045f * i + 0.03f * (i % 2));
        // Bursts fill 0.88 of the interval to leave a gap, and the last is held for 1.4 intervals.
        // The level drops by a tenth each time, so keep count to 10 or fewer: an eleventh burst
        // would be silent and a twelfth would have a negative level.
        return Say(syllable, interval * (i == count - 1 ? 1.4f : 0.88f), [pitch * 0.95f, pitch * 1.06f, pitch * 0.86f], breath: 0.11f) * (1f - 0.1f * i);
    });

    private static Sound Breath(float seconds, params float[] hertz) => Whoosh(seconds, hertz);

    private static Sound Smack() => Noise(0.05f, [1400, 2600], 5f).Struck(0.002f) + Bubble(900) * 0.4f;

    /// <summary>
    /// A falling tone with a bubble that starts at 0.08, before the 0.1 s tone ends. For 260 the
    /// tone slides from 390 to 182.
    /// </summary>
    private static Sound Swallow(float hertz) =>
        Tone(0.1f, [hertz * 1.5f, hertz * 0.7f], 0.3f).Struck(0.01f) * 0.7f + Bubble(hertz).At(0.08f);
}
