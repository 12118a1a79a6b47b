using Module.General.TutorialSystem;
using Pelko.Tutorial;
using Pelko.UI;

namespace Velmoor.Tutorial;

/// <summary>Drags the finger along the next sensible move of a mini-game, for as long as the game can be played.</summary>
public abstract class BoardTutorialStage : OverlayWithFingerStage
{
    /// <summary>The squared distance below which a thing has not moved.</summary>
    protected const float Still = 1e-10f;

    /// <summary>Seconds of one drag.</summary>
    public float duration;

    private WindowManager windowManager = null!;
    private bool playable;

    protected abstract bool IsGamePlayable { get; }
    protected virtual bool IsGoalMet => false;

    public void Construct(WindowManager windowManager) => this.windowManager = windowManager;

    public override void Initialize(TutorialBehavior tutorialBehavior)
    {
        base.Initialize(tutorialBehavior);
        playable = false;
    }

    public override StageState OnUpdate()
    {
        if (windowManager.IsWindowOpened(WindowType.BreakGame))
        {
            StopFingerAnimation();
            playable = false;
            return StageState.Running;
        }

        if (IsGoalMet)
            return StageState.Success;

        if (playable != IsGamePlayable)
        {
            playable = !playable;
            PlayFinger();
            if (!playable)
                OnPlayStopped();
        }

        if (IsFingerStale())
            PlayFinger();

        return base.OnUpdate();
    }

    /// <summary>In the world; null if there is no move to suggest.</summary>
    protected abstract (Vector3 From, Vector3 To)? FindMove();

    protected virtual bool IsFingerStale() => false;

    protected virtual void OnPlayStopped() { }

    protected void PlayFinger()
    {
        if (playable && FindMove() is var (from, to))
            PlayFingerDrag(from, to, duration);
        else
            StopFingerAnimation();
    }
}
