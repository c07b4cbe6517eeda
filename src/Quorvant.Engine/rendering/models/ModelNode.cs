namespace Quorvant.Engine;

/// <summary>One node of a model: a named place in its hierarchy, perhaps with a mesh.</summary>
/// <param name="Mesh">An index into <see cref="Model.Meshes"/>.</param>
public sealed record ModelNode(
    string Name, Vector3 Position, Quaternion Rotation, Vector3 Scale, int? Mesh, IReadOnlyList<ModelNode> Children);
