using System.Collections;

namespace Brisantel;

/// <summary>What cars and obstacles share: a place on the grid and a wobble when they are hit.</summary>
public abstract class BoardPiece : Component
{
    private const float SameVector = 1e-10f;

    /// <summary>The visible body, which tilts.</summary>
    public Transform? collidablePart;

    /// <summary>Half the turned footprint: from a corner of the grid to the piece's middle.</summary>
    protected Vector3 offset;

    private Routine? wobble;
    private Vector3 uprightAngles;

    public bool IsTilting { get; private set; }

    public Vector3 Position
    {
        get => Transform.LocalPosition;
        set => Transform.LocalPosition = value;
    }

    public Quaternion Rotation
    {
        get => Transform.LocalRotation;
        set => Transform.LocalRotation = value;
    }

    internal static bool AreSame(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < SameVector;

    /// <summary>Puts the piece's front left cell on the given column and row.</summary>
    protected void Place(Vector2Int cell, int angle, Vector2Int size)
    {
        Rotation = Quaternion.Euler(0f, angle, 0f);
        offset = Rotation * new Vector3(size.X, 0f, -size.Y) / 2f;
        var correction = angle switch
        {
            90 or -270 => Vector3.Right,
            180 or -180 => Vector3.Right + Vector3.Back,
            270 or -90 => Vector3.Back,
            _ => Vector3.Zero,
        };
        Position = offset + correction + new Vector3(cell.X, 0f, LevelController.CurrentLevel.size.Y - cell.Y);
    }

    /// <param name="direction">Of the car that hit it.</param>
    /// <param name="axisTurn">Degrees from the piece's heading to the axes about which the body tilts.</param>
    /// <param name="bodyYaw">The body's own heading within the piece.</param>
    protected void Wobble(Vector3 direction, float axisTurn, float bodyYaw)
    {
        StopWobble();
        if (collidablePart is null)
            return;

        var yaw = Mathf.RoundToInt(Transform.LocalEulerAngles.Y) % 360;
        var tilt = new Vector3(direction.Z * (yaw is 90 or 270 ? 1f : -1f), 0f, direction.X * (yaw is 0 or 180 ? 1f : -1f));
        (IsTilting, uprightAngles) = (true, collidablePart.LocalEulerAngles);
        wobble = StartRoutine(Tilt(collidablePart, Quaternion.Euler(0f, yaw + axisTurn, 0f) * tilt, Vector3.Up * bodyYaw));
    }

    protected void StopWobble()
    {
        wobble?.Stop();
        if (IsTilting)
            collidablePart?.LocalEulerAngles = uprightAngles;
        IsTilting = false;
    }

    /// <summary>Calls back in every frame with the eased progress, at last with exactly 1.</summary>
    protected static IEnumerator Animate(float duration, Ease ease, Action<float> apply)
    {
        for (var time = Time.DeltaTime; time < duration; time += Time.DeltaTime)
        {
            apply(ease.Evaluate(time / duration));
            yield return null;
        }

        apply(1f);
    }

    protected override void OnDisabled()
    {
        StopWobble();
        Transform.KillTweens();
    }

    private IEnumerator Tilt(Transform body, Vector3 axis, Vector3 heading)
    {
        var from = heading;
        foreach (var key in GameController.GameConfigurations.collisionData)
        {
            var (start, target) = (from, axis * key.offset + heading);
            yield return Animate(key.duration, key.easeFunction, t => body.LocalEulerAngles = Vector3.Lerp(start, target, t));
            from = target;
        }

        StopWobble();
    }
}
