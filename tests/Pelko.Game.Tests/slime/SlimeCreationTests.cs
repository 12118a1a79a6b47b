/*
 * Makes slimes at the craft table, step by step from base and colour to two decorations, and
 * checks what is left after finishing, undoing, cancelling or running out of an ingredient. Each
 * test builds and disposes its own game, because the stock, the currency and the saved slimes must
 * be in place before the table opens. ChooseSlimeIngredient picks from a tray and RubSlimeStep
 * finishes the work that follows, so the two alternate. Outcomes are read from the slime, the
 * stock, the saved collection and the analytics lines.
 */
using Pelko.Analytics;
using Pelko.CurrencySystem;
using Pelko.NeedsSystem;
using Pelko.ScreenSystem;
using Pelko.UI;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.DataBase;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Logic;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.States;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.StaticData;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.UI;
using Velmoor.PanelSystem;

namespace Pelko.Tests;

public sealed class SlimeCreationTests
{
    private const string Base = "slime_base_base", Pink = "slime_color_pink", Stars = "slime_decor_stars";

    [Fact]
    public void A_slime_cheers_the_baby_spends_its_ingredients_and_survives_a_restart()
    {
        // The mood starts low so that the gain of 0.4 fits below 1 and can be measured in full.
        using var game = GameDriver.AfterTutorial().WithNeed(NeedType.Mood, 0.3f).OpenCraftTable();
        var (mood, before) = (game.Need(NeedType.Mood), Counts(game));
        // The game starts past the tutorial, yet the check for the f19 line below needs the
        // tutorial events to be tracked.
        game.Get<SlimeFlatAnalyticsController>().IsTrackTutorialEventsEnabled = true;

        game.StartSlime().MakeSlime(Base, Pink, Stars, Stars);

        Assert.Equal(mood + 0.4f, game.Need(NeedType.Mood), 0.001f);
        Assert.Equal(
            [
                "start_slime_creation", "step_choose_base_completed", "step1_base_completed", "step2_base_completed", "stepfinal_base_completed",
                "step_choose_color_completed", "step_color_completed", "step_choose_adds1_complete", "step_adds1_completed",
                "step_choose_adds2_complete", "step_adds2_completed", "step_play_completed",
            ],
            Reported(game, "slime_creation"));
        Assert.Contains(game.AnalyticsEvents("flat"), line => line.Contains("f19_choose_2_adds"));

        game.Restart();
        game.On(ScreenType.CraftTable);

        Assert.Equal((before.Bases - 1, before.Colors - 1, before.Decorations - 2), Counts(game));
        // The saved slime holds short names: slime_decor_stars is stored as stars.
        Assert.Equal(["stars", "stars"], Assert.Single(game.SavedSlimes).Decorations!);
        Assert.Equal((Base, Pink, 2), (game.Slime.GetBasicsInfo()!.Id, game.Slime.GetColorInfo()!.Id, game.Slime.DecorationsCount));
    }

    [Fact]
    public void Back_undoes_each_step()
    {
        using var game = GameDriver.AfterTutorial().OpenCraftTable().StartSlime();
        var (panel, skip) = (game.SlimePanel<SlimeCreationPanel>(), game.SlimePanel<SlimeDecorSelectionPanel>().skipButton);
        game.ChooseSlimeIngredient(Base).RubSlimeStep();
        // Taken between base and colour, to prove later that undoing the colour brings back this
        // very shade.
        var uncolored = game.Slime.Color;
        game.ChooseSlimeIngredient(Pink).RubSlimeStep();

        // The second decoration is only half kneaded, so the first undo drops that one and keeps
        // the first glued; the next undo takes the first as well.
        game.ChooseSlimeIngredient(Stars).RubSlimeStep().ChooseSlimeIngredient(Stars).KneadSlime(0.5f);
        game.Release();
        UndoLeadsTo("Decoration 2", glued: 1);
        UndoLeadsTo("Decoration 1", glued: 0);

        // A skipped second decoration is no stop on the way back: one undo leads to the choice of
        // the first and takes it off.
        game.ChooseSlimeIngredient(Stars).RubSlimeStep().Tap(skip);
        UndoLeadsTo("Decoration 1", glued: 0);
        // From a finished slime, too, a single undo removes both decorations and returns to the
        // first choice.
        game.ChooseSlimeIngredient(Stars).RubSlimeStep().ChooseSlimeIngredient(Stars).RubSlimeStep();
        UndoLeadsTo("Decoration 1", glued: 0);

        game.Tap(skip);
        UndoLeadsTo("Pick a colour", glued: 0);
        Assert.Equal(uncolored, game.Slime.Color);
        UndoLeadsTo("Pick a slime", glued: 0);
        // Back at the first choice the bowl must be empty, and there is nothing further to undo.
        Assert.Equal(0f, game.InSlimeGame<BowlFacade>().Fill);
        Assert.False(game.CanTouch(panel.GoBackButton));

        // Undoes once, then compares the label of the step reached and the number of decorations
        // still on the slime.
        void UndoLeadsTo(string label, int glued)
        {
            game.UndoSlimeStep();
            Assert.Equal((label, glued), (panel.SlimeCreationStateView.label.Value, game.Slime.DecorationsCount));
        }
    }

