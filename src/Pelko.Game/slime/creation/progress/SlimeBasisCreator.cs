/*
 * Wraps the shared StatesSequencer so that a recipe can run typed steps on it. The constructor
 * subscribes once and relays the sequencer's events, copying index and state just before it passes
 * on OnStartNextState.
 */
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.States;

namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Logic;

/// <summary>The shared sequencer as a recipe sees it. It relays the other steps' runs too, with no state of its own to name.</summary>
public sealed class SlimeBasisCreator : IStatesSequencer<BasisRecipeStepState>
{
    private readonly StatesSequencer sequencer;

    public SlimeBasisCreator(StatesSequencer sequencer)
    {
        this.sequencer = sequencer;
        sequencer.OnSequenceEnd += () => OnSequenceEnd?.Invoke();
        // The index is copied when a state starts, not when the sequence ends: after a recipe of
        // three steps it stays at 2 here, while the sequencer's has moved to 3.
        sequencer.OnStartNextState += () =>
        {
            (CurrentExecutedStateIndex, ExecutedState) = (sequencer.CurrentExecutedStateIndex, sequencer.ExecutedState as BasisRecipeStepState);
            OnStartNextState?.Invoke();
        };
    }

    public event Action? OnStart;

    public event Action? OnSequenceEnd;

    public event Action? OnStartNextState;

    public BasisRecipeStepState? ExecutedState { get; private set; }

    public int SubStatesCount { get; private set; }

    public int CurrentExecutedStateIndex { get; private set; }

    public void Init(List<BasisRecipeStepState> states)
    {
        SubStatesCount = states.Count;
        // Copies into a new list, as a List of steps cannot be passed as a List of ProgressState.
        // Clearing the caller's list later leaves the sequencer's intact.
        sequencer.Init([.. states]);
    }

    public void Start()
    {
        sequencer.Start();
        OnStart?.Invoke();
    }

    public void Stop() => sequencer.Stop();
}
