using Pelko.AdsSystem;
using Pelko.DragSystem;
using Pelko.LocalServices;
using Pelko.MiniGame;
using Pelko.ScreenSystem;
using Pelko.UI;

namespace Pelko.Tests;

/// <summary>A full-screen card takes every touch meant for it, from the moment it starts to fade in until it has faded out.</summary>
public sealed class AdCardTouchTests : IDisposable
{
    /// <summary>A child who taps again when nothing seems to happen does so about this soon.</summary>
    private const float SecondTapDelay = 0.08f;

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

    public static IEnumerable<object[]> Touches =>
        from place in Enum.GetValues<Place>()
        from onContinue in (bool[])[false, true]
        from gesture in Enum.GetValues<Gesture>()
        select new object[] { place, onContinue, gesture };

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Touches))]
    public void A_touch_on_the_cards_buttons_closes_it_and_reaches_nothing_beneath(Place place, bool onContinue, Gesture gesture)
    {
        var turns = ShowCard(place);
        var view = SceneManager.Find<HouseCardView>()!;
        var button = onContinue ? view.continueButton : view.closeButton;
        game.WaitUntil(() => game.CanTouch(button), timeout: 3f);
        foreach (var area in SceneManager.FindAll<DragArea>())
        {
            area.onPointerDown += heard => heardBeneath.Add($"a press on {heard.Name}");
            area.onClick += heard => heardBeneath.Add($"a click on {heard.Name}");
        }

        // The first touch comes while the card still fades in.
        Touch(game.TouchPointOf(button), gesture);
        game.Wait(1.5f);

        Assert.Null(game.AdCard);
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(game.Get<WindowManager>().IsAnyWindowOpened());
        Assert.Empty(heardBeneath);
        Assert.Equal(turns, place == Place.MergeCubes ? game.LevelledGame.GetLevelTurnsLeft : 0);
    }

    /// <summary>Returns the turns left in the level, or 0 in a room.</summary>
    private int ShowCard(Place place)
    {
        var ads = game.Get<IAdsManager>();
        if (place == Place.PlayRoom)
        {
            game.On(ScreenType.PlayRoom);
            ads.CompleteInterstitialTimerCooldown();
            ads.TryShowAd(AdType.Interstitial);
            return 0;
        }

        game.OpenGame(MiniGameType.MergeCubes).PlayLevel();
        ads.CompleteInterstitialTimerCooldown();
        game.ShootCube(0f);
        Assert.NotNull(game.AdCard);
        return game.LevelledGame.GetLevelTurnsLeft;
    }

    private void Touch(Vector2 point, Gesture gesture)
    {
        if (gesture == Gesture.Click)
        {
            game.Click(point);
            return;
        }

        game.Tap(point);
        if (gesture == Gesture.Tap)
            return;

        game.Wait(SecondTapDelay);
        game.Hold(point, gesture == Gesture.TapThenHold ? 1f : 0f);
    }
}
