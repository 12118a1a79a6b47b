/*
 * Makes decoration pieces appear in list order as the rubbing progresses, in proportion to
 * Progress. Init must supply the pieces first.
 */
using Logic;
using Pelko.SoundSystem;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Input;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Logic.DecorationsPlacer;

namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.States;

public sealed class DecorEvaluationState(
    IProgressEvaluator evaluator, SoundManager soundManager, EvaluatedProgressState.Settings settings, CreationInput input,
    DecorationsAppearEffect appearEffect)
    : KneadingEvaluationState(evaluator, soundManager, settings, input, SoundId.slime_kneading_ingredients)
{
    private IReadOnlyList<SceneObject> decorations = [];

    private int DueCount => (int)(Progress * decorations.Count);

    public void Init(IReadOnlyList<SceneObject> pieces) => decorations = pieces;

    public override void Evaluate(float evaluation)
    {
        // Taken before the base call moves Progress on, so the loop covers just the pieces newly
        // due. With 10 pieces, going from 0.25 to 0.42 shows those at indexes 2 and 3.
        var shown = DueCount;
        base.Evaluate(evaluation);
        for (; shown < DueCount; shown++)
            appearEffect.Appear(decorations[shown]);
    }

    public override void Exit()
    {
        base.Exit();
        appearEffect.Stop();
    }
}
