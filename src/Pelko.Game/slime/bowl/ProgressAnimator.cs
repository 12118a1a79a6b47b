/*
 * Carries a pooled animator through one run: Spawn hands it the authored value and the state, Init
 * records the start and applies the first result, and each OnUpdateProgress applies the next until
 * the pool takes it back. Subclasses say where the start comes from and where the result goes.
 */
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.States;

namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Logic;

/// <summary>Drives a value from where it stands towards an authored end, in step with a state's progress.</summary>
public abstract class ProgressAnimator<TValue, TAnimatedValue, TProgressAnimation>
    where TAnimatedValue : AnimatedValue<TValue>
    where TProgressAnimation : ProgressAnimator<TValue, TAnimatedValue, TProgressAnimation>
{
    public sealed class Pool(Container container) : MemoryPool<TProgressAnimation>(() => container.Create<TProgressAnimation>())
    {
        public TProgressAnimation Spawn(TAnimatedValue animatedValue, ProgressState state)
        {
            var animator = Spawn();
            animator.Init(animatedValue, state);
            return animator;
        }

        protected override void OnDespawned(TProgressAnimation item) => item.Follow(null);
    }

    private TValue referenceValue = default!;
    private ProgressState? progressState;

    protected TAnimatedValue AnimatedValue { get; private set; } = null!;

    protected TValue StartValue { get; private set; } = default!;

    public void Init(TAnimatedValue animatedValue, ProgressState state)
    {
        // The order matters: GetReferenceValue may read both AnimatedValue and StartValue, and
        // Update needs those and the state.
        AnimatedValue = animatedValue;
        Follow(state);
        StartValue = GetStartValue();
        referenceValue = GetReferenceValue();
        Update();
    }

    protected virtual TValue GetReferenceValue() => StartValue;

    protected abstract TValue GetStartValue();

    /// <summary>
    /// Left empty by a subclass whose reference value is itself the live object, as with the
    /// material.
    /// </summary>
    protected virtual void Animate(TValue value) { }

    private void Follow(ProgressState? state)
    {
        // Letting go of the earlier state first keeps the animator from listening to two; null
        // leaves it listening to none.
        progressState?.OnUpdateProgress -= Update;
        progressState = state;
        progressState?.OnUpdateProgress += Update;
    }

    private void Update()
    {
        AnimatedValue.Evaluate(ref referenceValue, StartValue, progressState!.Progress);
        Animate(referenceValue);
    }
}
