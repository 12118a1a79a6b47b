namespace Pelko.Art;

/// <summary>The walls, the floor and the window that every room is built from. A room is wide enough for the camera to back off.</summary>
public static class RoomShell
{
    public const float HalfWidth = 5f;
    public const float Height = 6.5f;
    public const float Front = -6f;

    /// <summary>The boards lie a little below zero, so that a rug's top is the level that things stand and cast shadows on.</summary>
    public const float FloorLevel = -0.02f;

    private const float DadoHeight = 0.9f;
    private const float WallCell = 0.24f;
    private const float FrameWidth = 0.1f;

    public static Shape Floor(float wallZ, string picture = "room/floorboards", float tile = 1.5f) =>
        Panel(2f * HalfWidth, wallZ - Front).Turned(90f, 0f, 0f).At(0f, FloorLevel, (wallZ + Front) / 2f)
            .Textured(picture, Wrap.Tiles(tile, tile * 1.6f)).Glossy(0.15f);

    /// <summary>The back wall: paper above white boards, with a hole for the window, which must lie above the boards.</summary>
    public static Shape Wall(float z, string wallpaper, Rect window, float tile = 0.8f)
    {
        // Three by three patches round the hole share their vertices, so that the occlusion shows no seam.
        float[] x = [-HalfWidth, window.Min.X, window.Max.X, HalfWidth], y = [DadoHeight, window.Min.Y, window.Max.Y, Height];
        var paper = Group(
            from column in Enumerable.Range(0, 3)
            from row in Enumerable.Range(0, 3)
            where (column, row) != (1, 1)
            select Patch(x[column], y[row], x[column + 1], y[row + 1]));
        var boards = Patch(-HalfWidth, FloorLevel, HalfWidth, DadoHeight);
        var trim = Box(2f * HalfWidth, 0.07f, 0.09f).At(0f, DadoHeight, 0f) + Box(2f * HalfWidth, 0.22f, 0.09f).At(0f, 0.06f, 0f);
        return Group(paper.Textured(wallpaper, Wrap.Tiles(tile)), boards.Textured("room/wainscot", Wrap.Tiles(0.2f)), trim).Matt().At(0f, 0f, z);
    }

    /// <summary>A frame, bars and a sill round the hole in a wall.</summary>
    public static Shape Window(float z, Rect opening)
    {
        var (width, height) = (opening.Size.X, opening.Size.Y);
        return Group(
            Box(FrameWidth, height, 0.14f).At(width / 2f, 0f, 0f).Mirrored(),
            Box(width + FrameWidth, FrameWidth, 0.15f).At(0f, height / 2f, 0f),
            Box(0.05f, height, 0.06f),
            Box(width, 0.05f, 0.055f),
            Box(width + 0.3f, 0.09f, 0.3f, 0.04f).At(0f, -height / 2f, -0.03f)).Detail(0.6f).At(opening.Center.X, opening.Center.Y, z);
    }

    /// <summary>A pair of curtains tied back, on a rod above the window.</summary>
    public static Shape Curtains(float z, Rect opening, Paint cloth, Paint ties)
    {
        const float TieLevel = 0.33f;
        var (outer, top, drop) = (opening.Size.X / 2f + 0.17f, opening.Size.Y / 2f + 0.13f, opening.Size.Y + 0.02f);
        var curtain = Sheet(28, 14, (u, v) =>
        {
            var width = 0.13f + (v > TieLevel ? 0.27f * MathF.Sin((v - TieLevel) / (1f - TieLevel) * MathF.PI / 2f) : 0.33f * (TieLevel - v));
            return new(outer - (1f - u) * width, top - (1f - v) * drop, -0.16f - 0.09f * width * MathF.Sin(u * MathF.Tau * 3.5f));
        });
        var tie = Torus(0.07f, 0.024f).Scaled(1f, 1f, 0.6f).Turned(0f, 0f, 12f).At(outer - 0.065f, top - (1f - TieLevel) * drop, -0.16f);
        var rod = Capsule(new(-outer, top, -0.17f), new(outer, top, -0.17f), 0.035f).Painted(Paint.Wood);
        var knob = Sphere(0.06f).At(outer + 0.04f, top, -0.17f);
        return Group(curtain.Painted(cloth).Matt().Mirrored(), (tie + knob).Painted(ties).Mirrored(), rod).At(opening.Center.X, opening.Center.Y, z);
    }

    /// <summary>A round rug with a scalloped edge, showing a square picture.</summary>
    public static Shape Rug(float radius, string picture) =>
        Extrude(Outline.Flower(radius, petals: 24, depth: 0.05f), 0.03f).Turned(90f, 0f, 0f).At(0f, -0.017f, 0f).Textured(picture, Wrap.Top).Matt();

    private static Shape Patch(float left, float bottom, float right, float top) =>
        Sheet(Cells(right - left), Cells(top - bottom), (u, v) => new(float.Lerp(left, right, u), float.Lerp(bottom, top, v), 0f));

    private static int Cells(float length) => (int)MathF.Ceiling(length / WallCell);
}
