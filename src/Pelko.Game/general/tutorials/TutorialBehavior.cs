using System.Collections;

namespace Module.General.TutorialSystem;

/// <summary>A tutorial: an id and its stages in order. Only its completion is stored.</summary>
public class TutorialBehavior : DataAsset
{
    public const string PREFS_KEY = "TutorialBehavior : ";

    public string id = "";
    public TutorialStage[] stages = [];

    protected TutorialController tutorialController = null!;
    protected TutorialSequencer tutorialSequencer = null!;

    public string ID => id;

    protected virtual bool IsTutorialCompleted
    {
        get => Preferences.GetInt(PREFS_KEY + id) > 0;
        set => Preferences.SetInt(PREFS_KEY + id, value ? 1 : 0);
    }

    public virtual void Initialize(TutorialController controller)
    {
        tutorialController = controller;
        tutorialSequencer = new(this);
        ReloadSequencer();
        OnInitialized();
    }

    /// <summary>Called on every frame while this is the active tutorial.</summary>
    public virtual void OnUpdate() { }

    /// <summary>Called on every physics step while this is the active tutorial.</summary>
    public virtual void OnFixedUpdate() { }

    public Routine Invoke(Action? callback, float time) => tutorialController.Invoke(callback, time);

    public Routine StartRoutine(IEnumerator steps) => tutorialController.StartRoutine(steps);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    protected virtual void ReloadSequencer()
    {
        tutorialSequencer.Clear();
        Array.ForEach(stages, tutorialSequencer.Add);
    }

    protected virtual void OnInitialized() { }

    protected virtual void Begin()
    {
        if (!tutorialController.TryBeginTutorial(id))
            return;

        tutorialSequencer.OnSequenceDone += Done;
        tutorialSequencer.Play();
    }

    /// <summary>Breaks whichever tutorial is active, and rewinds this one.</summary>
    protected virtual void Stop()
    {
        if (!tutorialController.TryStopTutorial())
            return;

        ReloadSequencer();
        tutorialSequencer.OnSequenceDone -= Done;
    }

    /// <summary>Completes whichever tutorial is active, and marks this one completed.</summary>
    protected virtual void Done()
    {
        if (!tutorialController.TryDoneTutorial())
            return;

        tutorialSequencer.OnSequenceDone -= Done;
        IsTutorialCompleted = true;
    }
}