    [Fact]
    public void Pieces_that_are_still_growing_when_their_step_ends_take_their_full_size()
    {
        using var game = GameDriver.AfterTutorial().OpenCraftTable().StartSlime();
        game.ChooseSlimeIngredient(Base).RubSlimeStep().ChooseSlimeIngredient(Pink).RubSlimeStep().ChooseSlimeIngredient(Stars);
        var pieces = game.Slime.GetDecorations(0);
        // ToList reads the sizes now, just after the choice. A query left open would be read after
        // the step and compare the pieces with themselves.
        var sizes = pieces.Select(piece => piece.Transform.LocalScale).ToList();

        game.RubSlimeStep();

        Assert.All(pieces, piece => Assert.True(piece.ActiveSelf));
        Assert.Equal(sizes, pieces.Select(piece => piece.Transform.LocalScale));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Cancelling_at_any_step_changes_nothing(bool isRecreation)
    {
        using var game = GameDriver.AfterTutorial().WithNeed(NeedType.Mood, 0.3f).WithCurrency(CurrencyType.Crystal, 100f)
            .WithSavedSlime(BasisType.Clear, "blue", "beads").OpenCraftTable();
        var (mood, stock, outcomes) = (game.Need(NeedType.Mood), Counts(game), new List<FinishStatus>());
        game.InSlimeGame<SlimeCreationState>().OnFinishStatus += outcomes.Add;
        // Each entry moves the slime on by one stage; the last also skips the second decoration
        // and so ends in free play.
        Action[] road =
        [
            () => game.ChooseSlimeIngredient(Base), () => game.RubSlimeStep(), () => game.ChooseSlimeIngredient(Pink), () => game.RubSlimeStep(),
            () => game.ChooseSlimeIngredient(Stars), () => game.RubSlimeStep().Tap(game.SlimePanel<SlimeDecorSelectionPanel>().skipButton),
        ];

        // The bound is inclusive: six actions give seven places to cancel, from before the first
        // choice to after the last action.
        for (var steps = 0; steps <= road.Length; steps++)
        {
            if (isRecreation)
                game.Tap(game.SlimePanel<SlimeSelectionPanel>().recreateButtonCurrency);
            else
                game.StartSlime();
            Array.ForEach(road[..steps], step => step());
            game.CancelSlime();
            game.Step(2);

            // The saved slime must still be the one with id 0; a recreation replaces it only when
            // finished.
            Assert.Equal((mood, stock, "0"), (game.Need(NeedType.Mood), Counts(game), Assert.Single(game.SavedSlimes).Id));
            Assert.Equal([PanelType.SlimeSelectionPanel], SceneManager.FindAll<Panel>().Select(panel => panel.type));
            // After a cancelled recreation the saved slime with its beads is on show again; after
            // a cancelled new slime no first decoration is.
            Assert.Equal(isRecreation, game.Slime.GetDecorations(0)[0].ActiveInHierarchy);
        }

        Assert.Equal(Enumerable.Repeat(FinishStatus.Failure, 7), outcomes);
        // Each recreation costs 10 crystals and cancelling doesn't return them: seven rounds leave
        // 30 of 100.
        Assert.Equal(isRecreation ? 30f : 100f, game.Balance(CurrencyType.Crystal));
        Assert.Equal(
            [
                "step_didnot_choose_base", "step1_base_canceled", "step_didnot_choose_color", "step_colormix_canceled",
                "step_didnot_choose_adds1", "step_adds1_canceled", "step_play_canceled",
            ],
            Reported(game, "slime_cancel"));
    }

    [Fact]
    public void A_full_collection_refuses_a_new_slime_but_lets_one_be_made_anew()
    {
        using var game = GameDriver.AfterTutorial().WithAdsLoaded();
        // Ten slimes are the limit, so the StartSlime that follows brings up the panel that
        // refuses.
        for (var i = 0; i < 10; i++)
            game.WithSavedSlime(BasisType.Clear, "blue");
        game.OpenCraftTable().StartSlime().Wait(0.4f);
        var collection = game.SlimePanel<SlimeSelectionPanel>();
        Assert.False(game.CanTouch(collection.BtnNext));
        game.Tap(game.SlimePanel<SlimeLimitExceededPanel>().continueButton);
        game.Step();

        // The slime has not slid in yet, but it is the one that is meant.
        game.Tap(collection.BtnNext);
        game.Tap(collection.recreateButtonAds);
        game.WatchAd();
        game.MakeSlime(Base, Pink);

        // Ids count from 0, so a first id of 1 shows that the oldest slime was the one replaced.
        // The new one stands at the end and the count stays at ten.
        Assert.Equal((10, "1", BasisType.Base), (game.SavedSlimes.Count, game.SavedSlimes[0].Id, game.SavedSlimes[^1].Basis));
        Assert.Equal("10/10", collection.slimeCountLabel.Value);
        Assert.Single(game.AnalyticsEvents("header"), line => line.Contains("slime_collection_full"));
    }

    [Fact]
    public void Of_two_sold_out_colours_one_is_offered_for_an_ad_and_the_other_leads_to_the_mall()
    {
        using var game = GameDriver.AfterTutorial().WithAdsLoaded().OpenCraftTable();
        var colors = game.SlimeStock.GetIngredientsCollection<SlimeColorInfo>();
        // ToList fixes the pair now; the counts change further down, and a query left open would
        // then pick other colours.
        var soldOut = colors.Where(color => color.Count == 0).Take(2).ToList();
        // Gives each other colour at least one piece, so that only the chosen two are sold out
        // when the colour step begins.
        foreach (var color in colors.Except(soldOut))
            game.SlimeStock.AddIngredient(color.Id, 1);
        game.StartSlime().ChooseSlimeIngredient(Base).RubSlimeStep();

        var offer = Assert.Single(soldOut, color => color.isAdsIngredient);
        game.ChooseSlimeIngredient(offer.Id).Wait(0.4f);
        game.Tap(game.SlimePanel<SlimeAdsIngredientPanel>().adsButton);
        game.WatchAd();
        Assert.IsType<SlimeAddColorState>(game.SlimeStep);
        // The ad has added one piece and moved on to the mixing, which hasn't used it up yet.
        Assert.Equal(1, offer.Count);

        // Takes the gift away again, so that both colours are sold out when the undo returns to
        // the choice.
        game.SlimeStock.ConsumeIngredient(offer.Id, 1);
        game.UndoSlimeStep();
        game.ChooseSlimeIngredient(soldOut.Single(color => !color.isAdsIngredient).Id).Wait(0.5f);
        game.Tap(game.Get<RootCanvas>().PopupGoToMall.btnAccept);
        game.Wait(2f);

        Assert.Equal(ScreenType.Mall, game.CurrentScreen);
        Assert.True(game.CanTouch(game.Get<UIManager>().BottomPanelController.NeedsButtons[NeedType.Mood]));
        Assert.Empty(game.SavedSlimes);
        // Going to the mall ends the slime like a cancellation at the colour choice, and nothing
        // is saved.
        Assert.Equal(["step_didnot_choose_color"], Reported(game, "slime_cancel"));
    }

    [Fact]
    public void Choosing_while_a_page_slides_leaves_the_tray_working()
    {
        using var game = GameDriver.AfterTutorial().OpenCraftTable().StartSlime();
        var tray = game.SlimePanel<SlimeBasisSelectionPanel>();
        game.Step();
        // The page has only begun to slide when the base is chosen, so the tray is left in
        // mid-movement.
        game.Tap(tray.NextPageBtn!);
        game.Tap(tray.spawnedButtons[((SlimeBasisInfo)game.SlimeIngredient(Base)).BasisStaticData]);
        Assert.IsType<SlimeBasisCreationState>(game.SlimeStep);

        game.UndoSlimeStep();
        game.Tap(tray.NextPageBtn!);
        game.Wait(0.6f);

        // After the return, exactly the fourth and fifth buttons may be touched. One left over
        // from the first page, or a second page that stays dead, would change the list; Order
        // makes the order of the dictionary irrelevant.
        Assert.Equal([3, 4], tray.spawnedButtons.Values.Where(game.CanTouch).Select(toggle => toggle.Transform.SiblingIndex).Order());
    }

    /// <summary>
    /// Tuples compare by value, so the stock before and after fits into a single assertion.
    /// </summary>
    private static (int Bases, int Colors, int Decorations) Counts(GameDriver game) =>
        (game.SlimeIngredient(Base).Count, game.SlimeIngredient(Pink).Count, game.SlimeIngredient(Stars).Count);

    /// <summary>
    /// Takes the text after the first equals sign: "slime_activities
    /// slime_cancel=step1_base_canceled" gives "step1_base_canceled". The order of the events is
    /// kept, and the tests compare it.
    /// </summary>
    private static IEnumerable<string> Reported(GameDriver game, string key) =>
        game.AnalyticsEvents("header").Where(line => line.StartsWith($"slime_activities {key}=")).Select(line => line.Split('=')[1]);
}
