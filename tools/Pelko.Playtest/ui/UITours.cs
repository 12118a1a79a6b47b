/*
 * Drives the game into set poses and hands each one to a Tour under a short name. Every tour
 * creates its own GameDriver in a using declaration, then taps controls or calls controllers
 * directly, lets time pass with Wait or Step, and calls Show. That order matters, because a shot
 * comes after only as much game time as was waited for before it. The window tours rely on
 * OpenedWindow from UIVerbs, which throws if the expected window is not open and otherwise waits
 * for it to finish opening.
 */
using Pelko.CurrencySystem;
using Pelko.NeedsSystem;
using Pelko.Settings;
using Pelko.UI;
using Pelko.UI.Tags;

namespace Pelko.Playtest;

internal static class UITours
{
    [Tour("ui-start")]
    private static void Start(Tour tour)
    {
        using var game = GameDriver.Booting();
        game.Wait(2f);
        tour.Show(game, "boot");
        game.Wait(3f);
        tour.Show(game, "age-gate");
        game.DragBy(game.Get<DateOfBirthView>().dateOfBirthScrollView.scroller, new(0f, 400f));
        game.Wait(2f);
        tour.Show(game, "year-chosen");
    }

    [Tour("ui-hud")]
    private static void Hud(Tour tour)
    {
        using var game = GameDriver.AfterTutorial().WithCurrency(CurrencyType.Coin, 1250f).WithCurrency(CurrencyType.Ticket, 230f);
        var panel = game.Get<BottomPanelController>();
        game.Wait(0.5f);
        panel.SetNeedButtonValue(NeedType.Mood, 0.85f);
        panel.SetNeedButtonValue(NeedType.Wakefulness, 0.15f);
        panel.SetNeedButtonValue(NeedType.CleanlinessTotal, 0.5f);
        panel.PlayNeedButtonValue(NeedType.Satiety, 0.2f, 0.7f, 2f, null);
        game.Get<BottomPanelView>().SetMallButtonActive(true);
        game.Get<BabyAvatarView>().PlayProgressAnimation(0.7f);
        game.Get<UIManager>().SetZzzEffect(true);
        foreach (var (index, (type, text)) in new[] { (TagType.Counter, "12"), (TagType.BuyForCurrency, "25"), (TagType.BuyForAds, "0") }.Index())
        {
            // Using index + 1 puts the three items at 0.25, 0.5 and 0.75 of the viewport's width;
            // a fourth would land at 1.0, on its right edge.
            var target = new SceneObject("Item").At(Camera.Main!.ViewportToWorldPoint(new(0.25f * (index + 1), 0.3f, 3f)));
            game.Get<TagManager>().AttachTag(target.Transform, type, default)!.SetText(text);
        }

        game.Wait(1f);
        tour.Show(game, "busy");

        var tutorial = game.Get<TutorialWindow>();
        var food = panel.NeedsButtons[NeedType.Satiety];
        tutorial.ScreenOverlayPanel.SceneObject.SetActive(true);
        tutorial.ScreenOverlayPanel.PlayRadiusFadeIn(game.ScreenPointOf(food), 150f, 0.5f);
        tutorial.FingerPanel.SetEnabled(true);
        // The overlay above takes the button's screen point as it is, but the finger is placed
        // within its parent, so the same point is converted to the parent's local space first.
        tutorial.FingerPanel.PlayAnimationAtPosition(FingerPanel.AnimationType.Tap, tutorial.FingerPanel.Parent!.ScreenToLocalPoint(game.ScreenPointOf(food)), true);
        game.Wait(1.7f);
        tour.Show(game, "spotlight");

        game.Get<UIManager>().ShowMiniGamesLoadingScreen();
        game.Wait(0.3f);
        tour.Show(game, "loading");
    }

    /// <summary>
    /// Every screen that shows the bottom panel, with each need's percentage up beside the food counts, the prices, the refill
    /// button and the carriage.
    /// </summary>
    [Tour("ui-percent")]
    private static void Percentages(Tour tour)
    {
        using var game = GameDriver.AfterTutorial().WithFood("banana", 2).WithFood("apple", 3).WithCurrency(CurrencyType.Ticket, 250f);
        var values = new[] { (NeedType.Mood, 0.6f), (NeedType.Satiety, 0.57f), (NeedType.CleanlinessTotal, 0.8f), (NeedType.Wakefulness, 0.25f) };
        // Screens come from the settings entries whose value is true, so a change to that table
        // changes which shots are taken.
        foreach (var (screen, _) in game.Get<UIManager.Settings>().BottomPanelVisibility.Where(entry => entry.Value))
        {
            game.On(screen).Wait(1f);
            foreach (var (need, value) in values)
            {
                game.Get<BottomPanelController>().SetNeedButtonValue(need, value);
                game.Get<BottomPanelController>().ShowNeedDisplay(need, 1000f);
            }

            game.Wait(0.5f);
            tour.Show(game, screen.ToString());
        }
    }

    [Tour("ui-window")]
    private static void Windows(Tour tour)
    {
        using var game = GameDriver.AfterTutorial().WithAdsLoaded();
        foreach (var (type, open) in UIVerbs.WindowOpeners)
        {
            // Opens one window at a time, closing all before the next. OpenedWindow supplies both
            // the check and the opening wait; the cast gives null for any window but the rating
            // popup, so only that one gets a rate.
            open(game.Get<WindowManager>());
            (game.OpenedWindow<Window>(type) as PopupRateGame)?.SetRate(4);
            game.Step();
            tour.Show(game, type.ToString());
            game.Get<WindowManager>().CloseAllOpenedWindows();
        }

        game.Tap(game.Get<BabyAvatarView>());
        var settings = game.OpenedWindow<SettingsView>(WindowType.Settings);
        game.Tap(settings.btnChangeLanguage);
        game.Wait(0.5f);
        // Needs at least three entries under the languages root, since index 2 is the third.
        game.Tap(settings.buttonsLanguagesRoot.Children[2]);
        game.Wait(0.3f);
        tour.Show(game, "Languages");
    }

    [Tour("ui-offline")]
    private static void Offline(Tour tour)
    {
        using var game = GameDriver.AfterTutorial(options => options with { IsOffline = true });
        game.Tap(game.Get<TopPanelView>().CurrencyPanels[CurrencyType.Coin]);
        // The returned window is dropped; the call is here to fail if the tap opened no shop, and
        // to wait before the shot.
        game.OpenedWindow<Window>(WindowType.IapShop);
        tour.Show(game, "shop");
    }
}
