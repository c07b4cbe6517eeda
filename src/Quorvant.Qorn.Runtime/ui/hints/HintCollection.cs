using System.Diagnostics.CodeAnalysis;

namespace Quorvant.Qorn;

/// <summary>The data asset that holds a content template for each of a puzzle's hint cards.</summary>
public sealed class HintCollection : IHintCollection
{
    internal const int defaultHintCount = 3;

    internal Template?[] hintTemplates = new Template?[defaultHintCount];

    public int HintCount => hintTemplates.Length;

    /// <summary>Set by the puzzle that loads the collection.</summary>
    public string PuzzleID { get; set; } = "";

    public bool TryGetHintTemplate(int index, [NotNullWhen(true)] out Template? template)
    {
        template = hintTemplates.ElementAtOrDefault(index);
        return template is not null;
    }
}
