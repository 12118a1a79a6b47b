namespace Pelko.Baby.Desires;

/// <summary>What must hold for a wish to be drawn, and to stay.</summary>
public abstract class DesireCondition : ComponentBase
{
    public Action? OnBreak;

    public abstract bool IsAvailable();

    public override void Reset()
    {
        OnBreak = null;
        base.Reset();
    }

    protected void Break() => OnBreak?.Invoke();
}
