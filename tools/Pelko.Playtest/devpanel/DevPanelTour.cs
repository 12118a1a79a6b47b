/*
 * Shows the tabs of the developer panel, then a set of widgets added to it by code. Both tours
 * launch in developer mode through DevPanelVerbs, whose lookups find a widget by its text, so the
 * labels given here must match those on show.
 */
using Ostrix.DevPanel;

namespace Pelko.Playtest;

internal static class DevPanelTour
{
    [Tour("devpanel")]
    private static void Tabs(Tour tour)
    {
        using var game = DevPanelVerbs.StartDeveloperMode();
        game.OpenPanel("Common");
        tour.Show(game, "common");

        game.OpenPanel("Common", "Currencies", "ADS", "Tutorials");
        tour.Show(game, "common-unfolded");

        // Logged before the tab is opened, so that the picture has an entry of this kind.
        Debug.LogWarning("A warning looks like this.");
        game.OpenPanel("Logs");
        tour.Show(game, "logs");

        game.OpenPanel("Analytics");
        game.TapOnPanel(game.Widget<TumblerWidget>("Enable Performance Analytics").button);
        game.StepDrawn(40);

        tour.Show(game, "analytics");

        game.OpenPanel("Analytics", "System Info");
        // The pointer is placed on the group first, then the wheel turns 30 times, once a step, to
        // bring what lies further down into view.
        game.MoveTo(game.Widget<GroupWidget>("System Info").header, 0f);
        for (var turn = 0; turn < 30; turn++)
        {
            Input.SendScroll(-1f);
            game.Step();
        }

        tour.Show(game, "analytics-system");

        game.OpenPanel("MiniGames");
        tour.Show(game, "minigames");
    }

    /// <summary>The widgets that no tab of the game uses.</summary>
    [Tour("devpanel-kit")]
    private static void Kit(Tour tour)
    {
        using var game = DevPanelVerbs.StartDeveloperMode();
        game.OpenPanel("MiniGames");
        var panel = game.Panel;
        panel.BeginGroup("MiniGames");
        HeaderWidget.Create(panel, "Header");
        SeparatorWidget.Create(panel, "Separator");
        SwitchWidget.Create(panel, "Switch", null, options: ["One", "Two"]).SelectedIndex = 1;
        ColorWidget.Create(panel, "Colour", null).CurrentColor = Scenes.Palette.Orange;
        NumericMetricWidget.Create(panel, "Metric").SetValue(MathF.PI);
        var chart = ChartWidget.Create(panel, "Chart");
        game.Step();
        chart.DrawPoints([3, 1, 4, 1, 5, 9, 2, 6]);
        tour.Show(game, "widgets");
    }
}
