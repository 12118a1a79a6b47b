/*
 * Finds its panel on the first Enter that can, subscribes to it once and shows it; Exit hides it.
 * A choice travels from the panel's OnSelected to Select, then to SelectInner and OnDataSelected.
 * Subclasses name the panel through PanelType and may offer the way to the mall, which ends the
 * state with failure.
 */
using Pelko.ScreenSystem;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.UI;
using Velmoor.PanelSystem;

namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.States;

/// <summary>Shows one selection panel and reports the player's choice.</summary>
public abstract class DataSelectionState<TData, TDataInfo, TDataSelectionPanel>(SlimeServices services) : State
    where TData : notnull
    where TDataInfo : class
    where TDataSelectionPanel : DataSelectionPanel<TData, TDataInfo>
{
    public event Action<TData>? OnDataSelected;

    protected abstract PanelType PanelType { get; }

    protected SlimeServices Services => services;

    protected TDataSelectionPanel? SelectionPanel { get; private set; }

    public override void Enter()
    {
        // The null check keeps a later Enter from subscribing a second time; a lookup that fails
        // is tried again on the next Enter.
        if (SelectionPanel is null && services.Panels.TryGetPanel(PanelType, out var found) && found is TDataSelectionPanel panel)
            InitializeSelectionPanel(SelectionPanel = panel);
        services.Panels.TryShow(PanelType, PanelTransitionType.Override);
    }

    public override void Exit() => services.Panels.HidePanel(PanelType, instantly: true);

    protected virtual void InitializeSelectionPanel(TDataSelectionPanel panel)
    {
        panel.OnPageChanged += () => services.Sounds.PlayClickSound();
        panel.OnSelected += Select;
    }

    protected virtual void Select(TData data, TDataInfo? info, int direction)
    {
        // Runs before the event, so that listeners find the subclass's work done.
        SelectInner(data, info);
        OnDataSelected?.Invoke(data);
    }

    protected virtual void SelectInner(TData data, TDataInfo? info) { }

    protected void ShowGoToMallPopup() => services.Windows.ShowGoToMallPopup(GoToMall, null);

    private void GoToMall()
    {
        Exit();
        FinishWithFailure();
        // By now the panel is hidden and the failure reported; on false only the change of screen
        // is left out.
        if (!services.Slime.SetCraftTableEnvironmentVisible(true))
            return;

        services.Screens.SetScreen(ScreenType.Mall);
        services.Gui.ShowGuiAll(instantly: true);
        services.Gui.BottomPanelController.SetVisible(true);
    }
}
