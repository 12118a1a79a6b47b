namespace Pelko.Engine;

/// <summary>A run of a draw list's quads that share their state. Without a texture they are drawn in plain colour.</summary>
public record struct DrawBatch(
    Texture? Texture, BlendMode Blend, DrawMask? Mask, DrawMask? OuterMask, int FirstVertex, int VertexCount, Material? Dissolve = null);
