/*
 * Mixes two kinds of sound: one-shot effects, and loops for the night, the shower, the powder, the
 * rolling stroller and the mall. A looping recipe has one length that its parts are fitted to:
 * steady noise is made longer than that and handed to Overlapping, while regular hits are chosen
 * so that count times interval fills it. Loop then receives the finished mix, and Quieter sets its
 * level. Rock is the only helper method shared by recipes, and nothing is stored between calls.
 */
using Pelko.Art.Audio;
using static Pelko.Art.Audio.Foley;
using static Pelko.Art.Audio.Instruments;
using static Pelko.Art.Audio.Tune;

namespace Pelko.Art;

/// <summary>The bedroom, the bathroom, the kitchen and the mall.</summary>
internal static class RoomSounds
{
    [Bake("groundfall")]
    private static Sound GroundFall() => Thud(130) + Boing(190, 0.3f).At(0.02f) * 0.35f + Thud(160).At(0.19f) * 0.3f;

    [Bake("chairfall")]
    private static Sound ChairFall() => Thud(165) + Knock(310) * 0.5f + Squeak(0.12f, 620, 780).At(0.07f) * 0.2f;

    [Bake("night_sounds")]
    private static Sound Night()
    {
        const float Seconds = 16f;
        static Sound Cricket(float hertz) => Tone(0.16f, [hertz, hertz * 0.98f]).Flutter(25, 1f).Fade(0.03f, 0.06f);
        var owl = Whistle(0.3f, 370, 400, 380) + Whistle(0.6f, 385, 395, 350).At(0.45f);
        // The noise is 2 s longer than the loop, which gives Overlapping a surplus to blend across
        // the join; at exactly 16 s there would be none.
        var breeze = Noise(Seconds + 2f, [350, 520, 380, 600, 350], 1.5f).Swell(0.7f, 1f, 0.6f, 1f, 0.7f).Overlapping(Seconds);
        // Twenty chirps 0.8 s apart fill the 16 s. Every fifth one (i = 4, 9, 14, 19) drops to 0.2
        // to break up the rhythm, and as 20 is a multiple of five the pattern carries on across
        // the seam.
        var crickets = Sound.Repeat(20, 0.8f, i => Cricket(3300) * (i % 5 == 4 ? 0.2f : 1f))
            + Sound.Scatter(11, Seconds, _ => Cricket(2800)).At(0.3f) * 0.6f;
        // Reverb comes before Loop so that its tail is part of what Loop works on; added
        // afterwards, it would run past the 16 s.
        return (breeze * 0.2f + crickets * 0.2f + owl.At(6f) * 0.25f).Reverb(0.4f, 1.5f).Loop(Seconds).Quieter(14);
    }

    [Bake("good_night")]
    private static Sound GoodNight() =>
        (Jingle(MusicBox, 0.24f, "G6 D6 B5 A5 . G5 . .") + Jingle(Pad, 1.6f, "G3+D4+B4") * 0.3f).Reverb(0.35f, 1.4f).Quieter(3);

    [Bake("good_morning")]
    private static Sound GoodMorning()
    {
        // The call is built once and placed twice below, the second time fainter, which relies on
        // At and * leaving their source unchanged.
        var bird = Sound.Repeat(3, 0.11f, i => Whistle(0.08f, 2100 + 120 * i, 2900, 2500));
        return (Jingle(Kalimba, 0.12f, "G4 B4 D5 G5 . A5 G5+B5+D6 . .") + bird.At(0.95f) * 0.25f + bird.At(1.45f) * 0.16f).Reverb(0.3f).Quieter(1);
    }

    [Bake("turn_on_light")]
    private static Sound LightSwitch() => (Click(1100) + Click(1600).At(0.055f) * 0.8f + Bell(Pitch("D6"), 0f).At(0.07f) * 0.1f).Quieter(5);

    [Bake("bed_move_left")]
    private static Sound RockLeft() => Rock(330, 410, 380);

    [Bake("bed_move_right")]
    private static Sound RockRight() => Rock(370, 340, 280);

    [Bake("closet")]
    private static Sound Closet() =>
        (Whoosh(0.35f, 350, 700, 450) * 0.6f + Squeak(0.22f, 420, 520).At(0.04f) * 0.15f + Knock(240).At(0.32f)).Quieter(2);

    [Bake("closet_categories")]
    private static Sound Hangers() =>
        (Whoosh(0.22f, 900, 2200) * 0.6f + Sound.Repeat(3, 0.05f, i => Knock(700 + 130 * i)).At(0.08f) * 0.5f).Quieter(4);

    [Bake("openbath")]
    private static Sound BathOpens() => (Splash(0.8f) + Bubbles(14, 1f, 260, 700) * 0.7f).Reverb(0.3f).Quieter(2);

