namespace Quorvant.Engine;

/// <summary>A corner of a lit triangle. Texture coordinates start at the top left; the tangent's w is the bitangent's sign.</summary>
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Vector4 Tangent, Vector2 Uv);
