/*
 * Gives every mini-game run the same life cycle: the manager gets an instance through the nested
 * Factory, calls Initialize, and calls Dispose when the run stops. The base versions of those two
 * only write a trace.
 */
using Pelko.StageSystem;

namespace Pelko.MiniGame;

/// <summary>The logic of one run of a mini-game. Every launch makes a new one.</summary>
public abstract class MiniGameBehavior : IDisposable
{
    public sealed class Factory(MiniGameBehaviorFactory backing)
    {
        public MiniGameBehavior? Create(MiniGameType type) => backing.Create(type);
    }

    protected StageView? stageView;

    /// <summary>
    /// Static, so one switch covers all runs; MiniGameManager sets it from its settings when
    /// constructed.
    /// </summary>
    public static bool IsDebugEnabled { get; set; }

    public MiniGameType Type { get; set; }

    public virtual void Initialize() => Trace("Initialized");

    public virtual void SetStage(StageView? stageView) => this.stageView = stageView;

    public virtual void Dispose() => Trace("Disposed");

    private void Trace(string step)
    {
        if (IsDebugEnabled)
            Debug.Log($"- MiniGameBehavior {GetType().Name} {step}");
    }
}
