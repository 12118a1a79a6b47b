namespace Pelko.Engine;

/// <summary>
/// Paints the graphics and flat renderers below it in hierarchy order. A nested canvas is part of its parent's picture
/// unless it overrides sorting. Canvases of equal order are painted in hierarchy order too.
/// </summary>
public sealed class Canvas : FlatRenderer
{
    /// <summary>Of a root canvas that fills the screen, in canvas units.</summary>
    public const float Height = 2400f;

    // Far from any scene, so that an overlay's own camera sees nothing else.
    private const float OverlayZ = -5000f;
    private const float OverlayCameraDepth = 1000f;

    private static readonly List<Canvas> Live = [];

    private Camera? overlayCamera;

    static Canvas() => Application.ResetAfterEachRun(Live.Clear);

    public static Vector2 ScreenSize => new(Height * Screen.Aspect, Height);

    /// <summary>Only a root canvas's mode, camera and distance count.</summary>
    public CanvasMode Mode { get; set; }

    public Camera? WorldCamera { get; set; }
    public float PlaneDistance { get; set; } = 10f;
    public bool OverrideSorting { get; set; }

    /// <summary>A label only: all canvases share one scale of sorting orders.</summary>
    public string SortingLayerName { get; set; } = "";

    public Canvas Root => Transform.Parent?.GetComponentInParent<Canvas>()?.Root ?? this;

    /// <summary>The camera that maps this canvas to the screen.</summary>
    public Camera? Camera => Root is { Mode: CanvasMode.Overlay } overlay ? overlay.overlayCamera : Root.WorldCamera ?? Camera.Main;

    public override bool IsDepthTested => Root.Mode == CanvasMode.World;
    public override Bounds Bounds => Root.Transform is RectTransform rect ? rect.WorldBounds : base.Bounds;

    internal bool SortsItself => OverrideSorting || Root == this;

    /// <summary>Places every root canvas and lays out what is on it. The game loop does so before each frame is drawn.</summary>
    public static void UpdateAll()
    {
        for (var i = 0; i < Live.Count; i++)
        {
            if (Live[i].Root != Live[i])
                continue;

            Live[i].FitToScreen();
            Layout.Rebuild(Live[i].Transform);
        }
    }

    /// <summary>Gives a root canvas its size and pose now, for those who measure it before the first frame.</summary>
    public void FitToScreen()
    {
        if (Mode == CanvasMode.World || Root != this)
            return;

        var rect = SceneObject.MakeRect();
        rect.Size = ScreenSize;
        if (Mode == CanvasMode.Overlay)
        {
            Place(rect, new(Screen.Size / 2f, OverlayZ), Quaternion.Identity, Screen.Height);
            overlayCamera?.Depth = OverlayCameraDepth + SortingOrder;
        }
        else if (WorldCamera is { Transform: var eye } camera)
        {
            Place(rect, eye.Position + eye.Forward * PlaneDistance, eye.Rotation, 2f * camera.HalfViewAt(PlaneDistance).Y);
        }
    }

    public override bool IsDrawnBy(Camera camera) =>
        SortsItself && (Root.Mode == CanvasMode.World ? camera.CullingMask.Contains(SceneObject.Layer) : camera == Camera);

    public override void Paint(DrawList list, Camera camera)
    {
        if (Root.Mode == CanvasMode.World)
        {
            CanvasPainter.Paint(this, list, camera);
            return;
        }

        // The renderer cannot break ties between canvases in one plane, so the first of each order paints them all.
        var isFirst = true;
        foreach (var canvas in BackToFront())
        {
            if (canvas.SortingOrder != SortingOrder || !canvas.IsDrawnBy(camera) || canvas.Root.Mode == CanvasMode.World)
                continue;
            if (isFirst && canvas != this)
                return;

            isFirst = false;
            CanvasPainter.Paint(canvas, list, camera);
        }
    }

    /// <summary>Every active canvas. An insertion sort, because it is stable and the list is nearly always in order.</summary>
    internal static List<Canvas> BackToFront()
    {
        for (var i = 1; i < Live.Count; i++)
        {
            for (var j = i; j > 0 && Live[j].IsBehind(Live[j - 1]); j--)
                (Live[j], Live[j - 1]) = (Live[j - 1], Live[j]);
        }

        return Live;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Live.Add(this);
        if (Root == this && Mode == CanvasMode.Overlay)
            overlayCamera = CreateOverlayCamera();
        FitToScreen();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Live.Remove(this);
        overlayCamera?.SceneObject.DestroyImmediately();
        overlayCamera = null;
    }

    private bool IsBehind(Canvas other)
    {
        var (depth, otherDepth) = (Camera?.Depth ?? 0f, other.Camera?.Depth ?? 0f);
        if (depth != otherDepth)
            return depth < otherDepth;
        return SortingOrder != other.SortingOrder ? SortingOrder < other.SortingOrder : Precedes(Transform, other.Transform);
    }

    private static bool Precedes(Transform first, Transform second)
    {
        if (first.IsChildOf(second) || second.IsChildOf(first))
            return !first.IsChildOf(second);

        for (var branch = first; branch.Parent is { } parent; branch = parent)
        {
            if (!second.IsChildOf(parent))
                continue;

            while (second.Parent != parent)
                second = second.Parent!;
            return branch.SiblingIndex < second.SiblingIndex;
        }

        return false;
    }

    private static void Place(RectTransform rect, Vector3 position, Quaternion rotation, float worldHeight)
    {
        rect.SetPositionAndRotation(position, rotation);
        rect.LocalScale = new Vector3(worldHeight / Height) / (rect.Parent?.WorldScale ?? Vector3.One);
    }

    private Camera CreateOverlayCamera()
    {
        var holder = new SceneObject($"{Name} camera").At(new Vector3(Screen.Size / 2f, OverlayZ - PlaneDistance));
        holder.KeepAcrossScenes();
        return holder.Add(new Camera { IsOrthographic = true, OrthographicSize = Screen.Height / 2f, CullingMask = LayerMask.Of(SceneObject.Layer) });
    }
}
