/*
 * Plays the guided first run through GameDriver, mostly by following the on-screen finger, and
 * checks where it ends, how it resumes and what it withstands. Every test builds its own driver,
 * from a fresh game, a game past the age gate or one after the tutorial. AssertNormalPlay defines
 * the state the run must reach, and both the uninterrupted run and the one restarted in each link
 * are held to it. The other tests disturb the run with a cleared link, a missed drop, a lifted
 * baby or random touches.
 */
using System.Text.RegularExpressions;
using Module.General.TutorialSystem;
using Pelko.AdsSystem;
using Pelko.Baby.Leveling;
using Pelko.Bathroom;
using Pelko.CurrencySystem;
using Pelko.NeedsSystem;
using Pelko.ScreenSystem;
using Pelko.Tutorial;
using Pelko.UI;

namespace Pelko.Tests;

public sealed class FirstRunTests
{
    [Fact]
    public void The_finger_alone_leads_from_the_age_gate_to_normal_play_once()
    {
        using var game = GameDriver.Fresh().WithAdsLoaded();
        var sawAd = false;
        // The flag is updated on every step, so an ad card that opens and closes again during the
        // run still counts.
        game.Stepped += _ => sawAd |= game.AdCard is not null;
        Assert.Equal((ScreenType.Bed, true, true), (game.CurrentScreen, game.Baby.IsSleep, game.IsInTutorialMode));

        game.PlayFirstRun();

        Assert.False(sawAd);
        AssertNormalPlay(game);
        // Takes the digits and an optional letter between "f" and "_", so "f25a_" gives "25a".
        // Other lines give an empty string, which is filtered out below.
        var steps = game.AnalyticsEvents("flat").Select(line => Regex.Match(line, @"tutorial_steps.*?\bf(\d+[a-d]?)_").Groups[1].Value);
        Assert.Equal("1 2 3 4 9 10 11 12 13 22 23 24 25 25a 25b 25c 25d 26 27", string.Join(' ', steps.Where(step => step != "")));

        game.FollowFinger();
        Assert.Equal(ScreenType.ToysShelf, game.CurrentScreen);

        game.Restart();
        game.Wait(2f);
        Assert.False(game.IsFingerShown);
        AssertNormalPlay(game);
    }

    [Fact]
    public void Quitting_in_each_link_resumes_at_its_first_stage()
    {
        // The rows must keep the order of TutorialSettings.Instance.Behaviors, because the row
        // number is compared with the index of the running link. Two links begin in the bathroom,
        // so the screen alone could not tell them apart.
        using var game = GameDriver.Seeded(Seeds.PastAgeGate);
        (ScreenType Begins, Func<bool> IsMidway)[] links =
        [
            (ScreenType.Bed, () => game.CurrentScreen == ScreenType.BedRoom),
            (ScreenType.KitchenRoom, () => game.CurrentScreen == ScreenType.KitchenRoom && game.Food.GetAmount("apple") == 0),
            (ScreenType.BathRoom, () => game.Foam.BubblesCount > 0),
            (ScreenType.BathRoom, () => game.CurrentScreen == ScreenType.ChangingTable && !game.Get<SwaddleController>().IsBabyInDiaper),
            (ScreenType.PlayRoom, () => game.RewardPanel.IsRewardActive),
            (ScreenType.Mall, () => game.CurrentScreen == ScreenType.Wardrobe),
        ];

        foreach (var (index, (begins, isMidway)) in links.Index())
        {
            // One game serves all rows: after a restart the finger replays the interrupted link
            // and goes on into the next, until that one is midway.
            game.FollowFingerUntil(isMidway);
            game.Restart(away: TimeSpan.FromHours(20));
            game.AwaitFinger();

            Assert.Equal(begins, game.CurrentScreen);
            // FindIndex gives the first running link, or -1 if none runs, so an earlier link that
            // is still running fails the check too.
            Assert.Equal(index, TutorialSettings.Instance.Behaviors.FindIndex(tutorial => ((GameplayTutorialBehaviour)tutorial).IsRunning));
        }

        AssertNormalPlay(game.PlayFirstRun());
    }

