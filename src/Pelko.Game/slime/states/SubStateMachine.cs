/*
 * A state that owns a nested machine: leaving it runs its own base exit first and then exits the
 * active inner state.
 */
namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.States;

public abstract class SubStateMachine(StateMachine stateMachine) : State
{
    public StateMachine StateMachine => stateMachine;

    public override void Exit()
    {
        base.Exit();
        stateMachine.ExitActiveState();
    }
}
