namespace Quorvant.Engine;

/// <summary>Works out the normals and tangents that a mesh's file leaves out, from its triangles and texture coordinates.</summary>
internal static class MeshTangents
{
    /// <param name="first">The first vertex that the triangles use.</param>
    public static void Fill(List<MeshVertex> vertices, int first, int[] triangles, bool normalsToo)
    {
        var count = vertices.Count - first;
        var (normals, tangents, bitangents) = (new Vector3[count], new Vector3[count], new Vector3[count]);
        for (var i = 0; i < triangles.Length; i += 3)
        {
            var (a, b, c) = (vertices[triangles[i]], vertices[triangles[i + 1]], vertices[triangles[i + 2]]);
            var (edge1, edge2) = (b.Position - a.Position, c.Position - a.Position);
            var (uv1, uv2) = (b.Uv - a.Uv, c.Uv - a.Uv);

            // Weighted by area, since the cross product is twice that long. Seen from the front, triangles run anticlockwise,
            // which in a left-handed space makes the first edge's cross product with the second point away from the viewer.
            var normal = Vector3.Cross(edge2, edge1);
            var determinant = uv1.X * uv2.Y - uv2.X * uv1.Y;
            var inverse = Math.Abs(determinant) < 1e-12f ? 0 : 1 / determinant;
            var tangent = (edge1 * uv2.Y - edge2 * uv1.Y) * inverse;
            var bitangent = (edge2 * uv1.X - edge1 * uv2.X) * inverse;
            for (var corner = 0; corner < 3; corner++)
            {
                var at = triangles[i + corner] - first;
                (normals[at], tangents[at], bitangents[at]) = (normals[at] + normal, tangents[at] + tangent, bitangents[at] + bitangent);
            }
        }

        for (var i = 0; i < count; i++)
        {
            var vertex = vertices[first + i];
            var normal = normalsToo ? normals[i].Normalized : vertex.Normal;
            var tangent = (tangents[i] - normal * Vector3.Dot(normal, tangents[i])).Normalized;
            // Texture coordinates run down the picture, while a normal map's green points up it, as in glTF's own files.
            var sign = Vector3.Dot(Vector3.Cross(normal, tangent), bitangents[i]) > 0 ? -1 : 1;
            vertices[first + i] = vertex with { Normal = normal, Tangent = new Vector4(tangent, sign) };
        }
    }
}
