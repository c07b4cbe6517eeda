namespace Quorvant.Engine;

/// <summary>One group of a mesh drawn in a draw list, placed in the world.</summary>
public sealed record MeshDraw(Mesh Mesh, int Group, Matrix4x4 ToWorld);
