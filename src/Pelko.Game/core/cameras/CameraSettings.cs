using Pelko.Baby;

/// <summary>A camera preset. It is applied at once, without a tween.</summary>
public sealed class CameraSettings : DataAsset
{
    public Vector3 position;
    public Vector3 rotation;
    public float fieldOfView = 60f;

    public Vector3 Position => position;
    public Vector3 Rotation => rotation;
    public float FieldOfView => fieldOfView;

    /// <summary>Whether the pose is given in the baby's space instead of the world's.</summary>
    public bool IsBabyPositionOriented { get; init; }

    public void ApplyToCamera(Camera camera)
    {
        if (!TryGetSpace(out var space))
            return;

        camera.Transform.SetPositionAndRotation(
            space?.TransformPoint(position) ?? position,
            (space?.Rotation ?? Quaternion.Identity) * Quaternion.Euler(rotation));
        camera.FieldOfView = fieldOfView;
    }

    /// <summary>For authoring tools: the inverse of <see cref="ApplyToCamera"/>.</summary>
    public void TakeFromCamera(Camera camera)
    {
        if (!TryGetSpace(out var space))
            return;

        position = space?.InverseTransformPoint(camera.Transform.Position) ?? camera.Transform.Position;
        rotation = (Quaternion.Inverse(space?.Rotation ?? Quaternion.Identity) * camera.Transform.Rotation).EulerAngles;
        fieldOfView = camera.FieldOfView;
    }

    private bool TryGetSpace(out Transform? space)
    {
        space = IsBabyPositionOriented ? SceneManager.Find<BabyView>()?.Transform : null;
        if (!IsBabyPositionOriented || space is not null)
            return true;

        this.LogError("There is no BabyView on this Scene.");
        return false;
    }
}
