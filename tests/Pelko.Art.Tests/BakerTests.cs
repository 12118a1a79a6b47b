/*
 * Runs the Baker on small SVG drawings in a temporary folder and checks the pictures, layout files
 * and log it leaves behind. xUnit makes a new instance for each test, so each has its own folder,
 * which Dispose deletes. Tests call Draw to write sources, Bake to run the baker and Pixel to read
 * a result. Bake replaces the log each time, so assertions see the latest run only.
 */
using SkiaSharp;

namespace Pelko.Art.Tests;

public sealed class BakerTests : IDisposable
{
    /// <summary>
    /// The circle leaves the corners transparent, and the colour name is there for tests to
    /// replace.
    /// </summary>
    private const string Dot = """<svg viewBox="0 0 20 20"><circle cx="10" cy="10" r="5" fill="$coral"/></svg>""";

    private readonly string root = Directory.CreateTempSubdirectory("pelko-bake").FullName;
    private string log = "";

    private string Content => Path.Combine(root, "content");
    private string Baked => Path.Combine(root, "baked");

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void Only_what_changed_or_uses_it_is_baked_again()
    {
        Draw("dot", Dot);
        Draw("other", Dot);
        Draw("user", """<svg viewBox="0 0 40 40"><use href="dot" width="40"/></svg>""");
        Bake();
        // With nothing changed, a bake succeeds and writes nothing to the log.
        Assert.True(Bake());
        Assert.Empty(log);

        Draw("dot", Dot.Replace("coral", "blue"));
        Bake();

        // The two are the dot and the drawing that uses it; "other" is left alone.
        Assert.Contains("Baked 2 ", log);
        Assert.Equal(SKColor.Parse("6CB8F5"), Pixel("user", 20, 20));
    }

    [Fact]
    public void Lost_output_returns_and_output_without_a_source_goes()
    {
        Draw("kept", Dot);
        Draw("dropped", Dot);
        Bake();
        // Only the picture is deleted and its JSON stays, so one missing output must be enough to
        // bake again.
        File.Delete(Path.Combine(Baked, "pictures/kept.png"));
        File.Delete(Path.Combine(Content, "pictures/dropped.svg"));

        Bake();

        Assert.Equal(["kept.json", "kept.png"], Directory.GetFiles(Path.Combine(Baked, "pictures")).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void A_fault_and_a_clash_fail_every_bake_by_name_and_spare_the_rest()
    {
        Draw("good", Dot);
        Draw("bad", Dot.Replace("coral", "corral"));
        Draw("twin", Dot);
        // Makes the same output as the drawing called twin, which causes the clash.
        var twin = new BakeJob("twin", "Recipes.Twin", "", _ => Picture.Svg(Dot));

        // The second round shows that a failure is not recorded as done and is reported again.
        for (var round = 0; round < 2; round++)
        {
            Assert.False(Bake(twin));
            Assert.Contains("error BAKE: bad (pictures/bad.svg) failed: There is no colour $corral.", log);
            Assert.Contains("error BAKE: pictures/twin.png is made by", log);
        }

        Assert.True(File.Exists(Path.Combine(Baked, "pictures/good.png")));
    }

    [Fact]
    public void A_picture_keeps_its_layout_and_has_no_dark_fringe()
    {
        Draw("dot", Dot.Replace("<svg", """<svg data-scale="2" data-pivot="0.25 1" data-border="1 2 3 4" """));

        Bake();

        Assert.Equal("""{"Size":[20,20],"Pivot":[0.25,1],"Border":[1,2,3,4]}""", File.ReadAllText(Path.Combine(Baked, "pictures/dot.json")));
        // The last pixel of a 40 by 40 picture, since the scale is 2. It is transparent but must
        // still hold a bright red value, or smoothing would blend darkness into the edge.
        Assert.True(Pixel("dot", 39, 39) is { Alpha: 0, Red: > 230 });
    }

    private void Draw(string name, string svg) =>
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(Path.Combine(Content, "pictures")).FullName, name + ".svg"), svg);

    private bool Bake(params BakeJob[] recipes)
    {
        using var output = new StringWriter();
        var hasSucceeded = new Baker(Content, Baked, output).Run([.. BakeJobs.FromDrawings(Content), .. recipes]);
        log = output.ToString();
        return hasSucceeded;
    }

    private SKColor Pixel(string name, int x, int y)
    {
        var path = Path.Combine(Baked, "pictures", name + ".png");
        // Unpremultiplied, because premultiplying would turn the colour of a transparent pixel to
        // zero.
        using var bitmap = SKBitmap.Decode(path, SKBitmap.DecodeBounds(path).WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Unpremul));
        // Four bytes to a pixel, row by row: (39, 39) at width 40 starts at byte 6396.
        var rgba = bitmap.GetPixelSpan()[((y * bitmap.Width + x) * 4)..];
        return new(rgba[0], rgba[1], rgba[2], rgba[3]);
    }
}
