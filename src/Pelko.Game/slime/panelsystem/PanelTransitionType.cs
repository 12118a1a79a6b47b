namespace Velmoor.PanelSystem;

/// <summary>Goes with every request to show a panel; all of them open it alike.</summary>
public enum PanelTransitionType
{
    Instantly = 0,
    Consistent = 5,
    Parallel = 10,
    Reverse = 15,
    Override = 20,
}
