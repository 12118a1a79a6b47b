namespace Pelko.Kitchen;

/// <summary>How two ingredients look when they are blended.</summary>
public readonly record struct MixtureInfo(
    MixtureType Type, Texture Background, Texture Overlay, BottleView BottlePrefab, Color FirstColor, Color SecondColor);