    [Fact]
    public void A_link_counts_as_completed_only_after_all_before_it()
    {
        using var game = GameDriver.AfterTutorial();
        // Only the kitchen link is cleared. After the restart the later mall link must count as
        // open as well, while the earlier bedroom link stays completed.
        game.Tutorial<KitchenTutorial>().SetCompletedState(false);

        game.Restart();

        Assert.Equal(ScreenType.KitchenRoom, game.CurrentScreen);
        Assert.Equal((true, false), (game.Tutorial<BedroomTutorial>().IsCompleted, game.Tutorial<MallTutorial>().IsCompleted));
    }

    [Fact]
    public void A_missed_drop_and_a_carried_baby_send_the_finger_away_and_bring_it_back()
    {
        using var game = GameDriver.Seeded(Seeds.PastAgeGate);
        game.FollowFingerUntil(() => game.CurrentScreen == ScreenType.KitchenRoom).AwaitFinger();
        // Remembered before the press, because the finger disappears while the apple is carried.
        var apple = game.FingerPoint;

        game.Press(apple);
        game.MoveTo(apple + new Vector2(300f, -100f));
        Assert.False(game.IsFingerShown);
        game.Release();
        game.AwaitFinger(timeout: 1f);
        Assert.Equal(apple, game.FingerPoint);

        game.FollowFingerUntil(() => game.CurrentScreen == ScreenType.PlayRoom).AwaitFinger();
        var tummy = game.FingerPoint;
        game.LiftBaby();
        Assert.False(game.IsFingerShown);
        game.Release();
        game.AwaitFinger();
        game.Wait(2f);
        Assert.InRange(Vector2.Distance(tummy, game.FingerPoint), 0f, 15f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Wild_taps_and_drags_cannot_derail_it(int seed)
    {
        using var game = GameDriver.Seeded(Seeds.PastAgeGate);
        var random = new Random(seed);
        Vector2 Anywhere() => new(random.Next(Screen.Width), random.Next(110, Screen.Height));

        // Both loops stop once tutorial mode ends, so that stray touches in normal play cannot
        // alter the level or tickets checked below. The limit of 100 rounds turns a stuck run into
        // a failure.
        for (var round = 0; round < 100 && game.IsInTutorialMode; round++)
        {
            for (var touch = 0; touch < 12 && game.IsInTutorialMode; touch++)
            {
                if (random.Next(4) == 0)
                    game.Drag(Anywhere(), Anywhere(), 0.2f);
                else
                    game.Tap(Anywhere());

                game.Wait(0.1f);
                Assert.False(game.IsInTutorialMode && game.Get<WindowManager>().IsAnyWindowOpened());
            }

            // Random touches need not make progress, so the finger is followed once after rounds
            // 1, 3, 5 and so on.
            if (game.IsInTutorialMode && round % 2 == 1)
                game.FollowFinger();
        }

        Assert.False(game.IsInTutorialMode, $"Stuck on {game.CurrentScreen}");
        Assert.Equal((2, 1000f), (game.Get<BabyLevelController>().Level, game.Balance(CurrencyType.Ticket)));
    }

    /// <summary>
    /// Also called after a restart, so what it checks has to survive saving and loading.
    /// </summary>
    private static void AssertNormalPlay(GameDriver game)
    {
        var hud = game.Get<UIManager>();
        Assert.Equal((ScreenType.PlayRoom, false), (game.CurrentScreen, game.IsInTutorialMode));
        Assert.All(hud.GuiElements.Values, element => Assert.True(element.SceneObject.ActiveInHierarchy));
        Assert.Contains("cap_dino", game.Baby.DressController.ItemsInUse.Values);
        Assert.Equal((2, 1000f, 150f), (game.Get<BabyLevelController>().Level, game.Balance(CurrencyType.Ticket), game.Balance(CurrencyType.Coin)));
        // The kitchen link passes through a stock of 0 apples, so a positive count means that new
        // ones arrived afterwards.
        Assert.True(game.Food.GetAmount("apple") > 0);
        Assert.InRange(game.Need(NeedType.Satiety), 0.65f, 0.71f);
        Assert.True(game.Get<IAdsManager>().IsInterstitialsEnabled && game.RewardPanel.IsSavingEnabled);
    }
}
