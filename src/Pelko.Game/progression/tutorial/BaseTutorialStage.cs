using Module.General.TutorialSystem;

namespace Pelko.Tutorial;

/// <summary>A stage that runs until its own code calls <see cref="Unsleep"/>, and ends at the next poll.</summary>
public abstract class BaseTutorialStage : TutorialStage
{
    public GameplayTutorialBehaviour? GameplayTutorialBehaviour { get; private set; }
    public bool IsSleep { get; private set; } = true;

    public override void Initialize(TutorialBehavior tutorialBehavior)
    {
        base.Initialize(tutorialBehavior);
        GameplayTutorialBehaviour = tutorialBehavior as GameplayTutorialBehaviour;
        IsSleep = true;
    }

    public override void Deinitialize()
    {
        base.Deinitialize();
        IsSleep = false;
    }

    public override StageState OnUpdate() => IsSleep ? StageState.Running : StageState.Success;

    protected virtual void Unsleep() => IsSleep = false;
}
