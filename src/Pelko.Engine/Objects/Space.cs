/*
 * Selects world or own axes for moves, turns and particle simulation.
 */
namespace Pelko.Engine;

public enum Space
{
    World,
    Self,
}
