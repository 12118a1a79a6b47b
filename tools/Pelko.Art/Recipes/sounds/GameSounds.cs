/*
 * Mixes the short effects for the cube, parking, toy, tower and bubble games. Many recipes pair a
 * Foley hit at time zero with notes or a second noise that At starts slightly later, so the
 * contact is heard first. The recipes stand alone: they share no helper or state within the class,
 * and changing one leaves the others as they are. None of them loops.
 */
using Pelko.Art.Audio;
using static Pelko.Art.Audio.Foley;
using static Pelko.Art.Audio.Instruments;
using static Pelko.Art.Audio.Tune;

namespace Pelko.Art;

/// <summary>The mini-games. Their notes are in G major, like the theme that plays under them.</summary>
internal static class GameSounds
{
    [Bake("games_cubes_merging")]
    private static Sound CubesMerge() => (Pop(480) + Jingle(Marimba, 0.055f, "G5 B5 D6").At(0.03f) * 0.7f).Reverb();

    [Bake("games_cubes_moving")]
    private static Sound CubeSlides() => (Whoosh(0.3f, 1500, 900, 500) + Pop(300) * 0.4f).Quieter(4);

    [Bake("games_cubes_touches")]
    private static Sound CubesTouch() => (Knock(660) + Knock(790).At(0.012f) * 0.4f).Quieter(7);

    [Bake("games_cubes_touch_wood")]
    private static Sound CubeTouchesWall() => (Knock(290) + Thud(180) * 0.3f).Quieter(6);

    /// <summary>
    /// At shifts the pair of horns as a whole, so they sound at 0.1 and 0.25, after the thud
    /// begins. Each lasts 0.11 s of its 0.15 s slot, which keeps the two beeps apart.
    /// </summary>
    [Bake("games_parking_carvscar")]
    private static Sound CarBumpsCar() => (Thud(190) + Sound.Repeat(2, 0.15f, _ => Horn(0.11f, Pitch("G4"))).At(0.1f)).Quieter(2);

    [Bake("games_parking_carvspole")]
    private static Sound CarBumpsPole() => (Knock(420) + Boing(390, 0.5f) * 0.7f + Clink(980) * 0.2f).Quieter(2);

    [Bake("games_parking_carvswall")]
    private static Sound CarBumpsWall() => (Thud(140) + Knock(260) * 0.6f + Knock(330).At(0.11f) * 0.25f).Quieter(2);

    [Bake("games_parking_moving")]
    private static Sound CarDrives() => Motor(0.7f, 95, 170, 215, 190).Flutter(24, 0.5f).Fade(0.05f, 0.4f).Quieter(4);

    [Bake("games_parking_spawning")]
    private static Sound CarAppears() => (Pop(400) + Horn(0.1f, Pitch("D5")).At(0.08f) * 0.5f).Quieter(4);

    /// <summary>
    /// The wobble starts at 0.15 because that is one Jingle step, so it lands with the second note,
    /// B4.
    /// </summary>
    [Bake("games_toys_fail")]
    private static Sound ToysDiffer() => (Jingle(Marimba, 0.15f, "D5 B4") + Boing(180, 0.35f).At(0.15f) * 0.35f).Quieter(2);

    /// <summary>
    /// One chance value sets both pitches, so a high knock comes with a high thud: 0 gives 300 and
    /// 150, 1 gives 750 and 240.
    /// </summary>
    [Bake("games_toys_falling")]
    private static Sound ToysFall() =>
        Sound.Scatter(11, 0.8f, chance => Knock(300 + 450 * chance) + Thud(150 + 90 * chance) * 0.5f).Quieter(3);

    [Bake("games_toys_merging")]
    private static Sound ToysMatch() => (Pop(560) + Jingle(Bell, 0.07f, "D5 G5 B5 G6").At(0.03f) * 0.7f).Reverb();

    /// <summary>
    /// The thud comes at 0.25, before the 0.28 s whistle has ended, so no gap opens between fall
    /// and landing.
    /// </summary>
    [Bake("games_towers_fallcube")]
    private static Sound TowerCubeFalls() => (Whistle(0.28f, 900, 700, 420) * 0.5f + Thud(170).At(0.25f)).Quieter(2);

    [Bake("games_towers_putcube")]
    private static Sound TowerGrows() => (Knock(350) + Jingle(Marimba, 0.06f, "G4 D5").At(0.02f) * 0.6f).Quieter(2);

    [Bake("games_towers_sticker")]
    private static Sound Sticker() =>
        (Noise(0.07f, [1500]).Struck() + Thud(280) * 0.6f + Squeak(0.13f, 700, 1050).At(0.04f) * 0.4f).Quieter(2);

    /// <summary>A leaf of paper swinging down; longer than the two seconds over which the game fades it.</summary>
    [Bake("games_towers_fallingsticker")]
    private static Sound StickerFalls() =>
        (Whistle(2.4f, 1100, 900, 1000, 760, 840, 620, 690, 480) * 0.5f + Whoosh(2.4f, 2000, 1100).Flutter(2.5f, 0.8f) * 0.4f).Quieter(8);

    /// <summary>
    /// Here chance raises only the squeak's starting pitch: at 0 it climbs from 600 to 1000, at 1
    /// it holds at 1000.
    /// </summary>
    [Bake("games_towers_fighting")]
    private static Sound Scuffle() =>
        (Sound.Scatter(8, 0.8f, chance => Thud(150 + 130 * chance))
         + Sound.Scatter(3, 0.75f, chance => Squeak(0.1f, 600 + 400 * chance, 1000)).At(0.1f) * 0.4f
         + Rustle(0.8f, 1100) * 0.3f).Quieter(1);

    [Bake("games_towers_mergewithbooster")]
    private static Sound Booster() =>
        (Jingle(Pluck, 0.05f, "G4 B4 D5 G5 B5 D6") + Whistle(0.35f, 400, 1200) * 0.25f + Twinkle(4, 0.3f, "G6").At(0.28f) * 0.25f).Reverb();

    [Bake("games_towers_vjuuuuh")]
    private static Sound TowersArrive() => (Whoosh(0.65f, 300, 1700, 600) + Whistle(0.6f, 300, 620, 400) * 0.2f).Quieter(3);

    /// <summary>
    /// Six notes at 0.07 s take 0.42 s, so the bell chord falls where a seventh note would.
    /// Changing the run's length or step means moving that At as well.
    /// </summary>
    [Bake("bubble_game_open")]
    private static Sound BubbleGameOpens() =>
        (Jingle(Droplet, 0.07f, "G4 B4 D5 G5 B5 D6") + Jingle(Bell, 0.07f, "G5+D6").At(0.42f) * 0.3f).Reverb(0.3f).Quieter(1);

    [Bake("bubble_bottle_put_out")]
    private static Sound WandComesOut() =>
        (Squeak(0.1f, 500, 750) * 0.25f + Pop(350).At(0.09f) + Bubbles(3, 0.2f, 600, 1000).At(0.18f) * 0.4f).Quieter(3);

    /// <summary>
    /// The bubbles start at 0.2 and are spread over 0.9 s, which matches the 1.1 s of the breath.
    /// </summary>
    [Bake("bubble_blow")]
    private static Sound Blow() => (Whoosh(1.1f, 800, 1400, 1000) * 0.6f + Bubbles(13, 0.9f, 500, 1500).At(0.2f) * 0.6f).Reverb().Quieter(4);

    [Bake("bubble_pop")]
    private static Sound BubblePops() => (Bubble(950) + Click(2100) * 0.25f).Reverb(0.12f, 0.3f).Quieter(4);
}
