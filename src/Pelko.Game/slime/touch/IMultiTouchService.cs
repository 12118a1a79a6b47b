/*
 * Announces touches as they begin and end; implementations look for these changes when ticked.
 */
namespace Velmoor.SlimeSimulation.InputSystem;

public interface IMultiTouchService : ITickable
{
    event Action<ITouch>? OnTouchAdded;

    event Action<ITouch>? OnTouchRemoved;
}
