/*
 * Turns an SVG document into a bitmap and the layout of its sprite. Draw reads the layout from the
 * root, has Include replace links to other pictures with their contents, lets HouseStyle expand
 * the shorthand, and hands the finished tree to Rasterise. Include calls itself for pictures
 * within pictures, giving each a longer id prefix.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Pelko.Art;

/// <summary>
/// Rasterises SVG whose viewBox is in canvas units. The root may carry data-pivot="x y", data-border="left bottom right top" (or
/// one number) and data-scale, the pixels to a unit. A "use" element whose href is a picture's name draws that SVG file.
/// </summary>
internal static partial class SvgDrawing
{
    private const int DeepestNesting = 8;
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    public static (SKBitmap, PictureLayout) Draw(string document, BakeFiles files)
    {
        var root = XElement.Parse(document);
        var size = ViewBox(root)[2..];
        var border = Numbers(root, "data-border") ?? [0];
        var layout = new PictureLayout(size, Numbers(root, "data-pivot") ?? [0.5f, 0.5f], border is [var all] ? [all, all, all, all] : border);
        if (layout.Pivot.Length != 2 || layout.Border.Length != 4)
            throw new FormatException("data-pivot takes two numbers, and data-border one or four.");

        Include(root, files, "use", depth: 0);
        // Runs after Include, so that included pictures get the style too and share one set of
        // definitions.
        HouseStyle.Apply(root);
        root.SetAttributeValue("width", size[0]);
        root.SetAttributeValue("height", size[1]);
        // Parsed fragments may lack the SVG namespace, so every element is put into it before
        // rendering.
        foreach (var element in root.DescendantsAndSelf())
            element.Name = Svg + element.Name.LocalName;

        return (Rasterise(root, size, Numbers(root, "data-scale")?[0] ?? 1f), layout);
    }

    private static SKBitmap Rasterise(XElement root, float[] size, float scale)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(root.ToString(SaveOptions.DisableFormatting)) ?? throw new FormatException("The SVG draws nothing.");
        // Part pixels round up, and the canvas scales by the rounded size so that the drawing
        // still fills it: 10.5 units become 11 pixels.
        var info = new SKImageInfo((int)MathF.Ceiling(size[0] * scale), (int)MathF.Ceiling(size[1] * scale), SKColorType.Rgba8888);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Scale(info.Width / size[0], info.Height / size[1]);
        surface.Canvas.DrawPicture(picture);

        // The surface holds premultiplied colour; reading into this bitmap converts it to straight
        // alpha. The caller disposes of the bitmap.
        var bitmap = new SKBitmap(info.WithAlphaType(SKAlphaType.Unpremul));
        surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        return bitmap;
    }

    /// <summary>Turns each "use" of another picture into a group holding that picture, fitted to its x, y, width and height.</summary>
    private static void Include(XElement root, BakeFiles files, string idPrefix, int depth)
    {
        if (depth > DeepestNesting)
            throw new FormatException("A picture uses itself.");

        // Links that start with # point inside the document and stay. The list is copied before
        // the loop, which changes the tree.
        var uses = root.Descendants().Where(element => element.Name.LocalName == "use" && element.Attribute("href")?.Value is [not '#', ..]);
        foreach (var (index, use) in uses.ToList().Index())
        {
            var prefix = $"{idPrefix}{index}-";
            // The prefix keeps ids of different pictures apart: "hat" becomes "use0-hat", along
            // with its links.
            var other = XElement.Parse(LocalId().Replace(files.ReadText($"pictures/{use.Attribute("href")!.Value}.svg"), "${0}" + prefix));
            Include(other, files, prefix, depth + 1);

            var box = ViewBox(other);
            // One given side scales both: a 200 by 100 picture with only width 50 shrinks to a
            // quarter. Given both, it stretches.
            var scaleX = (float?)use.Attribute("width") / box[2] ?? (float?)use.Attribute("height") / box[3] ?? 1f;
            var scaleY = (float?)use.Attribute("height") / box[3] ?? scaleX;
            var (x, y) = ((float?)use.Attribute("x") ?? 0f, (float?)use.Attribute("y") ?? 0f);
            other.Attributes().Where(attribute => attribute.IsNamespaceDeclaration || attribute.Name == "viewBox").Remove();
            // Applies from right to left: the viewBox corner moves to the origin, then scaling,
            // then placing.
            other.SetAttributeValue("transform", $"translate({x} {y}) scale({scaleX} {scaleY}) translate({-box[0]} {-box[1]})");
            use.Attributes().Where(attribute => attribute.Name.LocalName is "href" or "x" or "y" or "width" or "height").Remove();
            use.Name = other.Name = "g";
            use.Add(other);
        }
    }

    private static float[] ViewBox(XElement root) =>
        Numbers(root, "viewBox") is { Length: 4 } box ? box : throw new FormatException("The svg element needs a viewBox.");

    /// <summary>
    /// Null when the attribute is missing, so that callers can supply a default.
    /// </summary>
    private static float[]? Numbers(XElement element, string attribute) =>
        element.Attribute(attribute)?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries).Select(float.Parse).ToArray();

    [GeneratedRegex("""\bid="|url\(#|href="#""")]
    private static partial Regex LocalId();
}
