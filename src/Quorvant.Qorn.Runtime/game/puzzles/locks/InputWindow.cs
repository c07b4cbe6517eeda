using System.Text;

namespace Quorvant.Qorn;

/// <summary>The ring of last inputs that the sequential locks share, and their developer text.</summary>
internal static class InputWindow
{
    /// <summary>Gives the record a ring of the length, unless it has one, and brings its cursor inside.</summary>
    public static void Fit<TSymbol>(SequentialLockSaveData<TSymbol> record, int length) where TSymbol : struct, Enum
    {
        if (record.RollingCombinationInput?.Length != length) record.RollingCombinationInput = new TSymbol[length];

        // A ring rebuilt shorter may leave the cursor behind its end; the next input must still land in the ring.
        record.CurrentInputIndex = Maths.Wrap(record.CurrentInputIndex, length);
    }

    public static void Write<TSymbol>(SequentialLockSaveData<TSymbol> record, TSymbol symbol) where TSymbol : struct, Enum
    {
        var ring = record.RollingCombinationInput!;
        record.LastSymbol = symbol;
        record.CurrentInputIndex = Maths.Wrap(record.CurrentInputIndex, ring.Length);
        ring[record.CurrentInputIndex] = symbol;
        record.CurrentInputIndex = (record.CurrentInputIndex + 1) % ring.Length;
    }

    /// <summary>Whether the last inputs, oldest first, are the first symbols of the sequence.</summary>
    public static bool Matches<TSymbol>(SequentialLockSaveData<TSymbol> record, IReadOnlyList<TSymbol> sequence) where TSymbol : struct, Enum
    {
        var ring = record.RollingCombinationInput!;
        for (var i = 0; i < ring.Length; i++)
        {
            if (!EqualityComparer<TSymbol>.Default.Equals(ring[(record.CurrentInputIndex + i) % ring.Length], sequence[i])) return false;
        }

        return true;
    }

    /// <summary>Each run of equal symbols as one group: "A, " for one, "A (3), " for more.</summary>
    public static string Describe<TSymbol>(IReadOnlyList<TSymbol> sequence, Func<TSymbol, int, string> formatSolution) where TSymbol : struct, Enum
    {
        var text = new StringBuilder();
        for (var start = 0; start < sequence.Count;)
        {
            var end = start + 1;
            while (end < sequence.Count && EqualityComparer<TSymbol>.Default.Equals(sequence[end], sequence[start])) end++;
            text.Append(formatSolution(sequence[start], end - start));
            start = end;
        }

        return text.ToString();
    }

    public static string FormatRun<TSymbol>(TSymbol symbol, int count) where TSymbol : struct, Enum =>
        count == 1 ? $"{symbol}, " : $"{symbol} ({count}), ";
}
