namespace Pelko.Engine;

/// <summary>Shows the children, and lets them be touched, only inside its rectangle.</summary>
public sealed class Mask : UIComponent
{
    /// <summary>Stretched over the rectangle; its alpha cuts the picture further, but not the touches.</summary>
    public Sprite? Shape { get; set; }

    /// <summary>Cut off the left, bottom, right and top.</summary>
    public Vector4 Padding { get; set; }

    /// <summary>Cuts a hole instead.</summary>
    public bool IsInverted { get; set; }

    private Rect Area => RectTransform.Rect.Inset(Padding);

    /// <summary>Shows that share of the width, from the left: a bar that keeps its picture's shape.</summary>
    public void ShowShare(float share) => Padding = new(0f, 0f, (1f - Mathf.Clamp01(share)) * RectTransform.Rect.Width, 0f);

    internal DrawMask ToDrawMask()
    {
        var area = Area;
        var toWorld = Matrix4x4.CreateScale(area.Width, area.Height, 1f) * Matrix4x4.CreateTranslation(area.X, area.Y, 0f) * Transform.LocalToWorldMatrix;

        // A mask without area sends every point outside itself.
        var worldToMask = Matrix4x4.Invert(toWorld, out var inverse) ? inverse : new Matrix4x4 { M41 = -1f, M42 = -1f, M44 = 1f };
        return new(worldToMask, Shape?.Texture, IsInverted);
    }

    internal bool Admits(Vector3 worldPoint) => Area.Contains(Transform.InverseTransformPoint(worldPoint).XY) != IsInverted;

    internal bool Hides(RectTransform other)
    {
        var (own, theirs) = (RectTransform.WorldBounds, other.WorldBounds);
        return !IsInverted && Transform.Rotation.IsIdentity
            && (theirs.Max.X < own.Min.X || theirs.Min.X > own.Max.X || theirs.Max.Y < own.Min.Y || theirs.Min.Y > own.Max.Y);
    }
}
