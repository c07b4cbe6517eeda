namespace Quorvant.Engine;

/// <summary>Where one character of a text (its markup removed) was set, in the units and space of its rectangle.</summary>
/// <param name="Index">The character's place in the text without markup.</param>
/// <param name="Origin">The point on the baseline where the character starts.</param>
/// <param name="Bounds">What its ink covers; empty for spaces and for the later letters of a ligature.</param>
/// <param name="IsVisible">Whether it has ink on a line that is shown.</param>
public readonly record struct TextCharacter(
    int Index, char Character, int Line, Vector2 Origin, float Advance, float Size, Rect Bounds, bool IsVisible);
