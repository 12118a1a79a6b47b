/*
 * Uses the buttons, lists and inputs of the developer panel's tabs and checks their effect on the
 * game itself: screens, balances, stock, tutorials and running levels. Most cases follow one path:
 * start developer mode, open a tab and group, operate a widget found by its label, then read the
 * result from the game's own managers. Where a result has to be stored, the game is rebooted
 * before it is read. The last two cases leave the panel aside and cover the dummy bindings and the
 * animation test scene.
 */
using Module.General.TutorialSystem;
using Ostrix.DevPanel;
using Pelko.Bathroom;
using Pelko.CurrencySystem;
using Pelko.MiniGame;
using Pelko.ScreenSystem;
using Pelko.Tutorial;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.DataBase;

namespace Pelko.Tests;

public sealed class DeveloperTabTests
{
    [Fact]
    public void Set_Screen_reaches_every_screen()
    {
        using var game = DevPanelVerbs.StartDeveloperMode();

        foreach (var screen in Enum.GetValues<ScreenType>())
        {
            // Reopened in each pass, because picking a screen closes the panel, as the assertion
            // below requires.
            game.OpenPanel("Common");
            game.Pick("Set Screen", screen.ToString());
            game.Wait(1.5f);
            Assert.Equal((screen, false), (game.Get<ScreenManager>().CurrentScreen, game.Panel.menuVisualRoot.ActiveSelf));
        }
    }

    [Fact]
    public void Balances_are_set_only_from_finite_numbers_and_survive_a_restart()
    {
        using var game = DevPanelVerbs.StartDeveloperMode();
        game.OpenPanel("Common", "Currencies");

        // Comes first, so that Crystal has a known 10000 which the rejected inputs must leave in
        // place.
        game.PressPanelButton("Set All 10000");
        game.Enter(game.Widget<InputWidget>("Coin:").inputField, "150");
        // One text is no number, one parses to a value that isn't finite, and one exceeds the
        // range of a float.
        foreach (var nonsense in (string[])["abc", "NaN", "1e99"])
            game.Enter(game.Widget<InputWidget>("Crystal:").inputField, nonsense);
        game.Rebooted();

        // Read after the reboot, so the values come from storage: 150 typed for Coin, 10000 from
        // the button for the other two.
        Assert.Equal([150f, 10000f, 10000f], new[] { CurrencyType.Coin, CurrencyType.Crystal, CurrencyType.Ticket }.Select(type => game.Balance(type)));
    }

    [Fact]
    public void The_chosen_count_of_the_chosen_item_is_added()
    {
        using var game = DevPanelVerbs.StartDeveloperMode();
        var soap = game.Get<SoapManager>().GetIds().Last();
        game.OpenPanel("Common", "Soap");

        game.Pick("Soap:", soap);
        game.Widget<SliderIntWidget>("Soaps count").Value = 3;
        // The button is found by its label, so this also checks that the label follows both the
        // picked soap and the slider.
        game.PressPanelButton($"Add 3 {soap}");

        // Exactly 3 holds only because the player owns none of this soap at the start.
        Assert.Equal(3, game.Get<SoapManager>().GetAmount(soap));
    }

    [Fact]
    public void A_further_scene_load_adds_no_widget_and_the_picked_slime_ingredient_is_added()
    {
        using var game = DevPanelVerbs.StartDeveloperMode();
        // Inactive widgets are counted too, since those of closed tabs would otherwise escape the
        // comparison.
        var widgets = game.Panel.GetComponentsInChildren<Widget>(includeInactive: true).Count;
        SceneManager.LoadSceneAsync(Scenes.AnimationTestScene.Name, LoadSceneMode.Additive);
        game.Wait(0.5f);
        Assert.Equal(widgets, game.Panel.GetComponentsInChildren<Widget>(includeInactive: true).Count);

        var ingredient = game.SlimeStock.GetIngredientsCollection<SlimeIngredientInfo>()[2];
        // Taken before the press, so that the comparison is with the earlier stock and not with a
        // live object.
        var count = ingredient.Count;
        game.OpenPanel("MiniGames", "Slime");
        game.Pick("Slime Ingredients", ingredient.Id);
        game.PressPanelButton("Add Ingredient");

        Assert.Equal(count + 1, game.SlimeIngredient(ingredient.Id).Count);
    }

