/*
 * Checks the panels around the rooms: the bottom buttons, currency counters, level avatar, tags
 * and tutorial spotlight. The tests share one pattern: bring the game to a screen, trigger a show,
 * hide, tap or value change, let game time pass, then ask whether elements are visible, touchable
 * and in the right place. The waits matter, since several assertions look at the middle of an
 * animation and others at its end. CanTouch serves as the main proof that something is really on
 * show and not covered.
 */
using Pelko.AdsSystem;
using Pelko.CurrencySystem;
using Pelko.NeedsSystem;
using Pelko.ScreenSystem;
using Pelko.UI;
using Pelko.UI.Tags;

namespace Pelko.Tests;

public sealed class HudTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, inline data rows included, so
    /// no game is shared and Dispose ends it after the case.
    /// </summary>
    private readonly GameDriver game = GameDriver.AfterTutorial();

    private UIManager Ui => game.Get<UIManager>();
    private BottomPanelController Bottom => game.Get<BottomPanelController>();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_second_show_of_the_hud_does_not_leave_it_hidden(bool instantly, int reports)
    {
        var shown = 0;
        Ui.OnGuiShown += () => shown++;
        Ui.HideGuiAll();
        Assert.Null(EventSystem.Raycast(Bottom.MallButton.RectTransform.ScreenCenter));
        Ui.ShowGuiAll();
        game.Wait(0.5f);

        Ui.ShowGuiAll(instantly);
        // Read without a wait: an instant show makes the button visible at once, while an animated
        // one has yet to get there.
        Assert.Equal(instantly, Bottom.MallButton.IsVisible);
        game.Wait(2f);

        Assert.All(Ui.GuiElements.Values, element => Assert.True(game.CanTouch(element)));
        Assert.Equal(reports, shown);
    }

    [Theory]
    [InlineData("Wash", NeedType.CleanlinessBaby, ScreenType.Bath, NeedType.CleanlinessTotal)]
    [InlineData("Sleep", NeedType.Wakefulness, ScreenType.Bed, NeedType.Wakefulness)]
    public void A_wish_that_leads_into_another_room_lights_that_rooms_button(string wish, NeedType need, ScreenType closeUp, NeedType button)
    {
        game.On(ScreenType.PlayRoom).WithNeed(need, 0.4f).Wishing(wish).TapWish();

        Assert.Equal(closeUp, game.Get<ScreenManager>().CurrentScreen);
        // Comparing the whole list also proves that no second button is lit.
        Assert.Equal([button], Bottom.NeedsButtons.Where(entry => entry.Value.ImgLightEffect.IsActiveAndEnabled).Select(entry => entry.Key));
    }

    [Fact]
    public void A_counter_that_was_on_show_goes_back_under_the_popups_after_a_reward()
    {
        var receiver = Ui.RewardReceivers[GuiElement.Coins];
        var counter = game.Get<TopPanelView>().CurrencyPanels[CurrencyType.Coin];
        // Reordering is switched on before the show, which lifts the counter's canvas to 20, and
        // off after completion. Were the canvas to stay up there, the popup below could not cover
        // the counter.
        receiver.SetCanvasReorderingEnabled(true);
        receiver.ShowBeforeReward(instantly: true);
        Assert.Equal(20, counter.canvas.SortingOrder);
        receiver.CompleteAfterRewardReceived();
        receiver.SetCanvasReorderingEnabled(false);

        game.Get<WindowManager>().ShowGoToMallPopup(null, null);

        Assert.False(game.CanTouch(counter));
    }

    [Fact]
    public void A_hidden_mall_button_slides_in_for_its_tickets_and_out_again()
    {
        var mall = Bottom.MallButton;
        // Measured before the HUD hides, as this is the place the button has to slide back to.
        var home = game.ScreenPointOf(mall.RectContent);
        Ui.HideGuiAll();
        mall.SetCanvasReorderingEnabled(true);
        mall.ShowBeforeReward(instantly: false);
        game.Wait(0.6f);
        Assert.Equal(home.X, game.ScreenPointOf(mall.RectContent).X, 0.1f);
        mall.ReceiveReward();
        game.Wait(0.3f);
        Assert.True(mall.fxLight.ActiveSelf);

        // Reordering is turned off in the callback rather than straight after the call, because
        // the animated hide is still running when the call returns.
        mall.HideAfterReward(instantly: false, () => mall.SetCanvasReorderingEnabled(false), hideOnComplete: true);
        game.WaitUntil(() => !mall.IsVisible);
        Ui.ShowGuiAll(instantly: true);

        // A normal show must find the button usable again, with the light from the reward gone
        // out.
        Assert.True(game.CanTouch(mall) && !mall.fxLight.ActiveSelf);
    }

    [Fact]
    public void A_need_button_leads_to_its_room_and_there_only_shows_its_value()
    {
        var screens = game.On(ScreenType.Bed).Get<ScreenManager>();
        var mood = Bottom.NeedsButtons[NeedType.Mood];
        var visits = new List<ScreenType>();
        // Subscribed after the arrival at the bed, so visits holds only what the taps cause. The
        // first tap changes the room; the second happens in the mood's own room and must add no
        // visit.
        screens.OnScreenWasInitialized += visits.Add;

        game.Tap(mood);
        game.Tap(mood);

        Assert.Equal([ScreenType.PlayRoom], visits);
        Assert.True(mood.ImgLightEffect.IsActiveAndEnabled && mood.display.IsShown);
    }

    /// <summary>Every screen with the bottom panel, all four percentages up, and the wakefulness refill shown.</summary>
    [Theory]
    [InlineData(ScreenType.PlayRoom)]
    [InlineData(ScreenType.KitchenRoom)]
    [InlineData(ScreenType.BathRoom)]
    [InlineData(ScreenType.Bath)]
    [InlineData(ScreenType.ChangingTable)]
    [InlineData(ScreenType.BedRoom)]
    [InlineData(ScreenType.Bed)]
    [InlineData(ScreenType.Mall)]
    public void A_need_percentage_lies_on_its_own_button_and_covers_no_counter_price_or_other_button(ScreenType screen)
    {
        // The food puts counts and prices on the screens that show them, giving the percentages
        // something they could cover.
        var view = game.WithFood("banana", 2).WithFood("apple", 3).WithNeed(NeedType.Wakefulness, 0.2f).On(screen).Get<BottomPanelView>();
        // All displays are opened before any is measured, so the percentages are also checked
        // against one another.
        foreach (var need in view.NeedsButtons.Keys)
            view.ShowNeedDisplay(need, 10f);
        game.Wait(0.5f);

        foreach (var (need, button) in view.NeedsButtons)
        {
            var percentage = button.display.imgBack.RectTransform.ScreenRect;
            Assert.True(button.rectGroup.ScreenRect.Contains(percentage), $"The {need} percentage lies off its button.");
            // Only the button's own percentage is left out; empty texts are skipped because
            // nothing readable could be hidden.
            var texts = SceneManager.FindAll<Text>().Where(text => text.IsActiveAndEnabled && text.Value != "" && text != button.display.txtValue);
            var buttons = SceneManager.FindAll<IPointerClickHandler>().OfType<UIComponent>().Where(other => other != button && game.CanTouch(other));
            // The two queries above are lazy and run here, and the failure message names each
            // covered element by parent and name.
            var covered = texts.Select(text => text.RectTransform).Concat(buttons.Select(other => other.RectTransform))
                .Where(other => other.ScreenRect.Overlaps(percentage)).Select(other => $"{other.Parent?.Name}/{other.Name}").ToList();
            Assert.True(covered.Count == 0, $"The {need} percentage covers {string.Join(", ", covered)}.");
        }
    }

    [Fact]
    public void The_banner_lifts_the_bottom_panel()
    {
        var ads = game.Get<AdsManager>();
        var panel = game.Get<BottomPanelView>().rect;
        ads.IsTestModeActive = true;
        ads.TryHideAd(AdType.Banner, null);
        // The height without a banner, which the last assertion has to beat.
        Assert.Equal(50f, panel.AnchoredPosition.Y);

        ads.TryShowAd(AdType.Banner, null, ads.AdsPlacements.Banner);

        // The banner must be taller than 50, or a panel that never moved would pass the second
        // condition.
        Assert.True(ads.BannerHeight > 50f && panel.AnchoredPosition.Y >= ads.BannerHeight);
    }

    [Fact]
    public void A_need_drops_at_once_rises_slowly_and_refills_for_an_ad()
    {
        var needs = game.WithAdsLoaded().Get<NeedsManager>();
        var button = Bottom.NeedsButtons[NeedType.Wakefulness];
        Bottom.OnNeedValuesUpdate();
        needs.Set(NeedType.Wakefulness, 0.2f);
        // No time passes between setting and reading, so the drop has to show immediately.
        Assert.Equal("20%", button.display.txtValue.Value);

        // With the buttons disabled the tap may only give the locked sound; the same tap works
        // once they are enabled again.
        Bottom.SetButtonsEnabled(false);
        game.Tap(button.refillSubButton!);
        Assert.Contains("button_locked", game.Sounds);
        Bottom.SetButtonsEnabled(true);
        game.Tap(button.refillSubButton!);
        game.WatchAd();
        // The ad adds half a bar: 0.2 + 0.5 = 0.7. The value is there at once, while the display
        // climbs to it during the wait below.
        Assert.Equal(0.7f, needs.GetValue(NeedType.Wakefulness), 0.01f);
        Assert.True(button.vfx.IsEmitting && button.display.IsShown);

        game.Wait(2.5f);
        // 69% is accepted too, since a value slightly under 0.7 can be shown that way.
        Assert.Matches("^(69|70)%$", button.display.txtValue.Value);
        Assert.False(button.vfx.IsEmitting || game.CanTouch(button.refillSubButton!));
    }

    [Fact]
    public void The_level_up_clip_calls_its_six_events_in_order_also_after_a_reset()
    {
        var avatar = game.Get<BabyAvatarView>();
        // This first play is cut off after a second, and the reset must undo whatever scale the
        // clip had reached.
        avatar.PlayLevelUp();
        game.Wait(1f);
        game.Get<TopPanelController>().RestoreViews();
        Assert.Equal(Vector3.One, avatar.Part("Figure").LocalScale);

        // The handlers are set only after the reset, so the interrupted play leaves no digits.
        // Each event appends its own digit, which makes a missing, repeated or misplaced call
        // visible in the string.
        var calls = "";
        (avatar.OnBeginMoveDown, avatar.OnUpdateLevelValue, avatar.OnShineShow) = (() => calls += "1", () => calls += "2", () => calls += "3");
        (avatar.OnShineHide, avatar.OnBeginMoveUp, avatar.OnMoveUpEnd) = (() => calls += "4", () => calls += "5", () => calls += "6");
        for (var round = 0; round < 2; round++)
        {
            avatar.PlayLevelUp();
            game.WaitUntil(() => !avatar.animator.Enabled);
        }

        Assert.Equal("123456123456", calls);
    }

    [Fact]
    public void A_tag_follows_its_target_and_stops_one_frame_after_tracking_does()
    {
        var tags = game.Get<TagManager>();
        var target = new SceneObject("Soap").At(Camera.Main!.ViewportToWorldPoint(new(0.3f, 0.6f, 3f)));
        var tag = tags.AttachTag(target.Transform, TagType.BuyForAds, default)!;
        var clicks = 0;
        tag.OnButtonClick += _ => clicks++;
        tag.SetText("0");
        tags.SetTrackingEnabled(false);
        // The tag still takes its target's place in this one frame; the move that follows comes
        // too late to be tracked.
        game.Step();
        target.Transform.Position += Vector3.Right;
        game.Step();

        // The target stood at 0.3 and 0.6 of the viewport, so the same fractions of the screen
        // size give the pixel where the tag must have stayed.
        game.Tap(new Vector2(0.3f, 0.6f) * Screen.Size);
        Assert.Equal(1, clicks);

        // The text decides whether the button can be used: with "0" it took the tap, with "3" it
        // must refuse it.
        tag.SetText("3");
        Assert.False(game.CanTouch(tag.button!));
    }

    [Fact]
    public void The_spotlight_swallows_taps_and_reports_those_within_its_horizontal_radius()
    {
        var overlay = game.Get<TutorialWindow>().ScreenOverlayPanel;
        var centre = Screen.Size / 2f;
        var clicks = 0;
        overlay.OnClick += () => clicks++;
        overlay.SceneObject.SetActive(true);
        overlay.PlayRadiusFadeIn(centre, 100f, 300f, 0.1f);
        // Invisible concerns the look only: the overlay must go on catching taps.
        overlay.SetInvisible(true);

        game.Tap(centre + new Vector2(100f, 0f));
        game.Tap(centre + new Vector2(0f, 200f));

        Assert.Equal(1, clicks);
        // Neither tap may get through to the HUD or the room, including the one that was not
        // reported.
        Assert.False(game.CanTouch(Bottom.MallButton) || game.Get<WindowManager>().IsAnyWindowOpened());
    }
}
