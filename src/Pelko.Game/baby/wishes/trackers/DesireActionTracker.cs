namespace Pelko.Baby.Desires;

/// <summary>Notices that a wish has been fulfilled.</summary>
public abstract class DesireActionTracker : ComponentBase
{
    public Action? OnComplete;

    public override void Reset()
    {
        OnComplete = null;
        base.Reset();
    }

    protected void Complete() => OnComplete?.Invoke();
}
