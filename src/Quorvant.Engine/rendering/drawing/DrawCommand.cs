namespace Quorvant.Engine;

/// <summary>A run of a draw list's indices, or a group of a mesh, and how to draw it.</summary>
public readonly record struct DrawCommand(DrawState State, int FirstIndex, int IndexCount, MeshDraw? Mesh = null);
