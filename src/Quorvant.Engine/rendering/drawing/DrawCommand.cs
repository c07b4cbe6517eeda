namespace Quorvant.Engine;

/// <summary>A run of a draw list's indices, and how to draw it.</summary>
public readonly record struct DrawCommand(DrawState State, int FirstIndex, int IndexCount);
