/*
 * Holds while the need's colour is among the listed ones, so an empty list never holds.
 */
using Pelko.NeedsSystem;

namespace Pelko.Baby.Desires;

public sealed class NeedStateCondition : NeedsWatchingCondition
{
    public NeedType need;
    public List<NeedColorState> availableColors = [];

    public override bool IsAvailable()
    {
        // Without a manager the answer is no.
        if (Needs is null)
            this.LogError("NeedsManager is missing!");
        return Needs is not null && availableColors.Contains(Needs.GetNeedColorState(need));
    }
}
