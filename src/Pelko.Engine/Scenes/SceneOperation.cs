namespace Pelko.Engine;

/// <summary>A load or an unload, carried out at the start of a later frame.</summary>
public sealed class SceneOperation : IAwaitable
{
    private readonly Action work;

    internal SceneOperation(Action work) => this.work = work;

    public bool IsDone { get; private set; }
    public float Progress => IsDone ? 1f : 0f;

    internal void Complete()
    {
        Debug.Guard(work);
        IsDone = true;
    }
}
