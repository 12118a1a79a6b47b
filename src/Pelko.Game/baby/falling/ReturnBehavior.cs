/*
 * Keeps the active flag around the hooks that subclasses fill in. CompleteReturn only notifies the
 * listener; the behavior stays active until Done or Break is called.
 */
namespace Pelko.Baby.Drag;

/// <summary>An authored way back to the baby's place after a landing. The same record serves every return.</summary>
public abstract class ReturnBehavior : IReturnBehavior
{
    protected BabyController babyController = null!;
    protected BabyAnimationController animationController = null!;

    public Vector3 ZeroPosition { get; set; }
    public Action? OnReturnCompleted { get; set; }
    public bool IsActive { get; private set; }
    public virtual bool IsDraggable => true;

    public void Setup(BabyController babyController, BabyAnimationController animationController)
    {
        (this.babyController, this.animationController) = (babyController, animationController);
        // Runs the subclass's cleanup, which may use the two controllers, so they are assigned
        // first.
        Reset();
    }

    public void Begin()
    {
        if (IsActive)
            return;

        // Set before the hook, because OnBegin may complete at once and a Done called from that
        // callback would otherwise be ignored.
        IsActive = true;
        OnBegin();
    }

    public void Done()
    {
        if (!IsActive)
            return;

        IsActive = false;
        OnDone();
    }

    public void Break()
    {
        // Unlike Done, this runs the cleanup even when inactive, so OnBreak and OnDone must cope
        // with nothing having begun.
        IsActive = false;
        OnBreak();
    }

    public void Reset() => Break();

    public virtual void CallLandingDone() { }

    protected abstract void OnBegin();

    protected abstract void OnDone();

    protected virtual void OnBreak() => OnDone();

    protected void CompleteReturn() => OnReturnCompleted?.Invoke();
}
