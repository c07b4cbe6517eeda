/*
 * Scales in steps of 1000, not 1024, and rounds to at most two decimals, so 1,500 gives "1.5 KB"
 * in any culture.
 */
using System.Globalization;

namespace Quorvant;

/// <summary>Writes quantities for log lines.</summary>
public static class Format
{
    public static string StorageUnit(long bytes)
    {
        var (amount, unit) = bytes switch
        {
            >= 1_000_000 => (bytes / 1e6, "MB"),
            >= 1_000 => (bytes / 1e3, "KB"),
            _ => (bytes, "bytes"),
        };
        return string.Create(CultureInfo.InvariantCulture, $"{amount:0.##} {unit}");
    }
}
