/*
 * Contract for running a list of progress states in order: Init takes the list, Start begins at
 * the first state, and Stop leaves the running one.
 */
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.States;

namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Logic;

public interface IStatesSequencer<TProgressState>
    where TProgressState : ProgressState
{
    /// <summary>After the first state has been entered.</summary>
    event Action? OnStart;

    event Action? OnSequenceEnd;

    event Action? OnStartNextState;

    TProgressState? ExecutedState { get; }

    int SubStatesCount { get; }

    int CurrentExecutedStateIndex { get; }

    void Init(List<TProgressState> states);

    void Start();

    void Stop();
}
