using Pelko.StageSystem;

namespace Pelko.ScreenSystem;

/// <summary>The logic of one visit to a screen. Whatever <see cref="Initialize"/> registers or subscribes, <see cref="Dispose"/> undoes.</summary>
public abstract class ScreenBehavior : IDisposable
{
    public sealed class Factory(ScreenBehaviorFactory backing)
    {
        public ScreenBehavior Create(ScreenType type) => backing.Create(type);
    }

    protected StageView? stageView;

    public static bool IsDebugEnabled { get; set; }

    public virtual void Initialize() => Trace("Initialized");

    public virtual void SetStage(StageView? stageView) => this.stageView = stageView;

    public virtual void Dispose() => Trace("Disposed");

    private void Trace(string step)
    {
        if (IsDebugEnabled)
            Debug.Log($"- Screen {GetType().Name} {step}");
    }
}
