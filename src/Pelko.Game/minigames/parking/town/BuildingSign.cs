/*
 * Fires the sign's fall trigger on the first tap only; hasFallen is never set back, so later taps
 * do nothing.
 */
namespace Brisantel;

public sealed class BuildingSign : Component, EnvironmentProp
{
    public const string HasFallenTrigger = "Has Fallen Trigger";

    public Animator animator = null!;

    private bool hasFallen;

    public void Tap()
    {
        if (!hasFallen)
            animator.SetTrigger(HasFallenTrigger);
        hasFallen = true;
    }
}
