/*
 * Walks through making, playing with and collecting slimes, using the slime verbs for the
 * gestures. Kneading leaves the pointer pressed, so a picture can go on stirring; a release must
 * come before any button is tapped. Apart from the creation tour, which makes its slime by hand,
 * the tours save slimes before opening the craft table.
 */
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.StaticData;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.UI;
using Velmoor.PanelSystem;

namespace Pelko.Playtest;

internal static class SlimeTours
{
    [Tour("slime-creation")]
    private static void Creation(Tour tour)
    {
        using var game = GameDriver.AfterTutorial().OpenCraftTable();
        game.SlimeStock.AddIngredient("slime_base_glitter", 1);
        Show("empty");
        game.StartSlime();
        Show("bases");
        game.ChooseSlimeIngredient("slime_base_glitter");
        // The two pictures belong to one step: 1.8 seconds of rubbing, then 6.5 more, and
        // RubSlimeStep finishes it and releases the pointer.
        ShowRubbing("pouring", 1.8f);
        ShowRubbing("mixing", 6.5f);
        game.RubSlimeStep();
        Show("colors");
        // Takes the first colour marked as an ad ingredient, only to show its offer. The offer is
        // closed again, and pink is chosen instead.
        game.Tap(game.SlimePanel<SlimeColorSelectionPanel>().spawnedButtons.Values.First(toggle => toggle.DataInfo!.isAdsIngredient));
        Show("offer");
        game.Tap(game.SlimePanel<SlimeAdsIngredientPanel>().closeButton);
        game.ChooseSlimeIngredient("slime_color_pink").RubSlimeStep();
        Show("decorations");
        game.ChooseSlimeIngredient("slime_decor_stars");
        ShowRubbing("decorating", 1.8f);
        // The pointer is still down from the decorating picture and has to be up before the button
        // is tapped.
        game.Release();
        game.Tap(game.SlimePanel<SlimeCreationPanel>().GoToStartScreenButton);
        Show("cancel");
        game.Tap(game.SlimePanel<SlimeCancelPanel>().continueButton);
        // The step was left unfinished by the cancel dialog, so it is rubbed to its end after
        // continuing.
        game.RubSlimeStep();
        Show("decorated");
        // Starts from the second choice of decoration, so one id is enough; MakeSlime skips any
        // further choice and does the last rubbing.
        game.MakeSlime("slime_decor_beads");
        Show("collection");

        void Show(string name)
        {
            game.Wait(0.6f);
            tour.Show(game, name);
        }

        void ShowRubbing(string name, float seconds)
        {
            game.KneadSlime(seconds);
            tour.Show(game, name, game.StirSlime);
        }
    }

    [Tour("slime-dent")]
    private static void Dent(Tour tour)
    {
        using var game = GameDriver.AfterTutorial().WithSavedSlime(BasisType.Base, "green", "stars", "beads").OpenCraftTable().PlayWithSlime();
        game.Wait(0.6f);
        tour.Show(game, "0-rest");
        game.Press(new Vector2(440f, 1000f));
        game.Wait(0.5f);
        tour.Show(game, "1-pressed");
        game.MoveTo(new Vector2(800f, 800f), 0.4f);
        tour.Show(game, "2-dragged");
        game.Release();
        game.Wait(0.15f);
        tour.Show(game, "3-released");
        game.Wait(1.5f);
        tour.Show(game, "4-settled");
        // The kneading lasts until a reward appears, however long that takes within the verb's 30
        // seconds.
        game.KneadSlimeUntil(() => game.RewardPanel.IsRewardActive);
        game.Release();
        game.Wait(0.85f);
        tour.Show(game, "5-ticket");
        game.CollectReward();
        game.Wait(2f);
        tour.Show(game, "6-paid");
    }

    /// <summary>
    /// As in the window, every frame is drawn, so that the still parts of the table are kept, and mended where the slime's
    /// pieces move off: the doily around the squeezed slime looks as at rest.
    /// </summary>
    [Tour("slime-squeeze")]
    private static void Squeeze(Tour tour)
    {
        using var game = GameDriver.AfterTutorial().WithSavedSlime(BasisType.Base, "green", "stars", "beads").OpenCraftTable().PlayWithSlime();
        game.StepDrawn(36);
        tour.Show(game, "rest");
        game.Press(game.Slime.Camera.WorldToScreenPoint(game.Slime.Position).XY);
        // Stirs during the drawn frames as well, so the slime is already deformed when the picture
        // begins.
        game.StepDrawn(36, game.StirSlime);
        tour.Show(game, "squeezing", game.StirSlime);
        game.Release();
    }

    [Tour("slime-bases")]
    private static void Bases(Tour tour)
    {
        using var game = GameDriver.AfterTutorial()
            .WithSavedSlime(BasisType.Clear, "blue", "fruit")
            .WithSavedSlime(BasisType.Fluffy, "pink", "sprinkles", "hearts")
            .WithSavedSlime(BasisType.Cloud, "mint", "flowers")
            .WithSavedSlime(BasisType.Glitter, "violet", "sequins", "eyes")
            .OpenCraftTable();
        // The name comes from the save list but the picture from the slime on show, so both must
        // run the same way: the list from its end, the collection through BtnPrev.
        // Enumerable.Reverse is called by name because the list's own Reverse works in place and
        // returns nothing.
        foreach (var saved in Enumerable.Reverse(game.SavedSlimes))
        {
            game.PlayWithSlime().KneadSlime(1f);
            tour.Show(game, $"{saved.Basis}".ToLowerInvariant(), game.StirSlime);
            game.Release();
            game.Tap(game.SlimePanel<PlaySlimePanel>().BtnExit);
            game.Tap(game.SlimePanel<SlimeSelectionPanel>().BtnPrev);
        }

        // Asks for the limit panel directly, without trying to start another slime.
        game.InSlimeGame<PanelManager>().TryShow(PanelType.SlimeLimitExceededPanel, PanelTransitionType.Instantly);
        game.Wait(0.6f);
        tour.Show(game, "full");
    }
}
