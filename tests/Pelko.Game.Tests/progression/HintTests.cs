/*
 * Checks the finger hints that follow the first run: the idle hint in the kitchen, the guide
 * through the rooms, the hints that take turns, and the rocking hint at night. Each test sets
 * food, needs or saved progress so that a certain hint is due, then follows the finger and looks
 * at the screen it reaches. Turns are kept by CycleSelector and read back through Preferences, so
 * the key strings used here have to match the helpers' saveKey values.
 */
using Pelko.HelpSystem;
using Pelko.HelpSystem.Helpers;
using Pelko.NeedsSystem;
using Pelko.ScreenSystem;
using Pelko.UI;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.UI;

namespace Pelko.Tests;

public sealed class HintTests
{
    [Fact]
    public void Idle_in_the_kitchen_the_finger_points_at_the_fridge_but_never_over_a_window()
    {
        using var game = GameDriver.AfterTutorial();
        var windows = game.Get<WindowManager>();
        game.Wait(2f);
        game.Tap(game.Get<UIManager>().BottomPanelController.NeedsButtons[NeedType.Satiety]);
        Assert.InRange(game.AwaitFinger(), 9.5f, 10.5f);

        windows.ShowWindow(WindowType.Settings);
        // Checks once a second for 25 seconds, well beyond the ten or so after which the idle hint
        // came above.
        for (var second = 0; second < 25; second++, game.Wait(1f))
            Assert.False(game.IsFingerShown);

        windows.HideWindow(WindowType.Settings);
        game.FollowFinger();
        Assert.Equal(ScreenType.FoodShop, game.CurrentScreen);
        Assert.True(game.IsFingerShown);
    }

    [Fact]
    public void The_guide_leads_through_every_activity_once_and_then_retires()
    {
        using var game = GameDriver.Seeded(Seeds.PastFirstRun).WithFood("apple", 2).WithNeed(NeedType.Wakefulness, 0.9f);
        var guide = game.Get<HelpManager>().GetHelpers<RoomsGuide>().Single();
        var visited = new List<ScreenType>();

        // A guide that never retires stops at 20 screens and then fails the comparison of the
        // route.
        while (!guide.IsCompleted && visited.Count < 20)
        {
            var room = game.CurrentScreen;
            game.FollowFinger();
            visited.Add(game.CurrentScreen);
            // Wakefulness starts at 0.9 and is lowered only after painting, so that the bed can
            // follow as the last stop.
            if (game.CurrentScreen == ScreenType.Painting)
                game.WithNeed(NeedType.Wakefulness, 0.4f);

            // A screen inside the same room is left again, so the next hint starts from the room,
            // as after FoodShop. When the finger led into another room, the walk goes on from
            // there.
            if (ScreenManager.GetRoomScreen(game.CurrentScreen) == room)
                game.On(room);
        }

        Assert.Equal(
            "ToysShelf CraftTable KitchenRoom FoodShop FoodCombine BathRoom Bath ChangingTable BedRoom Painting Bed", string.Join(' ', visited));
    }

    [Fact]
    public void With_too_little_food_the_blender_waits_its_turn_and_the_fridge_is_shown()
    {
        using var game = GameDriver.Seeded(Seeds.PastFirstRun).On(ScreenType.KitchenRoom);
        var helpers = game.Get<HelpManager>().GetHelpers<RoomHelper>();
        // Marks both stages of every other room as done, through a selector on that helper's own
        // key, so that only the kitchen's hints are left.
        foreach (var other in helpers.Where(helper => helper is not KitchenHelp))
            Array.ForEach([0, 1], new CycleSelector(2, other.saveKey, true).CompleteFastStage);

        ScreenType Follow()
        {
            game.On(ScreenType.KitchenRoom).FollowFinger();
            return game.CurrentScreen;
        }

        // Without enough food the second turn, which belongs to the blender, falls back to the
        // fridge. The saved value stays at 1, so the blender is still due.
        Assert.Equal([ScreenType.FoodShop, ScreenType.FoodShop], [Follow(), Follow()]);
        Assert.Equal(1, Preferences.GetInt("KitchenHelp:CycleSelector:True"));

        game.WithFood("apple", 2);
        Assert.Equal(ScreenType.FoodCombine, Follow());
        // The value is -1 once both kitchen stages are done. As the other rooms were completed in
        // the setup, the guide is finished too.
        Assert.Equal((-1, 1), (Preferences.GetInt("KitchenHelp:CycleSelector:True"), Preferences.GetInt("FirstTimeHelper : RoomsGuide")));
    }

