/*
 * Adds to ExitableState an Enter that hands the state its input.
 */
namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.States;

public abstract class PayloadedState<TPayload> : ExitableState
{
    public virtual void Enter(TPayload payload) { }
}
