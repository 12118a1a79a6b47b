/*
 * Adds a switch for each tutorial that announces itself by the OnTutorialInitialized signal. The
 * signal can come before DrawTutorials has made the group, so early tutorials wait in a list,
 * which DrawTutorials turns into switches and empties. Later ones get their switch at once.
 */
using Ostrix.DevPanel;
using Pelko.General.DevMenu;
using Pelko.Tutorial;

public sealed partial class DeveloperTab
{
    /// <summary>Those that announced themselves before the tab was drawn.</summary>
    private readonly List<GameplayTutorialBehaviour> tutorials = [];

    private readonly List<TumblerWidget> tutorialWidgets = [];
    private GroupWidget? tutorialsGroup;

    private void DrawTutorials()
    {
        tutorialsGroup = GroupWidget.Create(DevMenu, "Tutorials");
        ButtonWidget.Create(DevMenu, null, "Quit App", Application.Quit, tutorialsGroup);
        ButtonWidget.Create(DevMenu, null, "Complete All", CompleteAll, tutorialsGroup);
        tutorials.ForEach(AddTutorialSwitch);
        tutorials.Clear();
    }

    private void OnTutorialInitialized(OnTutorialInitialized announced)
    {
        // A signal can arrive after SetWidgets has closed its section, so the section is opened
        // again here for the new switch.
        DevMenu.BeginGroup("Common");
        if (tutorialsGroup is null)
            tutorials.Add(announced.Tutorial);
        else
            AddTutorialSwitch(announced.Tutorial);
        DevMenu.EndGroup();
    }

    private void AddTutorialSwitch(GameplayTutorialBehaviour tutorial)
    {
        var widget = TumblerWidget.Create(DevMenu, tutorial.Name, tutorial.IsCompleted, tutorial.SetCompletedState, tutorialsGroup);
        // Set without notifying, as the tutorial is already complete and need not hear of it again
        // through SetCompletedState.
        tutorial.OnTutorialComplete += () => widget.SetValueWithoutNotify(true);
        tutorialWidgets.Add(widget);
    }

    /// <summary>The last tutorial is the slime game's, which is meant to play every time.</summary>
    private void CompleteAll()
    {
        // The order is that in which the switches were made: of three, the first two are set, and
        // a single one is left alone.
        foreach (var widget in tutorialWidgets.SkipLast(1))
            widget.Value = true;
    }
}
