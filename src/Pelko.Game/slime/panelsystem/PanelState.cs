/*
 * Names the steps of a panel's life; None holds only until its first show or hide.
 */
namespace Velmoor.PanelSystem;

public enum PanelState
{
    None = 0,
    Hidden = 1,
    HidingProcess = 2,
    Shown = 3,
    ShowProcess = 4,
}
