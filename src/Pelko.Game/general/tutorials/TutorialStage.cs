using System.Collections;

namespace Module.General.TutorialSystem;

/// <summary>One step of a tutorial. It runs for as many frames as <see cref="OnUpdate"/> answers Running.</summary>
public abstract class TutorialStage : DataAsset
{
    /// <summary>Everything but Running ends the stage in the same way.</summary>
    public enum StageState : byte
    {
        None = 0,
        Running = 1,
        Success = 2,
        Failure = 3,
    }

    protected TutorialBehavior tutorialBehavior = null!;

    protected StageState Result { get; set; } = StageState.Running;

    public virtual void Initialize(TutorialBehavior tutorialBehavior)
    {
        this.tutorialBehavior = tutorialBehavior;
        Result = StageState.Running;
        OnInitialized();
    }

    /// <summary>Runs when the stage ends or its sequence is stopped.</summary>
    public virtual void Deinitialize() { }

    public virtual StageState OnUpdate() => Result;

    protected virtual void OnInitialized() { }

    protected Routine Invoke(Action? callback, float time) => tutorialBehavior.Invoke(callback, time);

    protected Routine StartRoutine(IEnumerator steps) => tutorialBehavior.StartRoutine(steps);

    protected void StopRoutine(Routine? routine) => tutorialBehavior.StopRoutine(routine);
}