    [Bake("soaping")]
    private static Sound Soaping() => (Whoosh(0.25f, 1600, 2800) * 0.25f + Bubbles(6, 0.22f, 600, 1400)).Quieter(6);

    [Bake("shower_head")]
    private static Sound Shower() =>
        (Noise(4.5f, [2600], 0.7f).Overlapping(4f) * 0.5f + Noise(4.5f, [800]).Overlapping(4f) * 0.25f
         + Bubbles(170, 4f, 700, 2200) * 0.25f).Loop(4f).Quieter(9);

    [Bake("disappearance_soap")]
    private static Sound SoapRunsOut() =>
        (Sound.Repeat(5, 0.055f, i => Bubble(1200 - 150 * i)) + Pop(900).At(0.32f) + Whoosh(0.35f, 2600, 1200) * 0.2f).Reverb().Quieter(3);

    [Bake("duck")]
    private static Sound Duck() => (Squeak(0.17f, 820, 1180, 1100) + Squeak(0.22f, 1050, 980, 720).At(0.19f) * 0.7f).Quieter(3);

    [Bake("soap_list_swipe")]
    private static Sound SoapSwipe() => (Whoosh(0.25f, 700, 1900) + Bubbles(3, 0.15f, 700, 1100).At(0.08f) * 0.5f).Quieter(6);

    /// <summary>
    /// An even count keeps the two noise pitches alternating across the seam, and 4 * 0.24 = 0.96
    /// sets the loop length.
    /// </summary>
    [Bake("powder")]
    private static Sound Powder() =>
        Sound.Repeat(4, 0.24f, i => Noise(0.2f, [i % 2 == 0 ? 2800 : 2100], 1.3f).Struck(0.04f)).Loop(0.96f).Quieter(9);

    [Bake("diaper")]
    private static Sound DiaperOff() => (Rustle(0.3f, 1900).Swell(0.5f, 1f, 0.6f) + Whoosh(0.3f, 1300, 500).At(0.15f) * 0.5f).Quieter(5);

    [Bake("diaper_put_on_baby")]
    private static Sound DiaperOn() =>
        (Rustle(0.2f, 1500) * 0.7f + Thud(240).At(0.18f) * 0.6f + Jingle(Bell, 0.09f, "A5 D6").At(0.3f) * 0.5f).Reverb().Quieter(2);

    [Bake("diaper_list_swipe")]
    private static Sound DiaperSwipe() => (Whoosh(0.26f, 600, 1500) + Rustle(0.15f, 1700).At(0.06f) * 0.35f).Quieter(7);

    [Bake("openingfridge")]
    private static Sound FridgeOpens() =>
        (Thud(150) * 0.7f + Pop(260) + Whoosh(0.6f, 900, 2200, 1600).At(0.04f) * 0.3f
         + Jingle((hertz, _) => Clink(hertz), 0.09f, "A6 F6").At(0.2f) * 0.18f).Quieter(2);

    [Bake("slidingfridge")]
    private static Sound FridgeSlides() =>
        (Whoosh(0.36f, 450, 1100, 700) + Sound.Repeat(6, 0.05f, i => Click(700 + 40 * i)) * 0.2f).Quieter(7);

    [Bake("fridge_coin_sound")]
    private static Sound Till() =>
        (Click(900) + Sound.Scatter(4, 0.16f, chance => Clink(1700 + 700 * chance)) * 0.4f
         + Bell(Pitch("F6"), 0f).At(0.14f) * 0.7f).Quieter(4);

    [Bake("buying_product")]
    private static Sound IntoBasket() =>
        (Thud(210) + Rustle(0.12f, 1400) * 0.4f + Jingle(Marimba, 0.07f, "C5 F5").At(0.04f) * 0.5f).Quieter(2);

    [Bake("kitchen_start_plate")]
    private static Sound Plate() => (Knock(360) * 0.7f + Clink(1250) * 0.6f + Clink(1290).At(0.07f) * 0.25f).Quieter(4);

    [Bake("open_blender")]
    private static Sound BlenderOpens() => (Click(950) * 0.6f + Pop(420).At(0.04f) + Whoosh(0.16f, 800, 1700).At(0.04f) * 0.25f).Quieter(3);

    [Bake("closing_blender")]
    private static Sound BlenderCloses() => (Knock(330) + Click(1200).At(0.06f) * 0.6f).Quieter(3);

    [Bake("dropinblender")]
    private static Sound IntoBlender() => (Bubble(300) * 1.3f + Splash(0.25f).At(0.03f) * 0.35f).Reverb(0.15f, 0.3f).Quieter(2);

