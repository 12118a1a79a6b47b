/*
 * Reports the end of a state to its owner, at once through Finish or after FinishDelay through
 * DelayedFinish. Both go through delayedFinish, so that at most one delayed finish is pending, and
 * the base Exit cancels it.
 */
using Holvex;

namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.States;

/// <summary>A state never picks its successor: it finishes, and stays active until its owner enters another.</summary>
public abstract class ExitableState
{
    private Tween? delayedFinish;

    /// <summary>For either status.</summary>
    public event Action? OnFinish;

    public event Action<FinishStatus>? OnFinishStatus;

    protected virtual float FinishDelay => 0.35f;

    public virtual void Exit() => CancelDelayedFinish();

    public void Finish() => Finish(FinishStatus.Success);

    public void FinishWithFailure() => Finish(FinishStatus.Failure);

    public void Finish(FinishStatus status)
    {
        // Otherwise a pending delay would finish the state a second time.
        CancelDelayedFinish();
        FinishInner(status);
        OnFinish?.Invoke();
        OnFinishStatus?.Invoke(status);
    }

    public void DelayedFinish()
    {
        CancelDelayedFinish();
        // This takes the Finish without a status, so the delay ends in success.
        delayedFinish = Tween.Delay(FinishDelay, Finish, unscaled: true);
    }

    protected virtual void FinishInner(FinishStatus status) { }

    private void CancelDelayedFinish()
    {
        delayedFinish?.Kill();
        delayedFinish = null;
    }
}
