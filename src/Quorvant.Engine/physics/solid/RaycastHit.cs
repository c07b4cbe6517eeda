namespace Quorvant.Engine;

/// <summary>Where a ray enters a collider.</summary>
/// <param name="Normal">The outward direction of the surface there, of length 1.</param>
/// <param name="Distance">Along the ray, in units of its direction's length.</param>
/// <param name="TextureCoordinate">From the top left of the surface's picture; see each collider.</param>
/// <param name="Triangle">The index of the triangle that was hit, counted over all groups of a mesh; -1 for other shapes.</param>
/// <param name="Barycentric">The weights of the triangle's three corners at the point; zero for other shapes.</param>
public readonly record struct RaycastHit(
    Collider Collider, Vector3 Point, Vector3 Normal, float Distance, Vector2 TextureCoordinate, int Triangle, Vector3 Barycentric);
