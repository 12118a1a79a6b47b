/*
 * Adds to ExitableState an Enter that takes no input.
 */
namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.States;

public abstract class State : ExitableState
{
    public virtual void Enter() { }
}
