/*
 * Plays one recipe step while its progress runs: Enter starts the bowl fill, the material
 * animation and the effects the step asks for, Evaluate keeps the sound in line with the rubbing,
 * and Exit gives it all back. Instances come from Pool, whose Spawn sets the recipe step before
 * the state is entered. StatesSequencer does the entering and leaving.
 */
using Logic;
using Pelko.SoundSystem;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Input;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Logic;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Logic.VFX;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.StaticData;

namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.States;

/// <summary>One step of a recipe. It leaves the input alone, so that one rub flows on into the next step.</summary>
public sealed class BasisRecipeStepState(
    IProgressEvaluator evaluator,
    SoundManager soundManager,
    EvaluatedProgressState.Settings settings,
    BowlFillAnimator.Pool fillAnimators,
    SlimeMaterialAnimator.Pool materialAnimators,
    Effect.Factory effectsFactory,
    CreationInput input) : EvaluatedProgressState(evaluator, soundManager, settings)
{
    public sealed class Pool(Container container, Settings settings)
        : MemoryPool<BasisRecipeStepState>(() => container.Create<BasisRecipeStepState>(settings), new() { InitialSize = 5 })
    {
        public BasisRecipeStepState Spawn(RecipeStep step)
        {
            var state = Spawn();
            state.Init(step);
            return state;
        }
    }

    private readonly List<Effect> effects = [];
    private RecipeStep recipeStep = new();
    private BowlFillAnimator? bowlFillAnimator;
    private SlimeMaterialAnimator? slimeMaterialAnimator;
    /// <summary>
    /// True between Enter and Exit; it keeps Evaluate from starting the sound after the step has
    /// been left.
    /// </summary>
    private bool isActive;

    public SubStateType Type => recipeStep.StateType;

    public void Init(RecipeStep step) => recipeStep = step;

    public override void Enter()
    {
        // Either animator needs both its flag and its animation data; without them the field stays
        // null and Exit skips it.
        base.Enter();
        if (recipeStep is { ChangeBowlFill: true, BowlFillAnimation: { } fill })
            bowlFillAnimator = fillAnimators.Spawn(fill, this);
        if (recipeStep is { AnimateMaterial: true, MaterialAnimation: { } material })
            slimeMaterialAnimator = materialAnimators.Spawn(material, this);
        effects.AddRange(recipeStep.Effects.Select(effectsFactory.Create));
        isActive = true;
    }

    public override void Evaluate(float evaluation)
    {
        // This call can complete the step, and the sequencer then runs Exit before it returns. The
        // input still reads as rubbing at that point, so isActive is what stops the sound here.
        base.Evaluate(evaluation);
        if (isActive && input.Value > 0f && recipeStep.StepSound is { } sound)
            Kneading.Play(sound);
        else
            Kneading.Stop();
    }

    public override void Exit()
    {
        base.Exit();
        if (bowlFillAnimator is not null)
            fillAnimators.Despawn(bowlFillAnimator);
        if (slimeMaterialAnimator is not null)
            materialAnimators.Despawn(slimeMaterialAnimator);
        // The references are dropped after the return to the pools, so a later Exit cannot despawn
        // the same animator twice.
        effects.ForEach(effect => effect.Dispose(immediate: false));
        effects.Clear();
        (bowlFillAnimator, slimeMaterialAnimator, isActive) = (null, null, false);
    }
}
