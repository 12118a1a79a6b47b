/*
 * Puts the look of a two-ingredient mixture on a bottle by writing its textures into the liquid's
 * material.
 */
namespace Pelko.Kitchen;

public sealed class BottleView : Component
{
    public MeshRenderer liquid = null!;

    public Material CurrentMaterial => liquid.Material;

    public void Blend(MixtureInfo info) => Blend(info.Background, info.Overlay);

    public void Blend(Texture background, Texture overlay)
    {
        var material = CurrentMaterial;
        // Both blend values return to zero, so none remain from an earlier mixture.
        material.Floats[MixtureShader.BlendFactor] = 0f;
        material.Floats[MixtureShader.BlendStretch] = 0f;
        material.Textures[MixtureShader.Background] = background;
        material.Textures[MixtureShader.Overlay] = overlay;
    }
}
