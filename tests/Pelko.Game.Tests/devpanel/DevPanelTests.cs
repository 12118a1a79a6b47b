/*
 * Operates the developer panel as a user would, by keys, taps and drags, and checks what the panel
 * shows, stores and reports. Most cases start the game in developer mode, open a tab and then look
 * widgets up by their label or type. Each case owns its driver through a using declaration, and a
 * restart within a case goes through that same driver. The chart is the exception: it is
 * instantiated from its asset and needs no panel.
 */
using Ostrix.DevPanel;

namespace Pelko.Tests;

public sealed class DevPanelTests
{
    [Fact]
    public void Nothing_opens_the_panel_outside_developer_mode()
    {
        using var game = GameDriver.Booting();

        game.PressKeys(Key.Q, Key.E);

        // Null means that the menu isn't in the scene at all, not merely hidden.
        Assert.Null(SceneManager.Find<DevMenu>());
    }

    [Fact]
    public void Both_keys_together_open_four_tabs_that_keep_clicks_from_the_room()
    {
        using var game = DevPanelVerbs.StartDeveloperMode();
        // One key of the pair alone must leave the panel hidden.
        game.PressKeys(Key.Q);
        Assert.False(game.Panel.menuVisualRoot.ActiveSelf);

        game.PressKeys(Key.Q, Key.E);

        Assert.Equal(["Common", "Logs", "Analytics", "MiniGames"], game.Panel.GetComponentsInChildren<TabButton>().Select(tab => tab.Name));
        Assert.True(game.Get<RayCastSystem.RayCastManager>().IsPointerOverUI(Screen.Size / 2f));
        game.Tap(game.Panel.closeButton);
        Assert.False(game.Panel.menuVisualRoot.ActiveSelf);
    }

    [Fact]
    public void The_wipe_empties_the_preferences_and_leaves_the_save_store_alone()
    {
        using var game = DevPanelVerbs.StartDeveloperMode();
        // ToList takes a copy before the wipe, so the later comparison is with the earlier state.
        var saved = SaveStore.Keys.ToList();
        game.OpenPanel("Common");

        game.PressPanelButton("Clear All Preferences");

        Assert.Empty(Preferences.Keys);
        Assert.Equal(saved, SaveStore.Keys);
    }

    [Fact]
    public void The_log_window_filters_and_searches_live_messages_and_saves_them()
    {
        using var game = DevPanelVerbs.StartDeveloperMode();
        game.OpenPanel("Logs");
        var logs = game.Panel.GetComponentInChildren<LogsWidget>()!;
        Debug.Log("a quiet duck");
        Debug.LogWarning("a loud duck");
        Debug.LogWarning("a loud goose");

        game.Enter(logs.search, "DUCK");
        game.Tap(logs.filters[LogLevel.Info]);
        // The search drops the goose and ignores case; the tap switches the Info filter off and so
        // drops the quiet duck.
        Assert.Equal("<color=#FFE066FF>a loud duck</color>", logs.messages.Value);

        game.Enter(logs.command, "save_logs");
        // The quiet duck is hidden in the window but must be in the file: saving disregards the
        // filters.
        Assert.Contains("[Info] a quiet duck", DataFiles.ReadText(LogConsole.FileName));
    }

    [Fact]
    public void A_dragged_overlay_keeps_its_place_across_a_restart()
    {
        using var game = DevPanelVerbs.StartDeveloperMode();
        // Used again after the restart, because the overlay has to be switched on anew and the
        // earlier widget belongs to the game that ended.
        SystemMetricWidget ShowOverlay()
        {
            game.OpenPanel("Analytics", "Overlay FPS");
            game.TapOnPanel(game.Widget<TumblerWidget>("Enable Performance Analytics").button);
            return game.Panel.GetComponentInChildren<SystemMetricWidget>()!;
        }

        var overlay = ShowOverlay();
        game.TapOnPanel(game.Widget<TumblerWidget>("Drag status:").button);
        var home = game.ScreenPointOf(overlay);
        game.DragBy(overlay, new(-300f, 500f));
        var place = game.ScreenPointOf(overlay);
        // The drag may land up to 40 units off the requested point. What must survive the restart
        // is the place where it landed, and that has to match exactly.
        Assert.InRange(Vector2.Distance(home + new Vector2(-300f, 500f), place), 0f, 40f);

        game.Rebooted();

        Assert.Equal(place, game.ScreenPointOf(ShowOverlay()));
    }

    [Fact]
    public void Widgets_report_the_users_changes_and_not_their_start_values()
    {
        using var game = DevPanelVerbs.StartDeveloperMode();
        var (panel, heard) = (game.Panel, new List<string>());
        game.OpenPanel("MiniGames");
        panel.BeginGroup("MiniGames");
        var slider = SliderIntWidget.Create(panel, "Slider", 0, 9, 3, value => heard.Add($"slid {value}"));
        var stepper = SwitchWidget.Create(panel, "Switch", (_, option) => heard.Add($"stepped {option}"), options: ["a", "b", "c"]);
        var tumbler = TumblerWidget.Create(panel, "Tumbler", true, value => heard.Add($"set {value}"));
        var list = DropdownWidget.Create(panel, "List", index => heard.Add($"picked {index}"), options: ["x", "y"]);
        game.Step();

        game.TapOnPanel(slider.slider);
        game.TapOnPanel(stepper.leftButton);
        game.TapOnPanel(stepper.rightButton);
        // The tumbler already holds true, and setting the same value is still reported.
        tumbler.Value = true;
        game.Pick("List", "x");
        // Opens the list again, so that the next tap, beside it, has something to close; that must
        // add no further pick.
        game.TapOnPanel(list.dropdown);
        game.Tap(new Vector2(20f, 200f));

        // The stepper starts at a, so left wraps round to c and right wraps back to a. Nothing is
        // heard of the starting 3 or true.
        Assert.Equal(["slid 4", "stepped c", "stepped a", "set True", "picked 0"], heard);
        Assert.False(list.IsListShown);
    }

    /// <summary>
    /// A flat series of 2 lies at 0 under a top label of 3, one above its value, which avoids a
    /// range of zero. In the second row NaN is drawn as 0 and 4 becomes the top, scaled to 1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2f, 2f, 2f }, new[] { 0f, 0f, 0f }, "3")]
    [InlineData(new[] { float.NaN, 4f, 0f }, new[] { 0f, 1f, 0f }, "4")]
    public void A_chart_scales_flat_and_broken_series(float[] data, float[] scaled, string top)
    {
        using var game = GameDriver.Fresh();
        var chart = Assets.Load<ChartWidget>("devpanel/chart").Instantiate();

        Assert.Equal(scaled, chart.NormalizeData(data));
        Assert.Equal(top, chart.maxValue.Value);
    }
}
