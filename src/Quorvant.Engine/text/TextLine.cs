namespace Quorvant.Engine;

/// <summary>One line of a text, in the units and space of its rectangle.</summary>
/// <param name="Width">Up to the end of the last character that is not a space.</param>
public readonly record struct TextLine(
    int FirstCharacter, int CharacterCount, float Left, float Top, float Baseline, float Height, float Width, bool IsShown);
