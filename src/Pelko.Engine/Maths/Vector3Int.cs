/*
 * Holds three integers that compare by value and can be reassigned.
 */
namespace Pelko.Engine;

public record struct Vector3Int(int X, int Y, int Z);
