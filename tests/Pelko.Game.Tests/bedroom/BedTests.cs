/*
 * Checks the bedroom and its bed: ways into the furniture's screens, rocking, sleep by the lamp,
 * and sleep that is only pretended because a need is unmet. Tests start from InBedroom with a baby
 * tired enough for bed, act by taps and drags, and use AssertSleep to see that the baby, the
 * night, the restoring of wakefulness and the night lights agree.
 */
using BabySystem.Baby.Customization;
using Pelko.Baby;
using Pelko.EnvironmentSystem;
using Pelko.NeedsSystem;
using Pelko.ScreenSystem;
using Pelko.Signals.Bedroom;
using Pelko.UI;

namespace Pelko.Tests;

public sealed class BedTests
{
    [Theory]
    [InlineData(ScreenType.Bed)]
    [InlineData(ScreenType.Wardrobe)]
    [InlineData(ScreenType.Painting)]
    public void A_tap_on_the_furniture_or_a_drop_on_it_leads_to_its_screen(ScreenType screen)
    {
        using var game = InBedroom();
        // The default arm is the painting, the one case left of the three.
        var thing = screen switch { ScreenType.Bed => game.Bedroom.Bed, ScreenType.Wardrobe => game.Bedroom.Wardrobe, _ => game.Bedroom.Paint };

        game.Tap(thing);
        Assert.Equal(screen, game.CurrentScreen);

        // The tap has already led to the screen, so the drop needs a return to the bedroom first.
        game.On(ScreenType.BedRoom).CarryBabyTo(thing);
        game.Release();
        game.Wait(2.5f);
        Assert.Equal(screen, game.CurrentScreen);
        // Of the three screens, the bed alone keeps the bottom panel within reach.
        Assert.Equal(screen == ScreenType.Bed, game.CanTouch(game.Get<UIManager>().BottomPanelController.MallButton));
        Assert.Equal(1f, game.Baby.Transform.WorldScale.Y, 0.01f);
        if (screen == ScreenType.Bed)
            Assert.True(Vector3.Distance(game.Bedroom.BabyBedPosition.Position, game.Baby.Transform.Position) < 0.02f);
    }

    [Fact]
    public void Swipes_rock_the_bed_as_a_pendulum_and_waves_add_wakefulness()
    {
        using var game = InBedroom().PutToBed();
        // Decay is switched off so that the gain measured below comes from the rocking.
        game.Get<NeedsManager>().SetUpdatesEnabled(false);
        var (before, waves) = (game.Need(NeedType.Wakefulness), 0);
        game.Get<SignalBus>().Subscribe<OnRockingWaveCompleted>(() => waves++);
        // Turns the angle into a signed one around zero: 350 degrees reads as -10.
        float Angle() => Mathf.DeltaAngle(0f, game.Bedroom.BedModel.LocalEulerAngles.Z);

        game.RockBed(10);
        Assert.InRange(Angle(), -15.01f, -5f);
        game.Release();
        // Once let go, the bed must swing through to the other side, which shows that it moves by
        // itself.
        game.WaitUntil(() => Angle() > 1f, 1.5f);

        Assert.Equal(10, waves);
        // Ten waves add 0.02 in all, or 0.002 for each.
        Assert.Equal(before + 0.02f, game.Need(NeedType.Wakefulness), 0.0001f);
        Assert.Contains(game.Sounds, sound => sound.Contains("bed_move_left"));

        var view = (BedScreenView)game.Get<UIManager>().CurrentScreenView!;
        Assert.Equal("10", view.txtCount.Value);
        game.Wait(5f);
        // Five seconds without rocking reset the counter and let the bed come to rest.
        Assert.Equal("0", view.txtCount.Value);
        Assert.InRange(Angle(), -0.3f, 0.3f);
    }

