/*
 * Holds one running state at a time and moves on when its progress reaches 1. Start and
 * StartNextState both go through StartCurrentState, which enters the state at the index or, past
 * the end, raises OnSequenceEnd. Init must come before Start.
 */
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.States;

namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Logic;

/// <summary>Runs progress states one after another. The next one enters inside the update that completes the last.</summary>
public sealed class StatesSequencer : IStatesSequencer<ProgressState>
{
    private const float Tolerance = 1e-6f;

    private List<ProgressState> states = [];

    public event Action? OnStart;

    public event Action? OnSequenceEnd;

    public event Action? OnStartNextState;

    public ProgressState? ExecutedState { get; private set; }

    public int SubStatesCount { get; private set; }

    public int CurrentExecutedStateIndex { get; private set; }

    public void Init(List<ProgressState> states) => (this.states, SubStatesCount) = (states, states.Count);

    public void Start()
    {
        // OnStartNextState fires for the first state too, ahead of OnStart. An empty list raises
        // OnSequenceEnd right here.
        CurrentExecutedStateIndex = 0;
        StartCurrentState();
        OnStart?.Invoke();
    }

    /// <summary>
    /// Does nothing when no state is running, and raises no OnSequenceEnd, so cancelling does not
    /// look like completion.
    /// </summary>
    public void Stop()
    {
        ExecutedState?.Exit();
        ExecutedState?.OnUpdateProgress -= OnProgress;
        ExecutedState = null;
    }

    public void StartNextState()
    {
        Stop();
        CurrentExecutedStateIndex++;
        StartCurrentState();
    }

    private void StartCurrentState()
    {
        if (CurrentExecutedStateIndex >= SubStatesCount)
        {
            OnSequenceEnd?.Invoke();
            return;
        }

        ExecutedState = states[CurrentExecutedStateIndex];
        ExecutedState.Enter();
        // Subscribed after Enter, so an update raised while entering cannot skip the state.
        ExecutedState.OnUpdateProgress += OnProgress;
        OnStartNextState?.Invoke();
    }

    private void OnProgress()
    {
        // The tolerance lets float sums that end just short of 1 count as complete. With no
        // running state the comparison is false.
        if (ExecutedState?.Progress >= 1f - Tolerance)
            StartNextState();
    }
}
