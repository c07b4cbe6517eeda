namespace Quorvant.Engine;

/// <summary>How many pixels of a texture hold each channel.</summary>
public readonly record struct PaintCount(int Red, int Green, int Blue, int Alpha, int Total);
