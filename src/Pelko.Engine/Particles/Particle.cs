namespace Pelko.Engine;

/// <summary>Position, velocity and size are in the space that the system simulates in.</summary>
internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Size;
    public float Degrees;
    public float Spin;
    public float Age;
    public float Lifetime;
    public int Variant;
}
