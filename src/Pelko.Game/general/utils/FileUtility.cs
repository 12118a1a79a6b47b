/*
 * Formats a byte count with the largest 1024-based unit that fits.
 */
namespace Module.General.Utils;

public static class FileUtility
{
    private const int BitsPerUnit = 10;

    private static readonly string[] Units = ["B", "KB", "MB", "GB", "TB", "PB", "EB"];

    public static string GetBytesReadable(long i)
    {
        var sign = i < 0 ? "-" : "";
        // Int128 can hold the absolute value of long.MinValue, which a long cannot.
        var bytes = (ulong)Int128.Abs(i);
        var unit = BitOperations.Log2(bytes) / BitsPerUnit;
        // Shifts to one unit below, then divides for the fraction: 1536 has unit 1 and gives 1.5
        // KB.
        var amount = unit == 0 ? bytes : (bytes >> (BitsPerUnit * (unit - 1))) / 1024d;
        return "{0}{1:0.###} {2}".Format(sign, amount, Units[unit]);
    }
}
