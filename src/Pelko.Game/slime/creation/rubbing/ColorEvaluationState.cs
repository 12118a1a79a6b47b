/*
 * Blends the slime from one colour to another as the rubbing progresses, with a kneading sound
 * from the base class. Init must set both colours before the state runs.
 */
using Logic;
using Pelko.SoundSystem;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Infrastructure;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Input;

namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.States;

public sealed class ColorEvaluationState(
    IProgressEvaluator evaluator, SoundManager soundManager, ColorEvaluationState.Settings settings, CreationInput input, SlimeFacade slime)
    : KneadingEvaluationState(evaluator, soundManager, settings, input, SoundId.slime_kneading_activator)
{
    public new sealed class Settings : EvaluatedProgressState.Settings
    {
        /// <summary>It must end at exactly 1: the colour to spend is recognised by the slime's.</summary>
        public Curve animationCurve = Curve.Linear();
    }

    private readonly Curve curve = settings.animationCurve;
    private Color from;
    private Color to;

    public void Init(Color from, Color to) => (this.from, this.to) = (from, to);

    public override void Evaluate(float evaluation)
    {
        base.Evaluate(evaluation);
        // Uses the progress just updated by the base call. A curve value of 0.5 gives the colour
        // halfway, and clamping holds a curve that overshoots within the two colours.
        slime.Color = Color.Lerp(from, to, Mathf.Clamp01(curve.Evaluate(Progress)));
    }
}
