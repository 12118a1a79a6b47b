/*
 * Checks when a return to the game reloads it, that the reload completes from an awkward state,
 * and which screen a start falls back to. Each test makes its own game, pauses or seeds it, and
 * reads the screen behaviour, the reload signals and the scenes afterwards.
 */
using Pelko.General;
using Pelko.HelpSystem;
using Pelko.ScreenSystem;
using Pelko.Signals.General;
using Pelko.UI;

namespace Pelko.Tests;

public sealed class GameMasterTests
{
    /// <summary>
    /// Ten minutes is an inclusive limit: 599 s does nothing and 600 s reloads. In a tutorial even
    /// 9000 s does not.
    /// </summary>
    [Theory]
    [InlineData(599, false, false)]
    [InlineData(600, false, true)]
    [InlineData(9000, true, false)]
    public void Ten_minutes_away_reload_the_game_in_place_outside_a_tutorial(int seconds, bool isTutorial, bool reloads)
    {
        using var game = GameDriver.AfterTutorial().On(ScreenType.PlayRoom);
        // Kept to compare by identity, since a reload replaces the screen's behaviour even though
        // the screen is the same.
        var visit = game.Get<ScreenManager>().CurrentScreenBehavior;
        var phases = new List<bool>();
        game.Get<SignalBus>().Subscribe<OnApplicationReloading>(signal => phases.Add(signal.IsReloadingDone));
        game.Get<HelpManager>().IsTutorialEnabled = isTutorial;

        game.Pause(TimeSpan.FromSeconds(seconds));
        game.Wait(1.1f);

        Assert.Equal(reloads ? [false, true] : [], phases);
        Assert.Equal(reloads, visit != game.Get<ScreenManager>().CurrentScreenBehavior);
    }

    [Fact]
    public void A_reload_ends_although_the_clock_was_stopped_and_the_baby_hung_from_the_finger()
    {
        using var game = GameDriver.AfterTutorial().On(ScreenType.PlayRoom);
        var portraits = 0;
        game.LiftBaby();
        game.Baby.DressController.OnAvatarChanged += _ => portraits++;
        // With scaled time at a standstill, a reload that waited on it would not finish.
        Time.TimeScale = 0f;

        game.Pause(TimeSpan.FromMinutes(10));
        game.Release();
        game.Wait(2f);

        Assert.Null(SceneManager.Find<MiniGamesLoadingScreen>());
        // One portrait means that the avatar was photographed once, not again for each stage of
        // the reload.
        Assert.Equal((Vector3.Zero, 1), (game.Baby.Transform.Position, portraits));
        Assert.Single(SceneManager.Scenes);
        Assert.True(game.CanTouch(game.Get<BottomPanelController>().MallButton));
    }

    [Fact]
    public void A_saved_screen_that_cannot_be_returned_to_gives_the_first_one()
    {
        using var game = GameDriver.Seeded(saves =>
        {
            // The tutorial seed goes in first, so that the screen saved after it is the one that
            // counts.
            Seeds.PastTutorial(saves);
            saves.SaveValue(GameMaster.KEY_LAST_SCREEN, (ScreenType)99);
        });

        Assert.IsType<PlayRoomScreen>(game.Get<ScreenManager>().CurrentScreenBehavior);
    }
}
