/*
 * Pairs the panel to show next with its transition; a next panel of None means no request.
 */
namespace Velmoor.PanelSystem;

public readonly record struct PanelTransitionInfo(PanelType NextPanel, PanelTransitionType TransitionType)
{
    public static readonly PanelTransitionInfo Empty = new(PanelType.None, PanelTransitionType.Consistent);
}
