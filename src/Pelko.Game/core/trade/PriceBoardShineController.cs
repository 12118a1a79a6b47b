/*
 * Update writes the value into a private copy of the material, made on its first run, so the
 * shared material stays unchanged.
 */
namespace Pelko.TradeSystem;

/// <summary>Passes an animated value on to the material of a price board.</summary>
public sealed class PriceBoardShineController : Component
{
    public string shineLocationName = "";
    public float shineLocationValue;
    public Material material = null!;

    private MeshRenderer board = null!;
    private Material? ownCopy;

    protected override void OnCreated() => board = Require<MeshRenderer>();

    protected override void Update()
    {
        ownCopy ??= material.Copy();
        // Also puts the copy back if the renderer has been given another material.
        if (board.SharedMaterial != ownCopy)
            board.Material = ownCopy;
        ownCopy.Floats[shineLocationName] = shineLocationValue;
    }
}
