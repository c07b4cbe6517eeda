namespace Quorvant.Qorn;

/// <summary>
/// One block of writing on a notebook page: the text key of what it says, where its middle sits from the page's origin
/// on the ring and how much room it has, in the page's own units, and the height of its letters in the same units.
/// </summary>
public sealed record PageLine(string Key, Vector2 Position, Vector2 Size, float LetterSize);
