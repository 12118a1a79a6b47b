namespace Pelko.Engine;

/// <summary>Work that runs on a worker thread between <see cref="Schedule"/> and <see cref="Complete"/>, again and again without allocating.</summary>
public abstract class Job : IThreadPoolWorkItem
{
    private readonly Lock gate = new();
    private bool isDue;
    private Exception? failure;

    public void Schedule()
    {
        lock (gate)
            isDue = true;
        ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    /// <summary>Waits for the work, or does it here if no worker has begun it.</summary>
    public void Complete()
    {
        RunIfDue();
        if (Interlocked.Exchange(ref failure, null) is { } cause)
            throw new InvalidOperationException($"{GetType().Name} failed.", cause);
    }

    void IThreadPoolWorkItem.Execute() => RunIfDue();

    protected abstract void Execute();

    private void RunIfDue()
    {
        lock (gate)
        {
            if (!isDue)
                return;

            isDue = false;
            try
            {
                Execute();
            }
            catch (Exception exception)
            {
                failure = exception;
            }
        }
    }
}
