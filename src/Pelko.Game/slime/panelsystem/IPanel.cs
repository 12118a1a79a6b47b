/*
 * Describes a panel as its users see it: requests to show or hide it, events at the beginning and
 * end of each, and the panel that is to follow it.
 */
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.States;

namespace Velmoor.PanelSystem;

public interface IPanel
{
    event Action<IPanel>? OnBeginShow;

    event Action<IPanel>? OnBeginHide;

    event Action<IPanel>? OnEndShow;

    event Action<IPanel>? OnEndHide;

    PanelState State { get; }

    PanelType PanelType { get; }

    PanelType SubstitutedPanel { get; }

    PanelTransitionInfo NextPanelInfo { get; }

    void Show(bool instantly);

    void Hide(bool instantly);

    void ResetNext();

    void SetSubstitutedPanel(PanelType type);

    void OpenSubstitutedPanel(PanelTransitionType transition);
}