    [Fact]
    public void After_a_wipe_the_tutorial_starts_again_and_Complete_All_ends_all_but_the_last()
    {
        using var game = DevPanelVerbs.StartDeveloperMode();
        var tutorials = TutorialSettings.Instance.Behaviors.Count;
        game.OpenPanel("Common");
        game.PressPanelButton("Clear All Preferences");
        // The wipe also removes the record of completed tutorials, so after the reboot the bedroom
        // tutorial has to run again within four seconds.
        game.Rebooted().Wait(4f);
        Assert.True(game.Tutorial<BedroomTutorial>().IsRunning);

        // Each link finds itself in the wrong room as the one before it is cut short.
        game.AllowError("StageManager.CurrentView is not");
        game.OpenPanel("Common", "Tutorials");
        game.PressPanelButton("Complete All");

        var switches = game.Widget<GroupWidget>("Tutorials").NestedWidgets.OfType<TumblerWidget>().Select(tumbler => tumbler.Value);
        // With four tutorials this would expect true, true, true, false: the last one stays open.
        Assert.Equal([.. Enumerable.Repeat(true, tutorials - 1), false], switches);
        game.Rebooted().Wait(1f);
        // Although the last tutorial isn't marked as completed, the next start must not bring the
        // player back into tutorial mode.
        Assert.False(game.IsInTutorialMode);
    }

    [Theory]
    [InlineData("Win Game", 2)]
    [InlineData("Lose Game", 1)]
    public void A_running_level_is_ended_from_the_panel(string button, int nextLevel)
    {
        using var game = DevPanelVerbs.StartDeveloperMode().OpenGame(MiniGameType.Towers).PlayLevel();
        game.Wait(1f);

        game.OpenPanel("MiniGames", "Mini-Game");
        game.PressPanelButton(button);
        game.Wait(3f);

        // The level number decides both expectations: a win leads to level 2 without the rescue
        // popup, a loss stays on level 1 and shows it.
        Assert.Equal((nextLevel, nextLevel == 1), (game.LevelledGame.CurrentLevel, game.Get<UI.WindowManager>().PopupRescue.IsShown));
    }

    [Fact]
    public void The_dummy_installer_lets_both_tabs_be_injected_without_the_game()
    {
        using var game = GameDriver.AfterTutorial();
        // A container of its own, apart from the running game's, so the tabs can get their
        // dependencies only from the dummy installer and the signals set up here.
        using var container = new Container();
        container.InstallSignalBus();
        container.DeclareSignal<General.DevMenu.OnTutorialInitialized>();
        new DeveloperTabDummyInstaller().InstallBindings(container);
        container.Build();

        container.Inject(new DeveloperTab());
        container.Inject(new MiniGamesTab());

        // The dummy binding resolves to null, so an injected tab has no working ScreenManager
        // behind it.
        Assert.Null(container.Resolve<ScreenManager>());
    }

    [Fact]
    public void The_test_scene_steps_through_names_and_feeds_a_bottle()
    {
        using var game = GameDriver.AfterTutorial();
        SceneManager.LoadSceneAsync(Scenes.AnimationTestScene.Name, LoadSceneMode.Additive);
        game.Wait(0.5f);
        var (row, bottle, chosen) = (SceneManager.Find<TestBabyAnimationsController>()!.ctrlAction, SceneManager.Find<TestBottleAnimation>()!, new List<string?>());
        row.Setup(["a", "b", "c"], chosen.Add);

        game.Tap(row.BtnPrev);
        game.Tap(row.BtnNext);
        game.Tap(bottle.BtnTestBottleDrag);

        // Setup selects the first name without a callback; from a, previous wraps round to c and
        // next returns to a.
        Assert.Equal(["c", "a"], chosen);
        Assert.Equal(("EatByTapMix", true), (game.Baby.AnimationController.GetActionId(), bottle.Bottle.SceneObject.ActiveSelf));
        // The bottle shown by the tap has to disappear by itself once the feeding is over.
        game.WaitUntil(() => !bottle.Bottle.SceneObject.ActiveSelf);
    }
}
