/*
 * Puts a picture's colours and lines on one material and plays its swing. SetTexture and SetLines
 * also remember what they set.
 */
using General;

namespace Pelko.Coloring;

/// <summary>A framed picture: the player's colours under the line art.</summary>
public sealed class Painting : Component
{
    public const string TextureProperty = "_MainTex";
    public const string LinesProperty = "_MaskTex";
    public const string SwingTrigger = "Swing";

    public IndexedRendererHelper paintingRenderer = null!;
    public Animator animator = null!;

    public string Id { get; set; } = "";
    public Texture? Texture { get; private set; }
    public Texture? Lines { get; private set; }

    public Material Material => paintingRenderer.Material;

    /// <summary>
    /// Keeps the reference beside the material, because PaintingManager.ReleaseTextures compares it
    /// with the selected texture to decide what to destroy.
    /// </summary>
    public void SetTexture(Texture? texture) => Material.Textures[TextureProperty] = Texture = texture;

    public void SetLines(Texture? texture) => Material.Textures[LinesProperty] = Lines = texture;

    public void PlaySwing() => animator.SetTrigger(SwingTrigger);
}
