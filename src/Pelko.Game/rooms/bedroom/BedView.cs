/*
 * Drives the blanket's animator, with one trigger for each look or movement of the blanket. The
 * trigger names must match the animator's parameters, so a rename has to be made in both places.
 */
using Pelko.General;

namespace Pelko.Bedroom;

public sealed class BedView : InteractableObject
{
    public const string CoveredTrigger = "Set Covered";
    public const string NormalTrigger = "Set Normal";
    public const string PrepareTrigger = "Prepare";
    public const string CoverTrigger = "Play Cover";

    public Animator blanketAnimator = null!;

    public void SetCovered() => blanketAnimator.SetTrigger(CoveredTrigger);

    public void SetNormal() => blanketAnimator.SetTrigger(NormalTrigger);

    public void Prepare() => blanketAnimator.SetTrigger(PrepareTrigger);

    public void PlayCovering() => blanketAnimator.SetTrigger(CoverTrigger);
}
