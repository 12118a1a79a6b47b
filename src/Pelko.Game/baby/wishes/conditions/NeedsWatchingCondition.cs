using Pelko.NeedsSystem;

namespace Pelko.Baby.Desires;

/// <summary>A condition that is asked again after every update of the needs.</summary>
public abstract class NeedsWatchingCondition : DesireCondition
{
    protected NeedsManager? Needs { get; private set; }

    public void Construct(NeedsManager needsManager) => Needs = needsManager;

    protected override void OnStart() => Needs?.OnNeedValuesUpdate += BreakIfUnavailable;

    protected override void OnStop() => Needs?.OnNeedValuesUpdate -= BreakIfUnavailable;

    private void BreakIfUnavailable()
    {
        if (!IsAvailable())
            Break();
    }
}
