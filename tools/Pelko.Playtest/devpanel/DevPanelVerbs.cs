/*
 * Starts the game with its developer panel and works that panel with keys, taps and the mouse
 * wheel. StartDeveloperMode comes first; then OpenPanel brings up a tab, Widget finds a control by
 * its text, and TapOnPanel scrolls to a control and taps it, which the other verbs build on. A
 * missing panel or widget ends in a PlaytestException.
 */
using Ostrix.DevPanel;
using Pelko.Scenes;

namespace Pelko.Playtest;

public static class DevPanelVerbs
{
    /// <summary>A returning player's launch with the panel, through the boot screen, which is what holds it.</summary>
    public static GameDriver StartDeveloperMode()
    {
        var game = GameDriver.AfterTutorial();
        game.ExpectError("No scene container was found");
        // These two options are replaced before Rebooted restarts the game; the others are kept as
        // they were.
        game.Options = game.Options with { IsDeveloperMode = true, Scenes = PelkoGame.Options(game.DataFolder).Scenes };
        return game.Rebooted();
    }

    extension(GameDriver game)
    {
        public DevMenu Panel => SceneManager.Find<DevMenu>() ?? throw new PlaytestException("There is no developer panel.");

        public GameDriver Rebooted()
        {
            game.Restart();
            game.WaitUntil(() => SceneManager.Find<LoadingScreen.LoadingScreenCanvasWindow>() is null);
            return game;
        }

        /// <summary>Opens the panel on a tab, and unfolds groups of it.</summary>
        public void OpenPanel(string tab, params string[] groups)
        {
            game.PressKeys(Key.Q, Key.E);
            game.Tap(game.Panel.tabControl.tabsButtonsContent.Part(tab));
            // Select and Where are lazy, so each group is looked up only after the one before it
            // has been unfolded, and a group nested in an earlier one can be named too. Groups
            // already open are left alone.
            foreach (var group in groups.Select(game.Widget<GroupWidget>).Where(group => group.IsCollapsed))
                game.TapOnPanel(group.header);
        }

        /// <summary>The first widget on show with that label, or the button with that caption.</summary>
        public T Widget<T>(string text)
            where T : Widget => game.Panel.GetComponentsInChildren<T>().Find(widget => widget.Label == text || (widget as ButtonWidget)?.Caption == text)
            ?? throw new PlaytestException($"No {typeof(T).Name} \"{text}\" is on show.");

        public void PressPanelButton(string text) => game.TapOnPanel(game.Widget<ButtonWidget>(text).button);

        public void Pick(string dropdown, string option)
        {
            var control = game.Widget<DropdownWidget>(dropdown).dropdown;
            game.TapOnPanel(control);
            game.TapOnPanel(control.Part(option));
        }

        public void Enter(InputField field, string text)
        {
            game.TapOnPanel(field);
            while (field.Value.Length > 0)
                game.PressKeys(Key.Backspace);
            game.Type(text);
            game.PressKeys(Key.Enter);
        }

        /// <summary>Turns the wheel until the control is in view, and taps it.</summary>
        public void TapOnPanel(SceneEntity control)
        {
            const int MostTurns = 100;
            var scroll = control.GetComponentInParent<ScrollView>()!.RectTransform;
            game.MoveTo(scroll, 0f);
            for (var turn = 0; turn < MostTurns && !game.CanTouch(control); turn++)
            {
                // The sign turns the wheel towards the control: 1 when its centre has the greater
                // Y, -1 when it has the smaller. After 100 turns without success the tap is tried
                // all the same.
                Input.SendScroll(Mathf.Sign(((RectTransform)control.Transform).ScreenCenter.Y - scroll.ScreenCenter.Y));
                game.Step();
            }

            game.Tap(control);
        }
    }
}
