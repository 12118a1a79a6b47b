using Holvex;

namespace Pelko.Scenes;

/// <summary>The values that cubes come in, with their numbers and colours.</summary>
public static class CubeValues
{
    private static readonly string[] Colors =
        ["FF6B7A", "FFA94D", "FFD83D", "6ED47D", "5CB2F7", "BC82EC", "FF8FCB", "35CBC3", "6577EE", "C98A52", "A9D934", "E0459B"];

    public static IEnumerable<(IndexType Value, int Number, Color Color)> All =>
        Colors.Select((color, index) => ((IndexType)index, 2 << index, Color.Hex(color)));
}
