/*
 * Owns the panels of the slime game and finds them by type. Initialize builds them from the
 * templates, hidden, and has the OpenedPanelController watch them. Each Tick processes the open
 * panels and then shows the one that the topmost asks for next. Deinitialize destroys them, after
 * which the manager is not to be used again.
 */
using System.Diagnostics.CodeAnalysis;
using Pelko.UI;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.States;

namespace Velmoor.PanelSystem;

/// <summary>Makes one of each panel for a launch of the slime game. Showing a panel leaves the others as they are.</summary>
public sealed class PanelManager : IInitializable, ITickable
{
    public sealed class Settings
    {
        /// <summary>Later ones lie over earlier ones.</summary>
        public List<Panel> panels = [];
    }

    private readonly Settings settings;
    private readonly Panel.Factory factory;
    private readonly Transform parent;
    private readonly Dictionary<PanelType, Panel> panels = [];
    private readonly OpenedPanelController opened = new();

    public PanelManager(Settings settings, Panel.Factory factory, RootCanvas rootCanvas)
    {
        (this.settings, this.factory, parent) = (settings, factory, rootCanvas.ScreensParent);
        this.Log("On Board");
    }

    /// <summary>
    /// The topmost panel's type. A panel joins the list in its OnBeginShow event, a little before
    /// it leaves the Hidden state; the check on the state gives None in that moment.
    /// </summary>
    public PanelType ActivateType => opened.Top is { State: not PanelState.Hidden } top ? top.PanelType : PanelType.None;

    public void Initialize()
    {
        this.Log("Initialize");
        foreach (var template in settings.panels)
        {
            var panel = factory.Create(template, parent);
            panel.Manager = this;
            // Add throws on a type it already holds, so templates need distinct types and
            // Initialize may run only once.
            panels.Add(panel.PanelType, panel);
            // Hidden before it is watched, so the end of this first hide reaches no list.
            panel.Hide(instantly: true);
            opened.Watch(panel);
        }
    }

    public void Deinitialize()
    {
        foreach (var panel in panels.Values)
            panel.SceneObject.Destroy();
        this.Log("~PanelManager()");
    }

    public void Tick()
    {
        opened.Process();
        // Checked after processing, so a request made in this tick counts at once. The panel shown
        // joins on top, and its own request is then the one that is read.
        if (opened.Top is { State: not PanelState.Hidden, NextPanelInfo: { NextPanel: not PanelType.None } next })
            TryShow(next.NextPanel, next.TransitionType);
    }

    public bool TryShow(PanelType nextType, PanelTransitionType transitionType)
    {
        if (!TryGetPanel(nextType, out var panel))
        {
            this.LogError("Can't get panel");
            return false;
        }

        panel.Show(instantly: false);
        return true;
    }

    public void HideCurrentPanel(bool instantly) => opened.Top?.Hide(instantly);

    public void HidePanel(PanelType type, bool instantly) => panels.GetValueOrDefault(type)?.Hide(instantly);

    /// <summary>
    /// None is refused before the lookup, so it gives no panel even if a template carries that
    /// type.
    /// </summary>
    public bool TryGetPanel(PanelType type, [NotNullWhen(true)] out Panel? panel) =>
        (panel = type == PanelType.None ? null : panels.GetValueOrDefault(type)) is not null;

    /// <summary>For a panel that the game cannot do without.</summary>
    public T Require<T>(PanelType type)
        where T : Panel => panels.GetValueOrDefault(type) as T ?? throw new ContentException($"There is no {typeof(T).Name} of type {type}.");
}
