namespace Pelko.Baby.Desires;

/// <summary>A part of a wish that listens while the wish is the current one.</summary>
public abstract class ComponentBase
{
    private bool isStarted;

    public void Construct() => Reset();

    public void Start()
    {
        if (isStarted)
            return;
        isStarted = true;
        OnStart();
    }

    public void Stop()
    {
        if (!isStarted)
            return;
        isStarted = false;
        OnStop();
    }

    public virtual void Reset()
    {
        isStarted = false;
        OnReset();
    }

    protected virtual void OnStart()
    {
    }

    protected virtual void OnStop()
    {
    }

    protected virtual void OnReset()
    {
    }
}
