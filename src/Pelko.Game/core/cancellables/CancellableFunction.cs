namespace General.Utils;

/// <summary>An operation that returns a handle when it starts and is stopped by that handle, once for each start.</summary>
public class CancellableFunction<T>(Func<T> action, Action<T?> cancelAction) : ICancellableAction
{
    private T? result;
    private bool isCancelled;

    public void Start()
    {
        isCancelled = false;
        result = action();
    }

    public void Cancel()
    {
        if (isCancelled)
            return;

        isCancelled = true;
        cancelAction(result);
    }
}
