using System.Collections;

namespace Module.General.TutorialSystem;

/// <summary>Runs a tutorial's stages one after another; the next starts in the frame in which the last ended.</summary>
public class TutorialSequencer(TutorialBehavior tutorialBehavior)
{
    private readonly Queue<TutorialStage> stages = new();

    // Changes with every play and stop. The first step runs before its routine has a handle, so this is how it is told to end.
    private int playNumber;

    public event Action? OnSequenceDone;

    public bool IsPlaying { get; private set; }

    internal void Add(TutorialStage stage) => stages.Enqueue(stage);

    internal void Clear()
    {
        Stop();
        stages.Clear();
    }

    internal void Play()
    {
        if (IsPlaying)
        {
            Debug.LogWarning($"TutorialSequencer for {tutorialBehavior.ID} is already playing!");
            return;
        }

        IsPlaying = true;
        tutorialBehavior.StartRoutine(PlayRoutine());
    }

    internal void Stop()
    {
        if (!IsPlaying)
            return;

        IsPlaying = false;
        playNumber++;
        if (stages.TryPeek(out var running))
            running.Deinitialize();
    }

    protected IEnumerator PlayRoutine()
    {
        var thisPlay = ++playNumber;
        while (thisPlay == playNumber && stages.TryPeek(out var stage))
        {
            stage.Initialize(tutorialBehavior);
            while (thisPlay == playNumber && stage.OnUpdate() == TutorialStage.StageState.Running)
                yield return null;

            if (thisPlay == playNumber)
                stages.Dequeue().Deinitialize();
        }

        if (thisPlay != playNumber)
            yield break;

        OnSequenceDone?.Invoke();
        if (thisPlay == playNumber)
            IsPlaying = false;
    }
}
