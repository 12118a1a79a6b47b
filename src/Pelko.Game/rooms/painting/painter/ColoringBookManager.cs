namespace Pelko.Coloring;

/// <summary>Paints on a texture with the pointer. This file holds the tools, the pointer and the undo.</summary>
public sealed partial class ColoringBookManager : ILateTickable
{
    /// <summary>The spray and the sticker draw nothing.</summary>
    public enum DrawMode
    {
        Nothing = 0,
        Pencil = 1,
        Marker = 2,
        Spray = 3,
        Sticker = 4,
        Pattern = 5,
        Magic = 6,
    }

    /// <summary>Only a collider with this in its name is painted on.</summary>
    public const string BoardName = "PaintingBoard";

    private const int MaxSnapshots = 2;

    private readonly List<Color32[]> undoPixels = [];
    private Texture texture = null!;
    private Color32[] pixels = [];
    private Color32[]? maskPixels;
    private ColorArea lockArea = null!;
    private Camera camera = null!;
    private int redoIndex;
    private Vector2 pixelUV;
    private bool wentOutside;
    private bool clickOnUI;
    private bool textureNeedsUpdate;
    private bool isDrawingOn;

    public event Action? OnDrawingBegin;
    public event Action? OnDrawingEnd;

    public DrawMode Mode { get; set; } = DrawMode.Pencil;

    /// <summary>Keeps a stroke inside the area that it began in. Setting a texture turns it on exactly when there is line art.</summary>
    public bool UseLockArea { get; set; } = true;

    /// <summary>Done when the line art's areas are known, after which a press costs next to nothing.</summary>
    public Task AreasReady { get; private set; } = Task.CompletedTask;

    public bool IsUndoAvailable => undoPixels.Count - redoIndex > 1;

    public bool IsRedoAvailable => undoPixels.Count > 0 && redoIndex > 0;

    /// <summary>The mask is the line art, of the same size as the texture. The texture keeps its pixels from now on, as they are painted.</summary>
    public void SetTexture(Texture texture, Texture? mask, GraphicRaycaster? raycaster)
    {
        (this.texture, maskPixels, UseLockArea) = (texture, mask?.Pixels, mask is not null);
        texture.Apply();
        InitializeEverything(raycaster);
    }

    public void InitializeEverything(GraphicRaycaster? raycaster)
    {
        camera = Camera.Main!;
        Debug.Log($"InitializeEverything: mRaycaster = {raycaster}.");
        Debug.Log($"InitializeEverything: mEventSystem = {nameof(EventSystem)}.");

        (pixels, lockArea, redoIndex) = (texture.Pixels, new(texture.Width, texture.Height), 0);
        AreasReady = maskPixels is null ? Task.CompletedTask : lockArea.SplitIntoRegions(maskPixels);
        undoPixels.Clear();
        undoPixels.Add([.. pixels]);
    }

    public void SetPencil(Color32 color) => (Mode, paintColor) = (DrawMode.Pencil, color);

    public void SetPattern(Texture tile) => (Mode, pattern) = (DrawMode.Pattern, tile);

    public void SetNothing() => Mode = DrawMode.Nothing;

    public void OnMarkerButtonClicked() => Mode = DrawMode.Marker;

    /// <summary>The radius, in pixels.</summary>
    public void SetBrushSize(int radius) => brushSize = radius;

    public void SetPaintBucketMode(bool value) => paintBucketMode = value;

    public void OnUndoButtonClicked()
    {
        if (IsUndoAvailable)
            Restore(++redoIndex);
    }

    public void OnRedoButtonClicked()
    {
        if (IsRedoAvailable)
            Restore(--redoIndex);
    }

    /// <summary>Takes no snapshot, so an undo afterwards goes back to before the last stroke.</summary>
    public void OnClearButtonClicked()
    {
        texture.RawBytes.Fill(byte.MaxValue);
        texture.Apply();
        DropUndoneSnapshots();
    }

    public void LateTick()
    {
        if (Input.WasPointerPressed || Input.IsPointerHeld)
            FollowPointer();
        else if (Input.WasPointerReleased && !clickOnUI)
            EndStroke();

        if (textureNeedsUpdate != isDrawingOn)
        {
            isDrawingOn = textureNeedsUpdate;
            (isDrawingOn ? OnDrawingBegin : OnDrawingEnd)?.Invoke();
        }

        if (textureNeedsUpdate)
            texture.Apply();
        textureNeedsUpdate = false;
    }

    private bool Raycast(out RaycastHit hit) => Physics.Raycast(camera.ScreenPointToRay(Input.PointerPosition), out hit);

    private void FollowPointer()
    {
        clickOnUI = EventSystem.Raycast(Input.PointerPosition) is not null;
        if (clickOnUI || !Raycast(out var hit) || !hit.Collider.Name.Contains(BoardName))
        {
            wentOutside = true;
            return;
        }

        // The far edges of the board have the coordinate 1, which lies just past the last pixel.
        var size = new Vector2(texture.Width, texture.Height);
        var point = Vector2.Clamp(hit.TextureCoord * size, Vector2.Zero, size - Vector2.One);
        if (Input.WasPointerPressed && UseLockArea)
            LockAreaAt(IndexOf(point));

        var pixelUVOld = Input.WasPointerPressed || wentOutside ? point : pixelUV;
        (pixelUV, wentOutside, textureNeedsUpdate) = (point, false, true);
        PaintAt(point);
        if (Vector2.Distance(pixelUVOld, point) > brushSize)
            PaintLine(pixelUVOld, point);
    }

    private void EndStroke()
    {
        if (!Raycast(out _))
        {
            wentOutside = true;
            return;
        }

        DropUndoneSnapshots();
        if (undoPixels.Count < MaxSnapshots)
        {
            undoPixels.Add([.. pixels]);
            return;
        }

        // A snapshot takes megabytes, so the oldest one is written over.
        var oldest = undoPixels[0];
        undoPixels.RemoveAt(0);
        pixels.CopyTo(oldest, 0);
        undoPixels.Add(oldest);
    }

    private void DropUndoneSnapshots()
    {
        undoPixels.RemoveRange(undoPixels.Count - redoIndex, redoIndex);
        redoIndex = 0;
    }

    private void Restore(int stepsBack)
    {
        undoPixels[^(stepsBack + 1)].CopyTo(pixels, 0);
        texture.Apply();
    }
}
