/*
 * Turns a marked string into plain text and a list of styled runs in one pass from left to right.
 * Parse offers each bracketed tag to a MarkupState, which either changes what is open or refuses
 * it, and text in between takes the state's current look. The runs follow one another without gaps
 * and cover the whole plain text, which TextLayout relies on to find a run for each character.
 * Tags still open at the end simply last until there.
 */
using System.Globalization;
using System.Text;

namespace Quorvant.Engine;

/// <summary>
/// Reads the markup of texts: <c>&lt;b&gt;</c>, <c>&lt;i&gt;</c>, <c>&lt;color=#RRGGBB&gt;</c> (also #RGB, #RRGGBBAA and a few
/// names), <c>&lt;alpha=#AA&gt;</c>, <c>&lt;size=40&gt;</c> or <c>&lt;size=150%&gt;</c>, each closed by its end tag, and
/// <c>&lt;br&gt;</c>. Anything else between angle brackets, an end tag that closes nothing among them, is shown as it stands,
/// so that a mistake in a translation can be seen.
/// </summary>
public static class RichText
{
    private static readonly Dictionary<string, Color> Names = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["red"] = new(1, 0, 0),
        ["green"] = new(0, 0.5f, 0),
        ["blue"] = new(0, 0, 1),
        ["yellow"] = new(1, 0.92f, 0.016f),
        ["orange"] = new(1, 0.5f, 0),
        ["purple"] = new(0.63f, 0.13f, 0.94f),
        ["grey"] = new(0.5f, 0.5f, 0.5f),
    };

    /// <summary>The text with its markup read; with <paramref name="readsMarkup"/> false, all of it is shown.</summary>
    public static MarkedText Parse(string text, bool readsMarkup = true)
    {
        // An empty text gets no runs at all, rather than one of length zero.
        if (!readsMarkup || !text.Contains('<')) return new MarkedText(text, text.Length > 0 ? [new TextRun(0, text.Length, FontStyle.Regular)] : []);

        var plain = new StringBuilder(text.Length);
        var runs = new List<TextRun>();
        var state = new MarkupState();
        for (var i = 0; i < text.Length;)
        {
            var close = text[i] == '<' ? text.IndexOf('>', i + 1) : -1;
            var tag = close > 0 ? text.AsSpan(i + 1, close - i - 1) : default;
            if (tag is "br" or "br/")
            {
                // The run is added before the character, because its start is the plain text's
                // length so far.
                Append(runs, state.Current with { Start = plain.Length, Length = 1 });
                plain.Append('\n');
                i = close + 1;
                continue;
            }

            if (close > 0 && state.Apply(tag))
            {
                i = close + 1;
                continue;
            }

            // The search starts past the current character, so a refused bracket is shown and the
            // loop moves on. In "a < b <b>c", the first bracket pairs with the only '>', is
            // refused, and "< b " is shown before the real tag is read.
            var end = text.IndexOf('<', i + 1);
            if (end < 0) end = text.Length;
            Append(runs, state.Current with { Start = plain.Length, Length = end - i });
            plain.Append(text, i, end - i);
            i = end;
        }

        return new MarkedText(plain.ToString(), runs);
    }

    /// <summary>
    /// Extends the last run when the look is unchanged, so "a&lt;b&gt;&lt;/b&gt;c" gives one run of
    /// length 2.
    /// </summary>
    private static void Append(List<TextRun> runs, TextRun run)
    {
        if (runs.Count > 0 && runs[^1].End == run.Start && runs[^1].LooksLike(run))
            runs[^1] = runs[^1] with { Length = runs[^1].Length + run.Length };
        else
            runs.Add(run);
    }

    private static Color? ParseColor(ReadOnlySpan<char> value)
    {
        if (Names.TryGetValue(value.ToString(), out var named)) return named;
        if (value is not ['#', .. var digits] || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits))
            return null;

        // The digits are counted as written, since leading zeros don't show in the parsed number.
        // Each short digit is doubled: #f80 becomes 0xFF8800.
        return digits.Length switch
        {
            3 => Color.Hex((int)((bits >> 8 & 15) * 0x110000 + (bits >> 4 & 15) * 0x1100 + (bits & 15) * 0x11)),
            6 => Color.Hex((int)bits),
            8 => Color.Hex((int)(bits >> 8), (bits & 255) / 255f),
            _ => null,
        };
    }

    private static float? ParseAlpha(ReadOnlySpan<char> value) =>
        value is ['#', .. var digits] && digits.Length == 2
        && byte.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var alpha) ? alpha / 255f : null;

    /// <summary>
    /// Zero, negative numbers and NaN fail the comparison and give null, so their tag is shown as
    /// text. The decimal sign is a point in every locale.
    /// </summary>
    private static float? ParseNumber(ReadOnlySpan<char> value) =>
        float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && number > 0 ? number : null;

    /// <summary>The tags that are open at a point of the text.</summary>
    private sealed class MarkupState
    {
        private readonly Stack<Color> colors = new();
        private readonly Stack<(float? Size, float Factor)> sizes = new();
        /// <summary>
        /// Counts open tags, so nested ones need as many end tags, and different kinds may close in
        /// any order.
        /// </summary>
        private int bold;
        private int italic;
        /// <summary>
        /// One value, not a stack: a later alpha tag replaces the earlier, and a single end tag
        /// clears it.
        /// </summary>
        private float? alpha;

        public TextRun Current
        {
            get
            {
                var style = (bold > 0 ? FontStyle.Bold : 0) | (italic > 0 ? FontStyle.Italic : 0);
                // The fallback is spelled out because a failed peek leaves a factor of 0.
                var (size, factor) = sizes.TryPeek(out var top) ? top : (null, 1);
                return new TextRun(0, 0, style, size, factor, colors.TryPeek(out var color) ? color : null, alpha);
            }
        }

        /// <summary>Takes in a tag, without its brackets, and says whether it was one.</summary>
        public bool Apply(ReadOnlySpan<char> tag)
        {
            var equals = tag.IndexOf('=');
            var name = equals < 0 ? tag : tag[..equals];
            var value = equals < 0 ? default : tag[(equals + 1)..].Trim('"');
            switch (name)
            {
                case "b" when equals < 0: bold++; return true;
                case "/b" when bold > 0: bold--; return true;
                case "i" when equals < 0: italic++; return true;
                case "/i" when italic > 0: italic--; return true;
                case "color" when ParseColor(value) is { } color: colors.Push(color); return true;
                case "/color" when colors.Count > 0: colors.Pop(); return true;
                case "alpha" when ParseAlpha(value) is { } opacity: alpha = opacity; return true;
                case "/alpha" when alpha is not null: alpha = null; return true;
                case "size" when SizeFrom(value) is { } size: sizes.Push(size); return true;
                case "/size" when sizes.Count > 0: sizes.Pop(); return true;
                default: return false;
            }
        }

        /// <summary>
        /// A percentage multiplies the enclosing factor and keeps the enclosing size: 150% inside
        /// size 40 gives (40, 1.5), thus 60, and 50% inside that gives 30. An outright size resets
        /// the factor to 1.
        /// </summary>
        private (float? Size, float Factor)? SizeFrom(ReadOnlySpan<char> value)
        {
            var (size, factor) = sizes.TryPeek(out var top) ? top : (null, 1);
            if (value is [.. var percent, '%']) return ParseNumber(percent) is { } share ? (size, factor * share / 100) : null;
            return ParseNumber(value) is { } outright ? (outright, 1) : null;
        }
    }
}
