/*
 * Turns the input's jump between 0 and 1 into a smoothed rate, and raises OnEvaluate on each Tick
 * with that rate times the frame time. At a rate of 0.5, a frame of 0.02 s is worth 0.01 s of
 * rubbing.
 */
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Input;

namespace Logic;

/// <summary>Smooths the rubbing, so that progress starts and stops gently.</summary>
public sealed class ProgressEvaluator(CreationInput input, ProgressEvaluator.Settings settings) : IProgressEvaluator, ITickable
{
    public sealed class Settings
    {
        public float smoothTime;
    }

    private float evaluation;
    private float velocity;

    public event Action<float>? OnEvaluate;

    /// <summary>The input needs no preparing.</summary>
    public void InitializeInput() { }

    public void Tick()
    {
        if (Time.DeltaTime > 0f)
            evaluation = Mathf.SmoothDamp(evaluation, input.Value, ref velocity, settings.smoothTime);
        Evaluate(evaluation * Time.DeltaTime);
    }

    public void Evaluate(float amount) => OnEvaluate?.Invoke(amount);

    /// <summary>
    /// The velocity is cleared too, or the old motion would carry on into the next smoothing.
    /// </summary>
    public void ResetEvaluation() => (evaluation, velocity) = (0f, 0f);
}
