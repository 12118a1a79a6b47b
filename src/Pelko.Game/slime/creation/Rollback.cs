/*
 * Keeps one command for each choice that can be undone, newest on top. PushAction starts a
 * command, AddActionToLast extends the top one, and PerformRollback takes it off and runs it,
 * while RemoveLastAction drops it unrun.
 */
namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.RollbackSystem;

/// <summary>An undo stack whose commands are lists of actions.</summary>
public sealed class Rollback
{
    public sealed class Command(Action action)
    {
        private Action onExecute = action;

        /// <summary>The latest addition runs first.</summary>
        public void AddAction(Action first) => onExecute = first + onExecute;

        public void Execute() => onExecute();
    }

    private readonly Stack<Command> commands = new();

    public event Action? OnPush;

    public event Action? OnPop;

    public int StackLength => commands.Count;

    public void PushAction(Action action)
    {
        commands.Push(new(action));
        OnPush?.Invoke();
    }

    public void AddActionToLast(Action action)
    {
        // On an empty stack the action is dropped.
        if (commands.TryPeek(out var top))
            top.AddAction(action);
    }

    /// <summary>
    /// Returns null, and raises no event, when the stack is empty.
    /// </summary>
    public Command? Pop()
    {
        if (commands.TryPop(out var top))
            OnPop?.Invoke();
        return top;
    }

    /// <summary>
    /// The command is off the stack before it runs, so whatever it pushes lands on the earlier
    /// choices.
    /// </summary>
    public void PerformRollback() => Pop()?.Execute();

    public void RemoveLastAction() => Pop();

    /// <summary>
    /// Raises neither event, so anyone showing the stack's length must refresh by hand.
    /// </summary>
    public void Clear() => commands.Clear();
}
