namespace Pelko.Desktop;

/// <summary>One drawing of one camera. The number tells it from every earlier one.</summary>
internal readonly record struct CameraPass(int Number, Camera Camera, Matrix4x4 View, Matrix4x4 ViewProjection)
{
    /// <summary>A position, or with w = 0 the direction towards an orthographic camera.</summary>
    public Vector4 Eye => Camera.IsOrthographic ? new(-Camera.Transform.Forward, 0f) : new(Camera.Transform.Position, 1f);

    /// <summary>Whether every ray from the eye falls towards a level plane at that height, so that it meets the plane last.</summary>
    public bool Looks(float downOnto) => Camera.IsOrthographic ? Camera.Transform.Forward.Y < 0f : Camera.Transform.Position.Y > downOnto;

    /// <summary>From the camera's left-handed space to OpenGL's clip space, where depth runs from -1 to 1.</summary>
    public static Matrix4x4 ProjectionOf(Camera camera)
    {
        var (near, far, half) = (camera.NearClipPlane, camera.FarClipPlane, camera.HalfViewAt(1f));
        var projection = new Matrix4x4 { M11 = 1f / half.X, M22 = 1f / half.Y };
        return camera.IsOrthographic
            ? projection with { M33 = 2f / (far - near), M43 = -(far + near) / (far - near), M44 = 1f }
            : projection with { M33 = (far + near) / (far - near), M43 = -2f * far * near / (far - near), M34 = 1f };
    }
}
