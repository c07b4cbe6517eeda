/*
 * Rays and closest points are tested against box, sphere and mesh colliders by point, normal,
 * texture coordinate and distance. Theory rows name a shape, and Place turns the name into a
 * collider in the world at a known position; the generic Place does the adding and moving. Queries
 * go through the static Colliders, or Shapes2D for flat shapes, and see what is in the test's
 * world, so shapes must be placed first. Grid builds the meshes, and the last test uses a large
 * one to time rays.
 */
using System.Diagnostics;

namespace Quorvant.Engine.Tests;

public sealed class ColliderTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Texture coordinates start at the top left. The 2 by 2 front face hit at (0.5, 0.5) gives u =
    /// 0.5 + 0.5 / 2 = 0.75 and v = 0.5 - 0.5 / 2 = 0.25. The directions have length 1, so the hit
    /// distance equals the way from origin to point.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3, Vector3, Vector3, Vector2> Rays => new()
    {
        // shape, ray origin, ray direction, point, normal, texture coordinate
        { "box", new(0.5f, 0.5f, 0), Vector3.UnitZ, new(0.5f, 0.5f, 4), -Vector3.UnitZ, new(0.75f, 0.25f) },
        { "box", new(3, 0, 5), -Vector3.UnitX, new(1, 0, 5), Vector3.UnitX, new(0.5f, 0.5f) },
        { "long box", new(0, 0, 0), Vector3.UnitZ, new(0, 0, 2), -Vector3.UnitZ, new(0.5f, 0.5f) },
        { "turned box", new(0.5f, -0.5f, 0), Vector3.UnitZ, new(0.5f, -0.5f, 4), -Vector3.UnitZ, new(0.25f, 0.25f) },
        { "ball", new(0, 0, 0), Vector3.UnitZ, new(0, 0, 4), -Vector3.UnitZ, new(0.5f, 0.5f) },
        { "ball", new(5, 0, 5), -Vector3.UnitX, new(1, 0, 5), Vector3.UnitX, new(0.75f, 0.5f) },
        { "sheet", new(0.25f, -0.25f, 0), Vector3.UnitZ, new(0.25f, -0.25f, 3), -Vector3.UnitZ, new(0.75f, 0.75f) },
        { "big sheet", new(-0.5f, 0.5f, 0), Vector3.UnitZ, new(-0.5f, 0.5f, 3), -Vector3.UnitZ, new(0.25f, 0.25f) },
    };

    [Theory]
    [MemberData(nameof(Rays))]
    public void A_ray_enters_each_shape_at_the_right_point_normal_and_texture_coordinate(
        string shape, Vector3 origin, Vector3 direction, Vector3 point, Vector3 normal, Vector2 uv)
    {
        Place(shape);

        Assert.True(Colliders.Raycast(new Ray(origin, direction), out var hit));

        Assert.True(Vector3.Distance(point, hit.Point) < 1e-4f, $"{hit.Point}");
        Assert.True(Vector3.Distance(Vector3.Normalize(normal), hit.Normal) < 1e-4f, $"{hit.Normal}");
        Assert.True(Vector2.Distance(uv, hit.TextureCoordinate) < 1e-4f, $"{hit.TextureCoordinate}");
        Assert.Equal(Vector3.Distance(origin, point), hit.Distance, 4);
        // Only a mesh hit has weights for a triangle's three corners, and these must add up to 1.
        if (hit.Collider is MeshCollider) Assert.Equal(1, hit.Barycentric.X + hit.Barycentric.Y + hit.Barycentric.Z, 5);
    }

    [Theory]
    [InlineData("sheet", 0, 0, 6, 0, 0, -1)]
    [InlineData("box", 0, 0, 5, 0, 0, 1)]
    [InlineData("ball", 0, 0, 5, 1, 0, 0)]
    [InlineData("box", 0, 3, 0, 0, 0, 1)]
    [InlineData("ball", 0, 0, 7, 0, 0, 1)]
    public void A_ray_misses_the_back_of_a_mesh_a_shape_it_starts_inside_and_one_beside_or_behind_it(
        string shape, float x, float y, float z, float dx, float dy, float dz)
    {
        // In the order of the rows: a sheet seen from behind, a box and a ball from their centres,
        // a box 3 units below the ray, and a ball at z = 4 to 6 with the ray leaving from 7.
        Place(shape);

        Assert.False(Colliders.Raycast(new Ray(new(x, y, z), new(dx, dy, dz)), out _));
    }

    [Fact]
    public void A_ray_through_many_fills_a_buffer_nearest_first_within_its_distance_and_layers()
    {
        // The boxes are half a unit deep, so box i is entered at i - 0.25. ToArray is needed
        // because Select is lazy: without it the boxes would be placed only when enumerated, and
        // again each time.
        var boxes = Enumerable.Range(1, 12).Select(i => Place(new BoxCollider { Size = new(1, 1, 0.5f) }, new(0, 0, i))).ToArray();
        boxes[2].Owner.Layer = 5;
        // Flat shapes must not show up among the collider hits; they are found through Shapes2D,
        // which in turn ignores the boxes.
        Place(new CircleShape2D(), new(0, 0, 3.5f));
        Place(new CircleShape2D(), new(0, 0, 20));
        Place(new BoxShape2D(), new(3, 0, 3.5f));
        var ray = new Ray(Vector3.Zero, Vector3.UnitZ);

        var hits = new RaycastHit[10];
        // Without layer 5 there are 11 boxes for 10 slots, so the count stops at the size of the
        // buffer.
        var count = Colliders.RaycastAll(ray, hits, maxDistance: 50, layers: LayerSet.All.Without(5));
        // The third box is entered at 2.75, just beyond 2.7, which leaves two hits.
        var near = Colliders.RaycastAll(ray, hits.AsSpan(0, 10), maxDistance: 2.7f);
        var flat = new Hit2D[10];
        var flatCount = Shapes2D.Raycast(ray, flat);

        Assert.Equal(10, count);
        Assert.Equal(2, near);
        Assert.Equal(2, flatCount);
        Assert.Equal(20, flat[1].Distance);
        Assert.True(Colliders.Raycast(ray, out var first, layers: LayerSet.Of(5)));
        Assert.Equal(boxes[2], first.Collider);
    }

    [Fact]
    public void The_hits_of_a_buffer_are_sorted_and_skip_a_layer()
    {
        // Placed from the farthest to the nearest, so an order that merely followed the adding
        // would come out reversed.
        var boxes = Enumerable.Range(1, 12).Select(i => Place(new BoxCollider { Size = new(1, 1, 0.5f) }, new(0, 0, 13 - i))).ToArray();
        // Third from the end is i = 10, at z = 3, so 2.75 is the distance missing from the result.
        boxes[^3].Owner.Layer = 5;

        var hits = new RaycastHit[10];
        Colliders.RaycastAll(new Ray(Vector3.Zero, Vector3.UnitZ), hits, layers: LayerSet.All.Without(5));

        // Eleven boxes compete for ten slots and the one left out is at 11.75. It was added first,
        // so the buffer has to keep the nearest hits and not the first found.
        Assert.Equal([0.75f, 1.75f, 3.75f, 4.75f, 5.75f, 6.75f, 7.75f, 8.75f, 9.75f, 10.75f], hits.Select(hit => hit.Distance));
    }

    [Theory]
    [InlineData("box", 5, 0, 5, 1, 0, 5)]
    [InlineData("box", 0.5f, 0, 5, 0.5f, 0, 5)]
    [InlineData("ball", 0, 3, 5, 0, 1, 5)]
    [InlineData("sheet", 2, 2, 1, 0.5f, 0.5f, 3)]
    [InlineData("sheet", 0.1f, 0.2f, 5, 0.1f, 0.2f, 3)]
    public void The_closest_point_is_inside_or_on_the_surface(string shape, float x, float y, float z, float cx, float cy, float cz)
    {
        var collider = Place(shape);

        // A point inside a solid is its own closest point, while one outside is drawn to the
        // surface: (5, 0, 5) goes to the box's side at x = 1. A sheet has no inside and also
        // answers from behind.
        var closest = collider.ClosestPoint(new(x, y, z));

        Assert.True(Vector3.Distance(new(cx, cy, cz), closest) < 1e-4f, $"{closest}");
    }

    [Fact]
    public void Measure_rays_against_a_mesh_of_twenty_thousand_triangles()
    {
        // 100 by 100 squares of two triangles each make the 20,000.
        var collider = Place(new MeshCollider { Mesh = Grid(100) }, new(0, 0, 3));
        // The fixed seed gives the same rays on each run.
        var random = new Random(1);
        var rays = Enumerable.Range(0, 1000)
            .Select(_ => new Ray(new Vector3(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, 0), Vector3.UnitZ)).ToArray();

        var clock = Stopwatch.StartNew();
        // The first ray is timed alone, because it also bears the cost of preparing the mesh for
        // later ones.
        Colliders.Raycast(rays[0], out _);
        var sorting = clock.Elapsed.TotalMilliseconds;
        clock.Restart();
        // A miss becomes a default hit with texture coordinate (0, 0), which the comparison below
        // then rejects.
        var hits = rays.Select(ray => Colliders.Raycast(ray, out var hit) ? hit : default).ToArray();
        var each = clock.Elapsed.TotalMicroseconds / rays.Length;

        Assert.All(rays.Zip(hits), pair =>
        {
            // The square is 1 wide and centred on the origin, so u is x + 0.5, and v is 0.5 - y
            // because the picture's top is at the largest y.
            var (origin, uv) = (pair.First.Origin, pair.Second.TextureCoordinate);
            Assert.True(Vector2.Distance(new Vector2(origin.X + 0.5f, 0.5f - origin.Y), uv) < 1e-4f, $"{origin} {uv}");
        });
        Assert.Equal(20_000, collider.Mesh!.TriangleCount);
        Console.WriteLine($"The first ray against 20,000 triangles sorted them in {sorting:F0} ms; each ray then took {each:F1} µs.");
    }

    /// <summary>
    /// Each shape's centre lies on the z axis; an unknown name throws, so a mistyped row can't pass
    /// unnoticed.
    /// </summary>
    private Collider Place(string shape) => shape switch
    {
        "box" => Place(new BoxCollider { Size = new(2, 2, 2) }, new(0, 0, 5)),
        "long box" => Place(new BoxCollider(), new(0, 0, 5), scale: new(1, 1, 6)),
        "turned box" => Place(new BoxCollider { Size = new(2, 2, 2) }, new(0, 0, 5), turn: 90),
        "ball" => Place(new SphereCollider { Radius = 1 }, new(0, 0, 5)),
        "sheet" => Place(new MeshCollider { Mesh = Grid(2) }, new(0, 0, 3)),
        "big sheet" => Place(new MeshCollider { Mesh = Grid(1) }, new(0, 0, 3), scale: new(2, 2, 1)),
        _ => throw new ArgumentOutOfRangeException(nameof(shape)),
    };

    /// <summary>
    /// Puts the component into the world and sets its transform, with the turn in degrees about the
    /// y axis, then returns it so that callers can compare hits with it.
    /// </summary>
    private T Place<T>(T component, Vector3 position, Vector3? scale = null, float turn = 0) where T : Component
    {
        world.Add(component);
        component.Transform.Position = position;
        component.Transform.LocalScale = scale ?? Vector3.One;
        component.Transform.LocalRotation = Rotations.About(Vector3.UnitY, turn);
        return component;
    }

    /// <summary>A unit square facing the viewer, cut into squares of two triangles, its picture upright.</summary>
    private static Mesh Grid(int across)
    {
        List<MeshVertex> vertices = [];
        List<int> triangles = [];
        for (var y = 0; y <= across; y++)
        {
            for (var x = 0; x <= across; x++)
            {
                var position = new Vector3(x, y, 0) / across - new Vector3(0.5f, 0.5f, 0);
                vertices.Add(new MeshVertex(position, -Vector3.UnitZ, new Vector4(1, 0, 0, 1), new Vector2(x, across - y) / across));
                // The last column and row only close the squares before them and start none of
                // their own.
                if (x == across || y == across) continue;
                // A row has across + 1 vertices, so the one above lies that many further on. For
                // across = 2, the square at x = 0, y = 1 has corner 3 and the triangles 3, 4, 7
                // and 3, 7, 6.
                var corner = y * (across + 1) + x;
                triangles.AddRange([corner, corner + 1, corner + across + 2, corner, corner + across + 2, corner + across + 1]);
            }
        }

        return new Mesh([.. vertices], [[.. triangles]]);
    }
}
