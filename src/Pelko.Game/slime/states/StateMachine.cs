/*
 * Keeps states by their runtime class and swaps the active one. Both TryEnter overloads go through
 * ChangeTo, which exits the old state, then looks up and records the new one. Enter is called only
 * after that, so a transition begun inside Enter finds the new state already active and exits it
 * in the usual way.
 */
namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.States;

/// <summary>Holds one state of each class, of which at most one is active. A state may cause the next transition while it is entered.</summary>
public sealed class StateMachine(IEnumerable<ExitableState> states)
{
    public sealed class Factory(Container container) : Factory<IEnumerable<ExitableState>, StateMachine>(container)
    {
        public StateMachine Of(params ExitableState[] states) => Create(states);
    }

    /// <summary>
    /// Keyed by the exact runtime type, so asking for a base class finds nothing, and two states of
    /// one class make ToDictionary throw.
    /// </summary>
    private readonly Dictionary<Type, ExitableState> stateByClass = states.ToDictionary(state => state.GetType());

    public ExitableState? ActiveState { get; private set; }

    public T? GetState<T>()
        where T : ExitableState => (T?)GetState(typeof(T));

    public ExitableState? GetState(Type type) => stateByClass.GetValueOrDefault(type);

    public bool TryEnter<T>()
    {
        // An unregistered type still exits the old state and leaves ActiveState null.
        if (ChangeTo(typeof(T)) is not State state)
            return false;

        state.Enter();
        return true;
    }

    public bool TryEnter<T, TPayload>(TPayload payload)
    {
        if (ChangeTo(typeof(T)) is not PayloadedState<TPayload> state)
            return false;

        state.Enter(payload);
        return true;
    }

    public void ExitActiveState()
    {
        // Exit runs while ActiveState still names the state that is leaving.
        ActiveState?.Exit();
        ActiveState = null;
    }

    private ExitableState? ChangeTo(Type type)
    {
        ExitActiveState();
        return ActiveState = GetState(type);
    }
}
