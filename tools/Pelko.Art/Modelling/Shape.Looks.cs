using Pelko.Art.Meshing;

namespace Pelko.Art;

// The words that colour a shape and choose its material.
public sealed partial record Shape
{
    public Shape Painted(Paint paint) => Recoloured((_, _) => paint.Rgba);

    /// <summary>A colour for each place. It is kept at the vertices, so it suits gradients and not patterns.</summary>
    public Shape Painted(Func<Vector3, Paint> paintAt) => Recoloured((point, _) => paintAt(point).Rgba);

    /// <summary>Paints what lies inside the region, with a crisp edge. Do it after sculpting.</summary>
    public Shape Painted(Paint paint, Shape region) => this with
    {
        ColourAt = point => region.Distance(point) < 0f ? paint.Rgba : ColourAt(point),
        Mesher = fineness => Build(fineness).Select(surface => Stencil.Paint(surface, region, paint.Rgba)),
    };

    /// <summary>Paints what lies inside the region, fading out over the given distance round it.</summary>
    public Shape Airbrushed(Paint paint, Shape region, float fade) =>
        Recoloured((point, colour) => Vector4.Lerp(paint.Rgba, colour, Mathf.SmoothStep(0f, 1f, region.Distance(point) / fade)));

    /// <summary>From one colour at its bottom to another at its top.</summary>
    public Shape Graded(Paint bottom, Paint top) => Painted(point => bottom.Mixed(top, Mathf.InverseLerp(Bounds.Min.Y, Bounds.Max.Y, point.Y)));

    /// <summary>Crisp stripes of that width across the direction, with gaps as wide.</summary>
    public Shape Striped(Paint paint, float width, Vector3 direction) => Painted(paint, new Shape(Bounds, point =>
        MathF.Abs(Mathf.Repeat(Vector3.Dot(point, direction.Normalized), 2f * width) - width) - width / 2f)
    { Finest = width / 2f });

    /// <summary>Lays a picture, named as under content/pictures, onto the shape. Paint tints it.</summary>
    public Shape Textured(string picture, Wrap? wrap = null) =>
        Mapped(wrap ?? Wrap.Front).Finished(finish => finish with { Picture = picture, PictureRepeats = wrap?.Repeats == true });

    /// <summary>Texture coordinates alone, for a picture that the game supplies.</summary>
    public Shape Mapped(Wrap wrap) => Changed(surface => surface.Map(wrap, Bounds));

    public Shape Glossy(float gloss = 0.9f) => Finished(finish => finish with { Gloss = gloss });

    public Shape Matt() => Glossy(0f);

    /// <summary>Shown in its own colours, without light or occlusion: skies, lamps, screens.</summary>
    public Shape Unlit() => Finished(finish => finish with { Shader = "unlit" });

    /// <summary>Glass and water; at 1 it only lets the alpha of its picture or paint through.</summary>
    public Shape SeeThrough(float alpha = 1f) =>
        Recoloured((_, colour) => colour with { W = colour.W * alpha }).Finished(finish => finish with { Blend = BlendMode.Alpha }) with { IsSolid = false };

    public Shape TwoSided() => Finished(finish => finish with { IsTwoSided = true });

    public Shape Finished(Func<Finish, Finish> change) => Changed(surface => surface.Finish = change(surface.Finish));

    /// <summary>Makes it follow bones. The skin is asked about points in the model's space.</summary>
    public Shape Skinned(Skin skin) => Changed(surface => surface.Skin = skin);

    /// <summary>Leaves out the triangles that lie wholly inside the region, where nobody sees them.</summary>
    public Shape Without(Shape region) => Changed(surface => surface.RemoveTriangles(point => region.Distance(point) < 0f));

    private Shape Changed(Action<Surface> change) => this with
    {
        HasFinish = true,
        Mesher = fineness => Build(fineness).Select(surface =>
        {
            change(surface);
            return surface;
        }),
    };

    private Shape Recoloured(Func<Vector3, Vector4, Vector4> colourAt) => this with
    {
        ColourAt = point => colourAt(point, ColourAt(point)),
        Mesher = Mesher is null ? null : fineness =>
            Build(fineness).Select(surface => surface.Change(vertex => vertex with { Colour = colourAt(vertex.Position, vertex.Colour) })),
    };
}
