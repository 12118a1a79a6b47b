/*
 * Plays a looping sound while the input reports rubbing, and resets the input on leaving.
 */
using Logic;
using Pelko.SoundSystem;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Input;

namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.States;

/// <summary>Progress with a kneading sound. After it, the next rub needs a new press.</summary>
public abstract class KneadingEvaluationState(
    IProgressEvaluator evaluator, SoundManager soundManager, EvaluatedProgressState.Settings settings, CreationInput input, SoundId loop)
    : EvaluatedProgressState(evaluator, soundManager, settings)
{
    public override void Evaluate(float evaluation)
    {
        base.Evaluate(evaluation);
        // Read after the base call, which can complete the state: Exit has then reset the input to
        // 0, so the sound stops instead of starting again.
        if (input.Value > 0f)
            Kneading.Play(loop);
        else
            Kneading.Stop();
    }

    public override void Exit()
    {
        base.Exit();
        input.Reset();
    }
}
