using Pelko.AdsSystem;
using Pelko.CurrencySystem;
using Pelko.DragSystem;
using Pelko.Iap;
using Pelko.LocalServices;
using Pelko.MiniGame;
using Pelko.NeedsSystem;
using Pelko.ScreenSystem;
using Pelko.UI;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.StaticData;
using Velmoor.SlimeSimulation.InputSystem;

namespace Pelko.Tests;

/// <summary>
/// A full-screen card, and the store's sheet, take every touch meant for them: each press begun while they are in sight, and
/// each one begun in the half second after they have gone, for a child's second tap comes 0.1 to 0.5 s after the first.
/// </summary>
public sealed class AdCardTouchTests : IDisposable
{
    private readonly GameDriver game = GameDriver.AfterTutorial().WithAdsLoaded();
    private readonly List<string> heardBeneath = [];

    public enum Place
    {
        /// <summary>Where the card's cross lies over the "+" of the crystals.</summary>
        PlayRoom,

        /// <summary>Where any touch on the board aims and throws the cube in hand.</summary>
        MergeCubes,
    }

    public enum Gesture
    {
        Tap,

        /// <summary>A press and a release between the same two frames.</summary>
        Click,
        DoubleTap,

        /// <summary>The second press stays down until the game has gone on.</summary>
        TapThenHold,
    }

    /// <summary>Seconds from the first touch to the second, from a quick double tap to a slow one.</summary>
    public static readonly float[] SecondTapDelays = [0.08f, 0.25f, 0.45f];

    public static IEnumerable<object[]> Touches =>
        from place in Enum.GetValues<Place>()
        from onContinue in (bool[])[false, true]
        from touch in Gestures
        select new object[] { place, onContinue, touch.Gesture, touch.Delay };

    private static IEnumerable<(Gesture Gesture, float Delay)> Gestures =>
        [(Gesture.Tap, 0f), (Gesture.Click, 0f), .. SecondTapDelays.SelectMany(delay => (Gesture[])[Gesture.DoubleTap, Gesture.TapThenHold], (delay, gesture) => (gesture, delay))];

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Touches))]
    public void A_touch_on_the_cards_buttons_closes_it_and_reaches_nothing_beneath(Place place, bool onContinue, Gesture gesture, float delay)
    {
        var turns = ShowCard(place);
        var view = SceneManager.Find<HouseCardView>()!;
        var button = onContinue ? view.continueButton : view.closeButton;
        game.WaitUntil(() => game.CanTouch(button), timeout: 3f);
        ListenBeneath();

        // The first touch comes while the card still fades in.
        Touch(game.TouchPointOf(button), gesture, delay);
        game.Wait(1.5f);

        Assert.Null(game.AdCard);
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(game.Get<WindowManager>().IsAnyWindowOpened());
        Assert.Empty(heardBeneath);
        Assert.Equal(turns, place == Place.MergeCubes ? game.LevelledGame.GetLevelTurnsLeft : 0);
    }

    [Fact]
    public void A_tap_a_second_after_the_card_has_closed_reaches_the_game_again()
    {
        ShowCard(Place.PlayRoom);
        var cross = SceneManager.Find<HouseCardView>()!.closeButton;
        game.WaitUntil(() => game.CanTouch(cross), timeout: 3f);
        var point = game.TouchPointOf(cross);

        game.Tap(point);
        game.Wait(1f);
        game.Tap(point);

        Assert.True(game.Get<WindowManager>().IsWindowOpened(WindowType.IapShop));
    }

    [Fact]
    public void A_press_begun_on_the_card_and_held_after_it_has_counted_down_never_squeezes_the_slime()
    {
        game.WithNeed(NeedType.Mood, 0.3f).WithSavedSlime(BasisType.Base, "green", "beads").OpenCraftTable().PlayWithSlime();
        var touches = 0;
        game.InSlimeGame<IMultiTouchService>().OnTouchAdded += _ => touches++;
        ShowInterstitial();

        // A finger rests on the card until it ends by itself, and then stirs the slime without lifting.
        game.Wait(0.1f);
        game.Press(game.Slime.Camera.WorldToScreenPoint(game.Slime.Position).XY);
        game.WaitUntil(() => game.AdCard is null, timeout: 10f);
        for (var frame = 0; frame < 60; frame++)
        {
            game.StirSlime(frame);
            game.Step();
        }

        game.Release();
        Assert.Equal(0, touches);

        game.Wait(1f);
        game.Tap(game.Slime.Camera.WorldToScreenPoint(game.Slime.Position).XY);
        Assert.Equal(1, touches);
    }

    [Theory]
    [MemberData(nameof(SheetTouches))]
    public void A_touch_on_the_store_sheets_buttons_answers_it_once_and_reaches_nothing_beneath(bool onConfirm, Gesture gesture, float delay)
    {
        const string Pack = "crystals_medium";
        const float PackSize = 80f;
        var crystals = game.Balance(CurrencyType.Crystal);
        game.On(ScreenType.PlayRoom).Get<IapManager>().TryPurchase(Pack, onSuccess: null, forAds: false);
        var sheet = SceneManager.Find<StoreSheetView>()!;
        var button = onConfirm ? sheet.confirmButton : sheet.cancelButton;
        game.WaitUntil(() => game.CanTouch(button), timeout: 3f);
        if (!onConfirm)
            Array.ForEach(["Reason: UserCancelled", $"Purchase for iap with id \"{Pack}\" failed."], game.ExpectError);
        ListenBeneath();

        // The sheet's buttons lie over the baby in the playroom.
        Touch(game.TouchPointOf(button), gesture, delay);
        game.Wait(1.5f);

        Assert.Null(game.Get<LocalStore>().Offer);
        Assert.Empty(heardBeneath);
        Assert.Equal(onConfirm ? PackSize : 0f, game.Balance(CurrencyType.Crystal) - crystals);
    }

    public static IEnumerable<object[]> SheetTouches =>
        from onConfirm in (bool[])[false, true]
        from touch in Gestures.Where(touch => touch.Delay >= 0.25f)
        select new object[] { onConfirm, touch.Gesture, touch.Delay };

    /// <summary>Returns the turns left in the level, or 0 in a room.</summary>
    private int ShowCard(Place place)
    {
        if (place == Place.PlayRoom)
        {
            game.On(ScreenType.PlayRoom);
            ShowInterstitial();
            return 0;
        }

        game.OpenGame(MiniGameType.MergeCubes).PlayLevel();
        game.Get<IAdsManager>().CompleteInterstitialTimerCooldown();
        game.ShootCube(0f);
        Assert.NotNull(game.AdCard);
        return game.LevelledGame.GetLevelTurnsLeft;
    }

    private void ShowInterstitial()
    {
        var ads = game.Get<IAdsManager>();
        ads.CompleteInterstitialTimerCooldown();
        ads.TryShowAd(AdType.Interstitial);
        Assert.NotNull(game.AdCard);
    }

    private void ListenBeneath()
    {
        foreach (var area in SceneManager.FindAll<DragArea>())
        {
            area.onPointerDown += heard => heardBeneath.Add($"a press on {heard.Name}");
            area.onClick += heard => heardBeneath.Add($"a click on {heard.Name}");
        }
    }

    private void Touch(Vector2 point, Gesture gesture, float delay)
    {
        if (gesture == Gesture.Click)
        {
            game.Click(point);
            return;
        }

        game.Tap(point);
        if (gesture == Gesture.Tap)
            return;

        game.Wait(delay);
        game.Hold(point, gesture == Gesture.TapThenHold ? 1f : 0f);
    }
}
