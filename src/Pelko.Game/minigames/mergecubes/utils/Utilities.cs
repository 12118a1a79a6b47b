/*
 * Converts the cube game's values to and from their texts, without state.
 */
namespace Holvex;

public static class Utilities
{
    private const int Minute = 60;
    private const int Hour = 3600;

    public static IndexType GetNextIndexType(IndexType inputIndexType) =>
        inputIndexType == IndexType.INDEX_65536 ? inputIndexType : inputIndexType + 1;

    /// <summary>
    /// 3725 seconds give 1:2:5, as no part is padded with zeros.
    /// </summary>
    public static string SecondsToTimeFormat(double seconds) => $"{(int)seconds / Hour}:{SecondsToMinutesFormat(seconds)}";

    public static string SecondsToMinutesFormat(double seconds) => $"{(int)seconds % Hour / Minute}:{(int)Math.Round(seconds % Minute)}";

    public static string ColorToHex(Color32 color) => $"{color.R:X2}{color.G:X2}{color.B:X2}";

    /// <summary>
    /// Reads the first six digits, so an alpha pair is dropped; a shorter string throws.
    /// </summary>
    public static Color HexToColor(string hex) => Color.Hex(hex[..6]);
}
