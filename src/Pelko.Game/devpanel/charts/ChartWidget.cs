/*
 * Turns a series of numbers into a picture with three value labels. DrawPoints takes the numbers
 * directly, and RedrawUsingDataSource pulls them from the function kept by SetDataSource; both go
 * through PreparePoints and NormalizeData before Draw shades a new square texture. A change of
 * data or settings shows only after one of these two calls.
 */
namespace Ostrix.DevPanel;

/// <summary>A line chart of a series of numbers, painted into a texture on request.</summary>
public sealed class ChartWidget : Widget
{
    /// <summary>Which side of the picture the sizes of points and lines are measured by; with both, they stretch with it.</summary>
    public enum DrawMode
    {
        Both = 0,
        Height = 1,
        Width = 2,
    }

    internal const string NoDataSource = "You have to set the data source before using RedrawUsingDataSource method.";

    private const string ScaleFormat = "###,###,###,###,###,##0.##";

    public RawImage rawImage = null!;
    public Text maxValue = null!;
    public Text midValue = null!;
    public Text minValue = null!;
    public DrawMode mode;
    public Color pointColor = Color.Yellow;
    public Color lineColor = Color.Red;
    public float lineWidth = 0.005f;
    public float pointRadius = 0.02f;
    public float smoothness = 0.3f;
    public int TextureLength = 512;

    private Func<float[]?>? dataSource;

    public static ChartWidget Create(DevMenu devMenu, string? label, GroupWidget? group = null) => Add<ChartWidget>(devMenu, label, group);

    public static ChartWidget Create<T>(DevMenu devMenu, string? label, Func<T[]?> dataSource, GroupWidget? group = null)
        where T : INumber<T> => Create(devMenu, label, group).With(widget => widget.SetDataSource(dataSource));

    /// <summary>
    /// Wraps the conversion so that the field need not know the number type. The source is called
    /// at redraw, not here.
    /// </summary>
    public void SetDataSource<T>(Func<T[]?> source)
        where T : INumber<T> => dataSource = () => PreparePoints(source());

    public void RedrawUsingDataSource()
    {
        // The warning doesn't stop the call: Draw then gets null and leaves the picture as it was.
        if (dataSource is null)
            Debug.LogWarning(NoDataSource, this);
        Draw(dataSource?.Invoke());
    }

    public void DrawPoints<T>(T[]? points)
        where T : INumber<T> => Draw(PreparePoints(points));

    /// <summary>
    /// Copies the numbers into a new float array, so the scaling in place leaves the caller's array
    /// alone. It also rewrites the labels.
    /// </summary>
    public float[]? PreparePoints<T>(T[]? points)
        where T : INumber<T> => NormalizeData(points?.Select(float.CreateTruncating).ToArray());

    /// <summary>Scales the array in place to between 0 and 1, and writes its range beside the chart.</summary>
    public float[]? NormalizeData(float[]? data)
    {
        if (data is null or [])
            return data;

        // A single NaN would make the minimum NaN, and with it the whole series.
        data.AsSpan().Replace(float.NaN, 0f);
        var min = data.Min();
        // A flat series gets a range of 1 to avoid dividing by zero: [5, 5] becomes [0, 0] with
        // labels 5, 5.5 and 6.
        var range = data.Max() > min ? data.Max() - min : 1f;
        (minValue.Value, midValue.Value, maxValue.Value) = (min.ToString(ScaleFormat), (min + range / 2f).ToString(ScaleFormat), (min + range).ToString(ScaleFormat));
        foreach (ref var value in data.AsSpan())
            value = (value - min) / range;
        return data;
    }

    private void Draw(float[]? points)
    {
        if (points is null or [])
            return;

        var texture = new Texture(TextureLength, TextureLength);
        var size = rawImage.RectTransform.Size;
        // For a 400 by 200 image, Height gives (2, 1) and Width gives (1, 0.5), so dots stay round
        // on screen.
        var stretch = mode switch { DrawMode.Height => size / size.Y, DrawMode.Width => size / size.X, _ => Vector2.One };
        Vector2 PointAt(int index)
        {
            index = Math.Clamp(index, 0, points.Length - 1);
            // Centres each point in its own slot, so 4 points start at x = 0.125, and insets the
            // height by pointRadius to leave room for dots at 0 and 1.
            return new Vector2((index + 0.5f) / points.Length, Mathf.Lerp(pointRadius, 1f - pointRadius, points[index])) * stretch;
        }

        for (var x = 0; x < TextureLength; x++)
        {
            // Inverts the x of PointAt to find the point left of this column. With 4 points the
            // first column gives -1 and the last gives 3; PointAt clamps the index, so both ends
            // repeat the outer point.
            var leg = Mathf.FloorToInt((x + 0.5f) / TextureLength * points.Length - 0.5f);
            for (var y = 0; y < TextureLength; y++)
                texture[x, y] = Shade(new Vector2(x + 0.5f, y + 0.5f) / TextureLength * stretch, PointAt(leg), PointAt(leg + 1));
        }

        // The widget owns the texture on the image and destroys the old one at each redraw.
        rawImage.Texture?.Destroy();
        rawImage.Texture = texture;
    }

    private Color Shade(Vector2 pixel, Vector2 from, Vector2 to)
    {
        // The bounds are reversed, so cover falls with distance: radius 0.02 and smoothness 0.3
        // give 1 up to 0.014 and 0 from 0.026.
        float Cover(float distance, float radius) => Mathf.InverseLerp(radius * (1f + smoothness), radius * (1f - smoothness), distance);
        // Equal ends occur outside the outer points and would divide zero by zero.
        var along = from == to ? 0f : Mathf.Clamp01(Vector2.Dot(pixel - from, to - from) / Vector2.DistanceSquared(from, to));
        var line = Cover(Vector2.Distance(pixel, Vector2.Lerp(from, to, along)), lineWidth);
        var point = Cover(MathF.Min(Vector2.Distance(pixel, from), Vector2.Distance(pixel, to)), pointRadius);
        // Beyond the line the base is pointColor, so a dot's soft edge fades in alpha without
        // taking on lineColor.
        return Color.Lerp(line > 0f ? lineColor : pointColor, pointColor, point).WithAlpha(MathF.Max(line, point));
    }
}
