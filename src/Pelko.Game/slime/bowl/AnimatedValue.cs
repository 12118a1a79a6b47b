namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Logic;

/// <summary>Where a recipe step takes a value, and along which curve of its progress.</summary>
public abstract class AnimatedValue<TValue>
{
    public Curve animationCurve = Curve.Linear();
    public TValue endValue = default!;

    public TValue EndValue => endValue;

    public void Evaluate(ref TValue result, TValue start, float progress) => OnEvaluate(ref result, start, animationCurve.Evaluate(progress));

    protected abstract void OnEvaluate(ref TValue result, TValue start, float factor);
}