    /// <summary>
    /// Fade covers the motor and the noise but not the bubbles, which are spread from 0.2 to 2.4 s,
    /// inside the 2.6 s of the motor. The motor's pitch list starts at 70 and ends at 80, giving it
    /// a run-up and a run-down.
    /// </summary>
    [Bake("mixblender")]
    private static Sound Blend() =>
        ((Motor(2.6f, 70, 180, 200, 190, 215, 205, 80).Flutter(9, 0.25f)
         + Noise(2.6f, [500, 1200, 1000, 1300, 500], 2f).Flutter(6, 0.6f) * 0.4f).Fade(0.15f, 0.5f)
         + Bubbles(26, 2.2f, 280, 750).At(0.2f) * 0.4f).Quieter(4);

    /// <summary>
    /// Four stutters each start lower, the motor going from 190 down to 115, and the last is over
    /// by 0.64. The bracketed crash starts at 0.72, so more stutters or a longer interval would run
    /// into it.
    /// </summary>
    [Bake("brokenblender")]
    private static Sound BlenderBreaks() =>
        (Sound.Repeat(4, 0.17f, i => Motor(0.13f, 190 - 25 * i, 150 - 22 * i).Fade(0.015f, 0.05f) + Knock(420 - 40 * i) * 0.4f)
         + (Thud(140) + Boing(280, 0.6f) * 0.6f + Noise(0.9f, [2200, 900]).Struck(0.04f) * 0.5f).At(0.72f)).Quieter(2);

    /// <summary>Distant chatter under a fountain, with a door chime now and then.</summary>
    [Bake("mall_noise")]
    private static Sound MallNoise()
    {
        const float Seconds = 14f;
        string[] words = ["ma@", "bo@i", "@mu", "bea", "mi@o"];
        // One chance value picks the word, the length and the pitch. Multiplying by 997 before the
        // remainder puts nearby values on different words, so a word is not tied to one pitch: 0.5
        // gives 498, remainder 3, hence "bea" for 0.35 s at 235, 275 and 215. A negative chance
        // could give a negative index and throw.
        var chatter = Sound.Scatter(110, Seconds, chance =>
            Speech.Say(words[(int)(chance * 997) % words.Length], 0.25f + chance * 0.2f, [170 + 130 * chance, 200 + 150 * chance, 160 + 110 * chance]));
        var fountain = Noise(Seconds + 1f, [1400], 0.7f).Overlapping(Seconds) * 0.12f + Bubbles(120, Seconds, 600, 1500) * 0.06f;
        return (chatter.LowPass(900) * 0.3f + fountain
            + Jingle(Vibes, 0.4f, "D6 Bb5").At(8f) * 0.12f).Reverb(1.2f, 2f).Loop(Seconds).Quieter(13);
    }

    [Bake("mall_shop_activate")]
    private static Sound ShopLightsUp() =>
        (Jingle(Vibes, 0.1f, "F5 Bb5 D6 F6") + Twinkle(5, 0.4f, "Bb6").At(0.3f) * 0.2f).Reverb(0.3f).Quieter(1);

    [Bake("stroller_movement_start")]
    private static Sound StrollerStarts() =>
        (Sound.Repeat(2, 0.16f, _ => Clink(Pitch("Bb6")).Flutter(30, 0.5f)) * 0.5f + Whoosh(0.7f, 250, 500, 900).At(0.15f) * 0.7f).Quieter(4);

    /// <summary>
    /// Three layers agree on 2 s: noise of 2.4 s passed through Overlapping, eight knocks 0.25 s
    /// apart, and two squeaks 1 s apart, heard at 0.4 and 1.4. A new loop length must be carried
    /// into each of them.
    /// </summary>
    [Bake("stroller_movement_loop")]
    private static Sound StrollerRolls() =>
        (Noise(2.4f, [300], 1.5f).Overlapping(2f) * 0.5f + Sound.Repeat(8, 0.25f, i => Knock(i % 2 == 0 ? 250 : 290)) * 0.35f
         + Sound.Repeat(2, 1f, _ => Squeak(0.1f, 900, 1050)).At(0.4f) * 0.08f).Loop(2f).Quieter(9);

    [Bake("stroller_movement_turn")]
    private static Sound StrollerTurns() => (Whoosh(0.5f, 500, 1300, 600) + Squeak(0.25f, 760, 1000, 880).At(0.1f) * 0.25f).Quieter(5);

    /// <summary>
    /// The same pitches drive the creak and the whoosh under it, so the direction is heard in both:
    /// RockLeft ends above its starting pitch, RockRight below.
    /// </summary>
    private static Sound Rock(params float[] creak) =>
        (Squeak(0.4f, creak).Flutter(38, 0.6f).LowPass(1200).Fade(0.12f, 0.15f) * 0.5f + Whoosh(0.55f, creak) * 0.6f).Quieter(10);
}