    [Fact]
    public void Food_that_runs_short_while_the_blender_is_due_sends_the_finger_to_the_fridge_and_keeps_its_turn()
    {
        using var game = GameDriver.Seeded(Seeds.PastFirstRun);
        // Leaves the blender, stage 1 of the kitchen, as the only open stage. The explicit type
        // argument gives the two collection expressions a type to convert to.
        foreach (var helper in game.Get<HelpManager>().GetHelpers<RoomHelper>())
            Array.ForEach<int>(helper is KitchenHelp ? [0] : [0, 1], new CycleSelector(2, helper.saveKey, true).CompleteFastStage);
        Preferences.SetInt("KitchenHelp:CycleSelector:True", 1);
        game.WithFood("apple", 2).On(ScreenType.KitchenRoom);

        // The hint became due with two apples in stock, and only now is the food taken away.
        // ToList makes a copy, so debiting cannot disturb the loop.
        foreach (var item in game.Food.Storage.Items.ToList())
            game.Food.TryDebiting(item.Id, item.Amount);
        game.Food.Add("apple", 1);
        game.FollowFinger();

        Assert.Equal((ScreenType.FoodShop, 1), (game.CurrentScreen, Preferences.GetInt("KitchenHelp:CycleSelector:True")));
        // The second apple makes the blender possible again, and its unspent turn now completes
        // the guide.
        game.WithFood("apple", 1).On(ScreenType.KitchenRoom).FollowFinger();
        Assert.Equal((ScreenType.FoodCombine, 1), (game.CurrentScreen, Preferences.GetInt("FirstTimeHelper : RoomsGuide")));
    }

    [Fact]
    public void At_the_craft_table_the_hint_takes_turns_between_playing_and_making()
    {
        using var game = GameDriver.AfterTutorial().WithSavedSlime(default, "pink");
        var step = game.Get<HelpManager>().GetHelpers<PlayroomHelp>().Single().Stages[1];
        // Starts the step by hand and follows two fingers, after which the step must have ended by
        // itself. Both calls use the same step object, so the second one sees the other turn.
        void FollowBothFingers()
        {
            game.On(ScreenType.PlayRoom).Settle().Get<ScreenManager>().SetScreen(ScreenType.CraftTable);
            step.Start();
            game.FollowFinger();
            game.FollowFinger();
            Assert.False(step.IsStarted);
        }

        FollowBothFingers();
        Assert.True(game.SlimePanel<PlaySlimePanel>().IsActiveAndEnabled);

        FollowBothFingers();
        Assert.True(game.SlimePanel<SlimeBasisSelectionPanel>().IsActiveAndEnabled);
    }

    [Fact]
    public void The_first_night_shows_how_to_rock_until_a_touch()
    {
        using var game = GameDriver.Seeded(Seeds.PastFirstRun);
        // Only a finger with a drag counts, since a finger that merely points does not show
        // rocking.
        bool ShowsRockingAtNight()
        {
            game.WithNeed(NeedType.Wakefulness, 0.3f).On(ScreenType.Bed).Wait(1f);
            game.Tap(game.Bedroom.LampArea);
            game.Wait(4f);
            return game.IsFingerShown && game.Finger.Drag is not null;
        }

        Assert.True(ShowsRockingAtNight());
        game.Tap(game.Bedroom.LampArea);
        Assert.False(game.IsFingerShown);

        // The first night has to end before the second is set up, otherwise the hint's absence
        // would prove nothing about a new night.
        game.WaitUntil(() => game.CurrentScreen == ScreenType.BedRoom);
        Assert.False(ShowsRockingAtNight());
    }
}
