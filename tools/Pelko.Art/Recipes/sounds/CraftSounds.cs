/*
 * Mixes the sounds of slime making and of drawing from Foley noises and short runs of notes. The
 * five slime kneading recipes spread their material over KneadingSeconds and pass it through
 * Kneading, which loops it at that same length and gives them a common level. The pencil and the
 * eraser likewise share Strokes, differing in count, speed, pitch and grain. The remaining recipes
 * are one-shot mixes that end in Quieter.
 */
using Pelko.Art.Audio;
using static Pelko.Art.Audio.Foley;
using static Pelko.Art.Audio.Instruments;
using static Pelko.Art.Audio.Tune;

namespace Pelko.Art;

/// <summary>Making slime and colouring pictures.</summary>
internal static class CraftSounds
{
    private const float KneadingSeconds = 2.4f;

    [Bake("slime_kneading_water")]
    private static Sound KneadWater() =>
        Kneading(Sound.Scatter(5, KneadingSeconds, chance => Splash(0.45f + 0.2f * chance)) * 0.6f + Bubbles(22, KneadingSeconds, 280, 800));

    [Bake("slime_kneading_activator")]
    private static Sound KneadActivator() => Kneading(Squelches(7, 300) + Bubbles(8, KneadingSeconds, 170, 340) * 0.7f);

    /// <summary>
    /// Four swishes 0.6 s apart fill the 2.4 s loop exactly, so this count and interval have to be
    /// retuned by hand if KneadingSeconds changes. At 0.7 s, each swish overlaps the next by 0.1,
    /// which covers the joins.
    /// </summary>
    [Bake("slime_kneading_foam")]
    private static Sound KneadFoam() =>
        Kneading(Squelches(5, 480) * 0.6f + Sound.Repeat(4, 0.6f, i => Whoosh(0.7f, 2200, 3200 + 100 * i)) * 0.35f
        + Bubbles(80, KneadingSeconds, 1400, 2600) * 0.15f);

    [Bake("slime_kneading_snow")]
    private static Sound KneadSnow() =>
        Kneading(Sound.Repeat(5, KneadingSeconds / 5, i => Rustle(0.36f, 1100 + 130 * (i % 3)).Swell(0.3f, 1f, 0.5f))
        + Squelches(4, 260) * 0.3f);

    [Bake("slime_kneading_ingredients")]
    private static Sound KneadBeads() =>
        Kneading(Squelches(6, 380) + Sound.Scatter(34, KneadingSeconds, chance => Click(1200 + 1100 * chance)) * 0.35f);

    [Bake("slime_button_colour")]
    private static Sound SlimeColour() => (Bubble(420) + Kalimba(Pitch("A5"), 0f).At(0.05f) * 0.4f).Quieter(3);

    [Bake("slime_main_list_choose")]
    private static Sound SlimeChosen() => (Squelch(420) * 0.7f + Jingle(Marimba, 0.07f, "D5 G5") * 0.6f).Quieter(3);

    [Bake("slime_adds_list_choose")]
    private static Sound DecorationChosen() => (Pop(720) + Twinkle(3, 0.16f, "G6").At(0.03f) * 0.3f).Quieter(4);

    /// <summary>
    /// Both runs step by 0.11 s, so D6 sounds with B4 and G6 with G5; a different step in one would
    /// pull the pairs apart.
    /// </summary>
    [Bake("slime_checkpoint_checkmark")]
    private static Sound StepDone() => (Jingle(Bell, 0.11f, "D6 G6") + Jingle(Marimba, 0.11f, "B4 G5") * 0.6f).Reverb(0.3f).Quieter(1);

    [Bake("paint_swipe")]
    private static Sound PageSwipe() => (Whoosh(0.24f, 1100, 2600) + Rustle(0.06f, 2300).At(0.16f) * 0.4f).Quieter(7);

    [Bake("paint_open_image")]
    private static Sound PictureOpens() => (Rustle(0.16f, 2100) * 0.5f + Jingle(Pluck, 0.07f, "C5 E5 G5 C6").At(0.08f)).Reverb().Quieter(2);

    [Bake("paint_pencil_turnon")]
    private static Sound PencilPicked() => (Knock(920) * 0.7f + Knock(1170).At(0.05f) * 0.5f + Pop(520) * 0.4f).Quieter(5);

    /// <summary>
    /// Eight strokes of 0.19 s make a 1.52 s loop. Keep the count even: Strokes alternates two
    /// starting pitches, and an odd count would put two like strokes together at the seam.
    /// </summary>
    [Bake("paint_pencil_processing")]
    private static Sound Pencil() => Strokes(8, 0.19f, 2400, grainHertz: 90).Quieter(12);

    [Bake("paint_eraser_processing")]
    private static Sound Eraser() => Strokes(6, 0.22f, 850, grainHertz: 45).Quieter(10);

    [Bake("paint_trash")]
    private static Sound Crumple() =>
        (Rustle(0.4f, 1900).Swell(0.6f, 1f, 0.7f) + Whoosh(0.2f, 1400, 600).At(0.38f) * 0.4f + Thud(200).At(0.56f) * 0.6f).Quieter(4);

    /// <summary>
    /// The pitch is spread around the given one: for 300, a chance of 0 gives 240 and a chance of 1
    /// gives 390.
    /// </summary>
    private static Sound Squelches(int count, float hertz) =>
        Sound.Scatter(count, KneadingSeconds, chance => Squelch(hertz * (0.8f + 0.5f * chance)));

    private static Sound Kneading(Sound sound) => sound.Loop(KneadingSeconds).Quieter(5);

    /// <summary>To and fro on paper: the way back is a little duller.</summary>
    private static Sound Strokes(int count, float seconds, float hertz, float grainHertz) =>
        Sound.Repeat(count, seconds, i => Whoosh(seconds * 1.3f, hertz * (i % 2 == 0 ? 1f : 0.8f), hertz * 1.15f + 20 * i).Flutter(grainHertz, 0.35f))
            .Loop(count * seconds);
}
