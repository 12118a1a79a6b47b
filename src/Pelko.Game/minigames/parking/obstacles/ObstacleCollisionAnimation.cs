/*
 * Plays the hit animation that fits the side struck. Collide takes that side in the obstacle's own
 * frame, as ObstacleController works it out, and sets the matching trigger on the Animator; a
 * direction that matches none sets nothing.
 */
namespace Brisantel;

public sealed class ObstacleCollisionAnimation : Component
{
    /// <summary>By the side of the obstacle that was hit.</summary>
    public static readonly (Vector3 Side, string Trigger)[] Triggers =
    [
        (Vector3.Back, "Collided 180 Degrees Trigger"),
        (Vector3.Forward, "Collided Trigger"),
        (Vector3.Left, "Collided 90 Degrees Trigger"),
        (Vector3.Right, "Collided 270 Degrees Trigger"),
    ];

    private Animator animator = null!;

    public void Collide(Vector3 direction)
    {
        foreach (var (side, trigger) in Triggers)
        {
            if (BoardPiece.AreSame(side, direction))
                animator.SetTrigger(trigger);
        }
    }

    protected override void OnCreated() => animator = Require<Animator>();
}
