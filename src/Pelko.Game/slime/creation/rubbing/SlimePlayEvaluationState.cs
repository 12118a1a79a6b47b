/*
 * Judges progress in the first play as KneadingEvaluationState does, with the sound fixed to
 * slime_kneading_activator and no behaviour added.
 */
using Logic;
using Pelko.SoundSystem;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Input;

namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.States;

public sealed class SlimePlayEvaluationState(
    IProgressEvaluator evaluator, SoundManager soundManager, EvaluatedProgressState.Settings settings, CreationInput input)
    : KneadingEvaluationState(evaluator, soundManager, settings, input, SoundId.slime_kneading_activator);
