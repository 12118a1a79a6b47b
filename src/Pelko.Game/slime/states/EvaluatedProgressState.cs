using Logic;
using Pelko.SoundSystem;

namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.States;

/// <summary>Progress that grows while the slime is rubbed.</summary>
public class EvaluatedProgressState(IProgressEvaluator evaluator, SoundManager soundManager, EvaluatedProgressState.Settings settings) : ProgressState
{
    public class Settings
    {
        /// <summary>Seconds of steady rubbing.</summary>
        public float duration = 1f;
    }

    protected KneadingSound Kneading { get; } = new(soundManager);

    public override void Enter()
    {
        base.Enter();
        evaluator.OnEvaluate += Evaluate;
    }

    /// <summary>The call that completes the progress may exit this state before it returns.</summary>
    public virtual void Evaluate(float evaluation) => Progress += evaluation / settings.duration;

    public override void Exit()
    {
        soundManager.PlayOneShot(SoundId.slime_checkpoint_checkmark);
        evaluator.OnEvaluate -= Evaluate;
        Kneading.Stop();
    }
}
