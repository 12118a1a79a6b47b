/*
 * Completes the wish on a bubble popped by the user only.
 */
using Pelko.Signals.Playroom;

namespace Pelko.Baby.Desires;

public sealed class SoapBubbleTracker : SignalTracker<OnBubbleWasPopped>
{
    protected override bool IsCompleted(OnBubbleWasPopped data) => data.IsPoppetByUser;
}
