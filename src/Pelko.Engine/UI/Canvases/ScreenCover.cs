namespace Pelko.Engine;

/// <summary>Marks a graphic that has no holes. While it is opaque and fills the screen, the cameras behind its own are not drawn.</summary>
public sealed class ScreenCover : UIComponent
{
    /// <summary>In pixels: rounding may leave a stretched rectangle a hair short.</summary>
    private const float Slack = 0.5f;

    private static readonly LiveList<ScreenCover> All = new();

    /// <summary>Cameras of a lower depth than this cannot be seen.</summary>
    public static float CoveredDepth
    {
        get
        {
            var depth = float.NegativeInfinity;
            foreach (var cover in All)
            {
                if (cover.GetComponentInParent<Canvas>() is { Enabled: true, Camera: { IsActiveAndEnabled: true, TargetTexture: null } camera } && cover.IsCovering)
                    depth = MathF.Max(depth, camera.Depth);
            }

            return depth;
        }
    }

    private bool IsCovering =>
        GetComponent<Graphic>() is { Enabled: true, Color.A: >= 1f } && CanvasGroup.AlphaAt(Transform) >= 1f && GetComponentInParent<Mask>() is null
        && RectTransform.ContainsScreenPoint(new(Slack)) && RectTransform.ContainsScreenPoint(Screen.Size - new Vector2(Slack));

    protected override void OnEnabled() => All.Add(this);

    protected override void OnDisabled() => All.Remove(this);
}
