/*
 * Mixes the sounds for buttons, the shop, flying rewards, levelling up and the loot box. Notes
 * reach an instrument either through Jingle, which steps along a string of note names, or
 * directly, with Pitch turning one name into a frequency. The recipes do not call one another and
 * keep no state. Only the waiting loot box loops; the others are one-shot sounds.
 */
using Pelko.Art.Audio;
using static Pelko.Art.Audio.Foley;
using static Pelko.Art.Audio.Instruments;
using static Pelko.Art.Audio.Tune;

namespace Pelko.Art;

/// <summary>Buttons, windows, money and rewards. They keep to C major, so that any two agree when they overlap.</summary>
internal static class InterfaceSounds
{
    [Bake("button")]
    private static Sound Button() => (Pop(620) + Ring(Pitch("G5"), 0.16f, (1f, 0.3f, 1f)).At(0.02f)).Quieter(2);

    [Bake("button_locked")]
    private static Sound ButtonLocked() => (Knock(Pitch("E4")) + Knock(Pitch("C4")).At(0.11f)).LowPass(1500).Quieter(2);

    [Bake("sound_birth_year_choose_arrow")]
    private static Sound YearArrow() => (Knock(Pitch("A5")) + Click(1500) * 0.3f).Quieter(6);

    [Bake("window_screen_open")]
    private static Sound WindowOpen() => (Whoosh(0.22f, 500, 1800) * 0.4f + Jingle(Kalimba, 0.07f, "G5 C6").At(0.08f)).Reverb().Quieter(2);

    [Bake("shop_open")]
    private static Sound ShopOpen() => (Jingle(Bell, 0.075f, "C6 E6 G6 E6") + Whoosh(0.25f, 600, 1600) * 0.3f).Reverb().Quieter(1);

    /// <summary>
    /// Mirrors ShopOpen: there the whoosh rises from 600 to 1600, here it falls from 1500 to 500
    /// and the notes drop from G5 to C5.
    /// </summary>
    [Bake("shop_close")]
    private static Sound ShopClose() => (Whoosh(0.2f, 1500, 500) * 0.4f + Jingle(Marimba, 0.07f, "G5 C5").At(0.03f)).Quieter(3);

    // Money sounds once for each flying piece, so these three are short and quiet.
    [Bake("coins")]
    private static Sound Coins() => (Clink(Pitch("G6")) * 0.7f + Clink(Pitch("C7")).At(0.05f) * 0.6f).Quieter(6);

    /// <summary>
    /// Jingle hands its instrument two values; the lambda passes on the pitch and drops the second,
    /// since Clink is given the pitch alone.
    /// </summary>
    [Bake("crystals")]
    private static Sound Crystals() => Jingle((hertz, _) => Clink(hertz), 0.035f, "E6 A6 D7").Reverb(0.3f, 0.5f).Quieter(6);

    [Bake("tickets")]
    private static Sound Tickets() => (Rustle(0.08f, 2600) * 0.7f + Jingle(Pluck, 0.05f, "A5 D6").At(0.02f)).Quieter(5);

    /// <summary>
    /// The three parts must keep the same 0.1 s step and the same 12 entries to stay together.
    /// Their closing notes are the seventh entry in each, at 0.6 s, and Twinkle follows at 0.65.
    /// </summary>
    [Bake("level_up")]
    private static Sound LevelUp() =>
        (Jingle(Marimba, 0.1f, "G4 C5 E5 G5 - E5 G5+C6 . . . . .") + Jingle(Flute, 0.1f, "G4 C5 E5 G5 . E5 C6 . . . . .") * 0.7f
         + Jingle(Pluck, 0.1f, "C3 . . G3+B3+D4 . . C3+G3+C4+E4 . . . . .") * 0.45f + Twinkle(8, 0.7f).At(0.65f) * 0.25f).Reverb(0.3f, 1.1f);

    [Bake("scales")]
    private static Sound Scales() =>
        (Boing(300, 0.5f) * 0.6f + Sound.Repeat(5, 0.06f, i => Click(900 + 90 * i)) * 0.5f
         + Bell(Pitch("E6"), 0f).At(0.36f) * 0.6f).Quieter(2);

    [Bake("object_soft")]
    private static Sound SoftObject() => (Thud(190) + Whoosh(0.12f, 800, 500) * 0.3f).Quieter(4);

    [Bake("object_hard")]
    private static Sound HardObject() => Knock(440).Reverb(0.12f, 0.3f).Quieter(4);

    /// <summary>
    /// The landing sounds are bracketed so that one At moves them together to 0.28, just before the
    /// 0.3 s rising whistle ends.
    /// </summary>
    [Bake("lootbox_appear")]
    private static Sound BoxAppears() =>
        (Whistle(0.3f, 400, 600, 1000) * 0.5f + (Thud(170) + Boing(260) * 0.6f + Jingle(Bell, 0.06f, "C6 G6") * 0.4f).At(0.28f)).Reverb();

    /// <summary>
    /// Two chords of 2 s fill the 4 s loop, and Twinkle is spread over the same 4 s, so these
    /// lengths have to change together.
    /// </summary>
    [Bake("lootbox_waiting_idle")]
    private static Sound BoxWaits() =>
        (Twinkle(18, 4f) * 0.5f + Jingle(Pad, 2f, "C5+E5+G5 D5+E5+A5") * 0.4f).Reverb(0.4f, 1.4f).Loop(4f).Quieter(9);

    [Bake("lootbox_openaward")]
    private static Sound BoxOpens() =>
        (Pop(380) * 1.5f + Whoosh(0.4f, 600, 3000) * 0.4f + Jingle(Pluck, 0.045f, "C5 D5 E5 G5 A5 C6 D6 E6").At(0.04f) * 0.6f
         + Jingle(Bell, 0.6f, "C5+G5+C6+E6").At(0.42f) * 0.5f + Twinkle(7, 0.6f, "G6").At(0.5f) * 0.18f).Reverb(0.3f, 1.1f);

    [Bake("lootbox_flightaward")]
    private static Sound AwardFlies() =>
        (Whoosh(0.45f, 600, 2400, 1800) * 0.6f + Whistle(0.4f, 520, 780, 1050) * 0.4f + Twinkle(4, 0.35f) * 0.2f).Quieter(3);

    [Bake("lootbox_fallaward")]
    private static Sound AwardLands() => (Thud(220) + Jingle(Kalimba, 0.06f, "E5+C6 G6") * 0.45f).Reverb().Quieter(1);
}
