namespace Pelko.Engine;

/// <summary>Looks along its object's forward direction and draws the layers of its mask. Cameras draw in order of depth.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The active and enabled cameras.</summary>
    public static LiveList<Camera> All { get; } = new();

    public static Camera? Main
    {
        get
        {
            foreach (var camera in All)
            {
                if (camera.IsMain)
                    return camera;
            }

            // Services ask while the scene is being composed, before its cameras have woken.
            return SceneManager.FindAll<Camera>().Find(camera => camera.IsMain);
        }
    }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize { get; set; } = 5f;

    public float NearClipPlane { get; set; } = 0.1f;
    public float FarClipPlane { get; set; } = 200f;
    public float Depth { get; set; }
    public LayerMask CullingMask { get; set; } = LayerMask.All;

    /// <summary>Null keeps what earlier cameras drew. The depth buffer is always cleared.</summary>
    public Color? BackgroundColor { get; set; }

    public RenderTexture? TargetTexture { get; set; }
    public bool RendersShadows { get; set; }

    public Vector2 PixelSize => TargetTexture is { } target ? new(target.Width, target.Height) : Screen.Size;
    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>From the world to the camera's space, where +z is ahead. Scale is ignored.</summary>
    public Matrix4x4 ViewMatrix =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    private bool IsMain => SceneObject.Tag == MainTag;

    /// <summary>Half the width and height of the view at that distance.</summary>
    public Vector2 HalfViewAt(float distance) =>
        new Vector2(Aspect, 1f) * (IsOrthographic ? OrthographicSize : distance * MathF.Tan(FieldOfView * Mathf.Deg2Rad / 2f));

    /// <summary>x and y run from 0 to 1 across the view; z is the distance in front of the camera.</summary>
    public Vector3 WorldToViewportPoint(Vector3 point)
    {
        var local = Transform.InverseTransformDirection(point - Transform.Position);
        var half = HalfViewAt(local.Z);
        return new(half.Y == 0f ? default : local.XY / half / 2f + new Vector2(0.5f), local.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 point) =>
        Transform.Position + Transform.Rotation * new Vector3((point.XY * 2f - Vector2.One) * HalfViewAt(point.Z), point.Z);

    public Vector3 WorldToScreenPoint(Vector3 point) => WorldToViewportPoint(point) * new Vector3(PixelSize, 1f);

    public Vector3 ScreenToViewportPoint(Vector3 point) => point / new Vector3(PixelSize, 1f);

    public Vector3 ScreenToWorldPoint(Vector3 point) => ViewportToWorldPoint(ScreenToViewportPoint(point));

    /// <summary>Starts on the near plane.</summary>
    public Ray ScreenPointToRay(Vector2 point)
    {
        var origin = ScreenToWorldPoint(new(point, NearClipPlane));
        return new(origin, ScreenToWorldPoint(new(point, NearClipPlane + 100f)) - origin);
    }

    /// <summary>Whether any of the box may lie inside the view volume.</summary>
    public bool Sees(Bounds bounds)
    {
        var box = bounds.Transformed(ViewMatrix);
        var half = HalfViewAt(box.Max.Z);
        return box.Max.Z >= NearClipPlane && box.Min.Z <= FarClipPlane
            && box.Min.X <= half.X && box.Max.X >= -half.X && box.Min.Y <= half.Y && box.Max.Y >= -half.Y;
    }

    /// <summary>Draws into <see cref="TargetTexture"/> now, also when disabled, and fills its pixels.</summary>
    public void Render() => Application.Options.Platform.Render(this);

    protected override void OnEnabled() => All.Add(this);

    protected override void OnDisabled() => All.Remove(this);
}
