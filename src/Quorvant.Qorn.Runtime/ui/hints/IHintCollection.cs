using System.Diagnostics.CodeAnalysis;

namespace Quorvant.Qorn;

/// <summary>The contents of one puzzle's hint cards.</summary>
public interface IHintCollection
{
    int HintCount { get; }

    string PuzzleID { get; }

    bool TryGetHintTemplate(int index, [NotNullWhen(true)] out Template? template);
}
