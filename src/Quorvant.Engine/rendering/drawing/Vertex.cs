namespace Quorvant.Engine;

/// <summary>A corner of a flat triangle. The colour has straight alpha; texture coordinates start at the top left.</summary>
public readonly record struct Vertex(Vector3 Position, Vector2 Uv, Color Color);
