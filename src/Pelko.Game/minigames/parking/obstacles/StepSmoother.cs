namespace Brisantel;

/// <summary>Lets a figure glide and swing after its parent, which moves a whole cell or half a turn at once.</summary>
public sealed class StepSmoother : Component
{
    public float cellsPerSecond = 4f;
    public float degreesPerSecond = 500f;

    private (Vector3 Position, Quaternion Rotation)? shown;

    protected override void OnEnabled() => shown = null;

    protected override void LateUpdate()
    {
        var piece = Transform.Parent!;
        var (position, rotation) = shown ?? (piece.LocalPosition, piece.LocalRotation);
        position = Vector3.MoveTowards(position, piece.LocalPosition, cellsPerSecond * Time.DeltaTime);
        rotation = Quaternion.RotateTowards(rotation, piece.LocalRotation, degreesPerSecond * Time.DeltaTime);
        shown = (position, rotation);
        var intoPiece = Quaternion.Conjugate(piece.LocalRotation);
        (Transform.LocalPosition, Transform.LocalRotation) = (intoPiece * (position - piece.LocalPosition), intoPiece * rotation);
    }
}
