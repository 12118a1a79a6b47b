/*
 * Walks the game through the bedroom, the wardrobe and the painting screen, with a picture at each
 * stage. Each tour starts a fresh game after the tutorial and goes straight to its screen with On.
 * The order of steps matters, since the bedroom verbs cast the current screen or stage view to the
 * type they expect and so work only while it is up.
 */
using BabySystem.Baby.Customization;
using Pelko.NeedsSystem;
using Pelko.ScreenSystem;

namespace Pelko.Playtest;

internal static class BedroomTours
{
    [Tour("bedroom")]
    private static void Bedtime(Tour tour)
    {
        using var game = GameDriver.AfterTutorial().WithNeed(NeedType.Wakefulness, 0.4f).On(ScreenType.BedRoom);
        game.Wait(1f);
        tour.Show(game, "day");
        game.PutToBed().Wait(2f);
        tour.Show(game, "bed");
        game.RockBed(3);
        tour.Show(game, "rocking");
        // RockBed leaves the finger down, so it has to be lifted before the lamp can be tapped.
        game.Release();
        game.TapLamp();
        game.Wait(3.5f);
        tour.Show(game, "asleep");
        game.On(ScreenType.BedRoom).Wait(1f);
        tour.Show(game, "night");
    }

    [Tour("bedroom-fuss")]
    private static void Fussing(Tour tour)
    {
        using var game = GameDriver.AfterTutorial().WithNeed(NeedType.CleanlinessDiaper, 0.1f).On(ScreenType.Wardrobe);
        foreach (var id in (string[])["cap_bunny", "head_bow", "shirt_tutu", "shoes_bunny", "skin_umber", "eyes_brown"])
        {
            game.Get<CustomizationManager>().SetItemUnlocked(id, setAsNew: false);
            game.TryOn(id);
            game.Tap(game.WardrobePanel.BtnAction);
        }

        game.Tap(game.WardrobePanel.BtnExit);
        game.Wait(0.5f);
        tour.Show(game, "dressed");
        game.CarryBabyTo(game.Bedroom.Bed);
        tour.Show(game, "carried");
        game.Release();
        game.Wait(0.55f);
        tour.Show(game, "tucking");
        // The lamp that leads to sleep in Bedtime is tapped here with the diaper need set to 0.1,
        // for the refusal.
        game.TapLamp();
        game.Wait(2f);
        tour.Show(game, "refusing");
        game.Wait(2.3f);
        tour.Show(game, "smelly");
    }

    [Tour("wardrobe")]
    private static void Dressing(Tour tour)
    {
        using var game = GameDriver.AfterTutorial().On(ScreenType.Wardrobe);
        game.Wait(0.5f);
        tour.Show(game, "open");
        game.TryOn("shirt_star");
        game.Tap(game.WardrobePanel.BtnAction);
        game.TryOn("cap_bunny");
        game.Wait(0.4f);
        tour.Show(game, "locked");
    }

    /// <summary>Every item, several at a time.</summary>
    [Tour("outfits")]
    private static void Outfits(Tour tour)
    {
        using var game = GameDriver.AfterTutorial().On(ScreenType.Wardrobe);
        var items = game.Get<CustomizationManager>().Items.Values.ToList();
        for (var outfit = 1; outfit < items.Max(ids => ids.Count); outfit++)
        {
            // The remainder wraps the shorter categories: with 5 and 3 items, outfit 4 takes
            // indexes 4 and 1. It needs every category to hold at least one item.
            items.ForEach(ids => game.Baby.DressController.SetItem(ids[outfit % ids.Count]));
            game.Wait(0.3f);
            tour.Show(game, $"{outfit}");
        }
    }

    [Tour("painting")]
    private static void Colouring(Tour tour)
    {
        using var game = GameDriver.AfterTutorial().On(ScreenType.Painting);
        game.OpenPicture();
        game.ColorIn(1, new(0.5f, 0.68f));
        game.ColorIn(8, new(0.35f, 0.25f));
        game.ColorIn(4, new(0.1f, 0.6f));
        // Stroke picks no pencil, so this line is drawn with number 4, the last one ColorIn
        // tapped.
        game.Stroke(new(0.05f, 0.05f), new(0.2f, 0.12f));
        // The callback keeps the pointer moving along a line near the board's top, between x 0.05
        // and 0.95, and sends false for the last 2 of every 40 frames, which breaks the stroke up.
        tour.Show(game, "colouring", frame => Input.SendPointer(game.BoardPoint(new(0.5f + 0.45f * MathF.Sin(frame), 0.93f)), frame % 40 < 38));
        game.Tap(game.PaintingPanel.btnColorsRight);
        game.Wait(0.4f);
        tour.Show(game, "pencils");
        game.Tap(game.PaintingPanel.btnDone);
        game.Wait(0.4f);
        tour.Show(game, "selector");
        game.Tap(game.PaintingPanel.btnShiftLeft);
        game.Wait(0.6f);
        tour.Show(game, "locked");
        game.Tap(game.PaintingPanel.exitButton);
        game.Wait(0.5f);
        tour.Show(game, "wall");
    }
}
