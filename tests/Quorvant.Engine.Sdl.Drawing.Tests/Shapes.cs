/*
 * Builds small meshes from formulas: a ball, a pair of squares, and a flat ring or disc. Each
 * method fills a vertex list in a fixed order and names triangles by index into it, so the index
 * arithmetic depends on that order. Front faces are wound so that the cross product of their edges
 * points against the normal; Ball leaves that choice to AddFacingOut, while Squares and Ring write
 * the winding out by hand.
 */
namespace Quorvant.Engine.Sdl.Drawing.Tests;

/// <summary>Meshes made in code.</summary>
internal static class Shapes
{
    public static Mesh Ball(float radius, int rings = 24, int segments = 48)
    {
        List<MeshVertex> vertices = [];
        List<int> triangles = [];
        for (var ring = 0; ring <= rings; ring++)
        {
            var down = MathF.PI * ring / rings;
            // Running up to and including segments repeats the first column at the end, so the
            // seam can have u = 0 on one copy and u = 1 on the other. The defaults give 25 * 49 =
            // 1225 vertices.
            for (var segment = 0; segment <= segments; segment++)
            {
                var round = 2 * MathF.PI * segment / segments;
                var normal = new Vector3(MathF.Sin(down) * MathF.Sin(round), MathF.Cos(down), -MathF.Sin(down) * MathF.Cos(round));
                var tangent = new Vector4(MathF.Cos(round), 0, MathF.Sin(round), 1);
                vertices.Add(new MeshVertex(normal * radius, normal, tangent, new Vector2((float)segment / segments, (float)ring / rings)));
            }
        }

        for (var ring = 0; ring < rings; ring++)
        {
            for (var segment = 0; segment < segments; segment++)
            {
                // The vertex one ring down is segments + 1 further on. With 48 segments, ring 1
                // and segment 2 give corner 51 and the triangles 51, 52, 101 and 51, 101, 100,
                // before their winding is settled.
                var corner = ring * (segments + 1) + segment;
                AddFacingOut(vertices, triangles, corner, corner + 1, corner + segments + 2);
                AddFacingOut(vertices, triangles, corner, corner + segments + 2, corner + segments + 1);
            }
        }

        return new Mesh([.. vertices], [[.. triangles]]);
    }

    /// <summary>Two unit squares facing the viewer, left and right of the origin, each its own group with its picture upright.</summary>
    public static Mesh Squares()
    {
        List<MeshVertex> vertices = [];
        int[][] groups = [[0, 1, 2, 0, 2, 3], [4, 5, 6, 4, 6, 7]];
        foreach (var left in (float[])[-1, 0])
        {
            foreach (var (x, y) in ((float, float)[])[(0, 0), (1, 0), (1, 1), (0, 1)])
                vertices.Add(new MeshVertex(new(left + x, y - 0.5f, 0), -Vector3.UnitZ, new(1, 0, 0, -1), new(x, 1 - y)));
        }

        return new Mesh([.. vertices], groups);
    }

    /// <summary>A flat ring facing the viewer around the origin; an inner radius of 0 gives a disc.</summary>
    public static Mesh Ring(float inner, float outer, int segments = 48)
    {
        List<MeshVertex> vertices = [];
        List<int> triangles = [];
        for (var segment = 0; segment <= segments; segment++)
        {
            var round = 2 * MathF.PI * segment / segments;
            var direction = new Vector3(MathF.Cos(round), MathF.Sin(round), 0);
            foreach (var radius in (float[])[inner, outer])
                vertices.Add(new MeshVertex(direction * radius, -Vector3.UnitZ, new(1, 0, 0, -1), new(0.5f + direction.X / 2, 0.5f - direction.Y / 2)));
            // The first pair has none before it to join. Segment 1 then joins vertices 0 to 3 as
            // 0, 1, 3 and 0, 3, 2.
            if (segment == 0) continue;

            var (a, b, c, d) = (2 * segment - 2, 2 * segment - 1, 2 * segment, 2 * segment + 1);
            triangles.AddRange([a, b, d, a, d, c]);
        }

        return new Mesh([.. vertices], [[.. triangles]]);
    }

    // Seen from the front a triangle runs anticlockwise, which in a left-handed space turns its cross product inwards.
    private static void AddFacingOut(List<MeshVertex> vertices, List<int> triangles, int a, int b, int c)
    {
        var (pa, pb, pc) = (vertices[a].Position, vertices[b].Position, vertices[c].Position);
        // The sum of the corners points away from the origin, so this suits only shapes that
        // surround it. Corners (0, 0, -1), (1, 0, -1), (0, 1, -1) give the cross product (0, 0, 1)
        // and the dot product -3, and keep their order.
        var inwards = Vector3.Dot(Vector3.Cross(pb - pa, pc - pa), pa + pb + pc) < 0;
        triangles.AddRange(inwards ? [a, b, c] : [a, c, b]);
    }
}
