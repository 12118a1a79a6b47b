namespace Pelko.LocalServices;

/// <summary>Makes the local services asynchronous, like real ones: what is posted runs at the next tick, in order.</summary>
public sealed class Replies : ITickable
{
    private readonly Queue<Action> waiting = new();

    public void Post(Action reply) => waiting.Enqueue(reply);

    public void Tick()
    {
        for (var due = waiting.Count; due > 0; due--)
            Debug.Guard(waiting.Dequeue());
    }
}