    [Fact]
    public void The_lamp_brings_night_and_sleep_which_survive_a_restart_and_a_pull_ends_them()
    {
        using var game = InBedroom().PutToBed();

        game.TapLamp();
        game.Wait(2f);
        // A second tap during sleep must not wake the baby, nor report going to sleep again.
        game.TapLamp();
        AssertSleep(game, true);
        Assert.Single(game.AnalyticsEvents("flat"), "baby_activities_go_to_sleep");

        game.Restart();
        game.Wait(2f);
        Assert.Equal(ScreenType.Bed, game.CurrentScreen);
        AssertSleep(game, true);

        // A pull down on the lamp, unlike a tap, ends the sleep.
        game.DragBy(game.Bedroom.LampArea, new(0f, -250f));
        AssertSleep(game, false);
        game.WaitUntil(() => game.CurrentScreen == ScreenType.BedRoom, 6f);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.3f)]
    public void With_a_dirty_diaper_the_light_returns_the_baby_plugs_its_nose_and_the_lamp_works_again(float pretending)
    {
        using var game = InBedroom().WithNeed(NeedType.CleanlinessDiaper, 0.1f).PutToBed();
        // Set after the game is made and before the lamp is tapped, so that the pretence lasts as
        // long as the case says.
        game.Get<BedScreen.Settings>().FakeSleepBrakeDelay = pretending;
        var actions = new List<string>();
        game.Baby.AnimationController.OnActionBegin += actions.Add;

        game.TapLamp();
        // The time until the light returns must match the delay, within 0.15 s.
        Assert.Equal(pretending, game.WaitUntil(() => !game.Get<EnvironmentManager>().IsNight), 0.15f);
        game.WaitUntil(() => actions.Contains(nameof(BabyAnimation.PlugsNoseBed)), 5f);
        // The lamp is tried again only once the nose-plugging has ended.
        game.WaitUntil(() => !game.Baby.IsActionActive);
        AssertSleep(game, false);

        game.WithNeed(NeedType.CleanlinessDiaper, 1f).TapLamp();
        AssertSleep(game, true);
    }

    [Theory]
    [InlineData("leave")]
    [InlineData("quit")]
    [InlineData("reload")]
    public void A_pretended_sleep_is_never_left_standing(string ending)
    {
        using var game = InBedroom().WithNeed(NeedType.Satiety, 0.1f);
        game.Baby.DressController.SetItem("shirt_star");
        game.Baby.DressController.ApplyItem(CustomizableCategory.Shirt);
        game.PutToBed().TapLamp();
        // Pretended sleep already changes the shirt for the base one, so each ending has to give
        // the star shirt back.
        Assert.Equal("shirt_base", game.Baby.DressController.GetCurrentItem(CustomizableCategory.Shirt));

        // Leaving uses the exit button, quitting restarts the game, and a pause of eleven minutes
        // passes the ten-minute limit for a reload.
        if (ending == "leave")
            game.Tap(((BedScreenView)game.Get<UIManager>().CurrentScreenView!).ExitButton);
        else if (ending == "quit")
            game.Restart();
        else
            game.Pause(TimeSpan.FromMinutes(11));
        game.Wait(1.5f);

        AssertSleep(game, false);
        Assert.Equal("shirt_star", game.Baby.DressController.GetCurrentItem(CustomizableCategory.Shirt));
    }

    [Fact]
    public void Wild_touches_and_sudden_exits_leave_the_rooms_in_order()
    {
        using var game = InBedroom();
        var random = new Random(9);
        // Random points keep to a band of the screen from 330 up to, but not including, 1650.
        Vector2 Anywhere() => new(random.Next(Screen.Width), random.Next(330, 1650));
        ScreenType[] screens = [ScreenType.Bed, ScreenType.BedRoom, ScreenType.Wardrobe, ScreenType.Bed, ScreenType.Painting, ScreenType.PlayRoom];

        // The list is run twice, which also covers the step from the playroom back to the bed.
        foreach (var screen in screens.Concat(screens))
        {
            // The screen is changed directly and touches follow at once, so they can land in the
            // middle of a transition.
            game.Get<ScreenManager>().SetScreen(screen);
            for (var touch = 0; touch < 10; touch++)
            {
                game.Tap(Anywhere());
                game.Drag(Anywhere(), Anywhere(), 0.1f);
            }
        }

        // A touch may have left a window open, which could stand in the way of the bedroom.
        game.Get<WindowManager>().CloseAllOpenedWindows();
        game.On(ScreenType.BedRoom).Wait(2f);
        // Whether the baby ends up asleep depends on the touches, so the test asks that night and
        // place agree with it, not for a fixed outcome.
        Assert.Equal(game.Baby.IsSleep, game.Get<EnvironmentManager>().IsNight);
        var place = game.Baby.IsSleep ? game.Bedroom.BabyBedPosition : game.Bedroom.BabyRoomPosition;
        Assert.True(Vector3.Distance(place.Position, game.Baby.Transform.Position) < 0.02f);
    }

    private static GameDriver InBedroom() => GameDriver.AfterTutorial().WithNeed(NeedType.Wakefulness, 0.4f).On(ScreenType.BedRoom);

    /// <summary>
    /// Four separate parts hold the state of sleep; checking them together catches one left behind
    /// by the others.
    /// </summary>
    private static void AssertSleep(GameDriver game, bool isAsleep)
    {
        Assert.Equal(isAsleep, game.Baby.IsSleep);
        Assert.Equal(isAsleep, game.Get<EnvironmentManager>().IsNight);
        Assert.Equal(isAsleep, game.Get<NeedsManager>().IsWakefulnessRestoreActive);
        Assert.Equal(isAsleep, game.Bedroom.LightObjects[DayState.Night].ActiveSelf);
    }
}
