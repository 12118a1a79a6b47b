/*
 * Plays the duck's impact animation by setting a trigger on its animator.
 */
using Pelko.DragSystem;

namespace Pelko.Bathroom;

public sealed class DuckView : DragArea
{
    public const string ImpactTrigger = "Impact";

    public Animator animator = null!;

    public void Impact() => animator.SetTrigger(ImpactTrigger);
}
