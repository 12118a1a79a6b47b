/*
 * Plays a hit's particles, first turning them, if changeRotation is set, to the hit's angles plus
 * the local ones they started with.
 */
namespace Brisantel;

public sealed class ObstacleCollisionParticle : Component
{
    public ParticleSystem particle = null!;
    public bool changeRotation;

    private Vector3 initialRotation;

    public void Collide(Vector3 rotation)
    {
        if (changeRotation)
            particle.Transform.EulerAngles = rotation + initialRotation;
        particle.Play();
    }

    protected override void OnCreated() => initialRotation = particle.Transform.LocalEulerAngles;
}
