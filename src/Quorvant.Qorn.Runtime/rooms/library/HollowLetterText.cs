using System.Globalization;
using System.Text;
using Quorvant.RuvoLocalization;

namespace Quorvant.Qorn;

/// <summary>
/// A printed passage in the current language in which some letters are struck in outline only, waiting to be inked in.
/// The text marks each such letter by square brackets, "[I]t was Lent". The passage is drawn as a stack of labels set
/// alike: the outline labels, each a little way off the letter's place, show only the marked letters in ink, and the
/// fill label on top shows the whole passage with the marked letters in the colour of the paper, which leaves their rims.
/// </summary>
public sealed class HollowLetterText : Component
{
    public const char Open = '[';
    public const char Close = ']';

    [Required]
    internal Label fill = null!;
    internal Label[] outlines = [];
    internal Color paper = Color.White;

    [TextKey]
    internal string key = "";

    /// <summary>The passage without its marks, and the places in it of the letters that were marked.</summary>
    public static (string Plain, int[] Marked) Read(string text)
    {
        var plain = new StringBuilder(text.Length);
        var marked = new List<int>();
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == Open && i + 2 < text.Length && text[i + 2] == Close)
            {
                marked.Add(plain.Length);
                plain.Append(text[i + 1]);
                i += 2;
                continue;
            }

            plain.Append(text[i]);
        }

        return (plain.ToString(), [.. marked]);
    }

    /// <summary>The markup of the fill label: the marked letters in the given colour, all else as the label draws it.</summary>
    public static string Filled(string text, Color color) => Marked(text, $"<color={Hex(color)}>", "</color>", "", "");

    /// <summary>The markup of an outline label: only the marked letters are seen, every other letter keeps its place unseen.</summary>
    public static string Outlined(string text) => Marked(text, "</alpha>", "<alpha=#00>", "<alpha=#00>", "</alpha>");

    protected override void OnActivated()
    {
        Localization.Changed += Refresh;
        Refresh();
    }

    protected override void OnDeactivated() => Localization.Changed -= Refresh;

    private void Refresh()
    {
        var text = Localization.GetString(key);
        fill.Text = Filled(text, paper);
        foreach (var outline in outlines) outline.Text = Outlined(text);
    }

    // Markup round each marked letter, and round the whole passage.
    private static string Marked(string text, string before, string after, string start, string end)
    {
        var (plain, marked) = Read(text);
        var written = new StringBuilder(start, plain.Length * 2);
        var next = 0;
        for (var i = 0; i < plain.Length; i++)
        {
            var isMarked = next < marked.Length && marked[next] == i;
            if (isMarked) written.Append(before);
            written.Append(plain[i]);
            if (!isMarked) continue;
            written.Append(after);
            next++;
        }

        return written.Append(end).ToString();
    }

    private static string Hex(Color color) => string.Create(CultureInfo.InvariantCulture,
        $"#{Byte(color.R):X2}{Byte(color.G):X2}{Byte(color.B):X2}");

    private static int Byte(float channel) => (int)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
