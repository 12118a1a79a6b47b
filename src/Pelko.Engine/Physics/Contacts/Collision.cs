namespace Pelko.Engine;

/// <summary>The other collider, a point of contact, and the direction in which the listener is pushed away.</summary>
public readonly record struct Collision(Collider Collider, Vector3 Point, Vector3 Normal);
