namespace Pelko.Engine;

/// <summary>One playing of a cut-out figure's animation.</summary>
public sealed class TrackEntry(string name, AnimationClip clip, bool loops)
{
    /// <summary>At the end of the animation, and of every round of a loop; never once another has replaced it.</summary>
    public event Action<TrackEntry>? Complete;

    public string Name => name;
    public AnimationClip Clip => clip;
    public bool Loops => loops;

    /// <summary>How many lengths have played.</summary>
    public double Progress { get; internal set; } = -1e-6;

    internal void RaiseComplete() => Complete?.Invoke(this);
}
