/*
 * Flat shapes are tested for containment, closest points, overlaps and hits by rays. Most cases
 * use a U-shaped polygon from Horseshoe, whose notch tells a true outline from its bounding box,
 * while Place adds other shapes around it. Shapes2D searches the shapes running in the test's
 * world, so the order and state in which they are added matter to the results.
 */
namespace Quorvant.Engine.Tests;

public sealed class Shape2DTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(0.5f, 2.5f, 0.5f, 2.5f)]
    [InlineData(1.2f, 2.5f, 1, 2.5f)]
    [InlineData(-1, 1, 0, 1)]
    [InlineData(4, 4, 3, 3)]
    public void A_concave_outline_contains_its_arms_but_not_its_notch(float x, float y, float closestX, float closestY)
    {
        var horseshoe = Horseshoe();
        var (point, closest) = (new Vector2(x, y), new Vector2(closestX, closestY));

        Assert.Equal(0, Vector2.Distance(closest, horseshoe.ClosestPoint(point)), 4);
        // A point equals its closest point just when it is inside. (1.2, 2.5) lies in the notch
        // and is drawn to the arm's wall at x = 1, so it must not be contained.
        Assert.Equal(point == closest, horseshoe.Contains(point));
    }

    [Fact]
    public void Shapes_follow_the_position_turn_and_scale_of_their_object()
    {
        var box = Place(new BoxShape2D { Size = new(2, 1), Offset = new(1, 0) }, 10, 0);
        var circle = Place(new CircleShape2D { Radius = 1 }, 0, 0);
        // The offset box spans 0 to 2 along its own x, doubled by the scale to 4. The quarter turn
        // points that up, so it covers y from 0 to 4 around x = 10.
        box.Transform.LocalAngles = new(0, 0, 90);
        box.Transform.LocalScale = circle.Transform.LocalScale = new(2, 1, 1);

        Assert.True(box.Contains(new(10.4f, 3.9f)));
        Assert.False(box.Contains(new(10, -0.1f)));
        // A circle stays round under uneven scale and takes the larger factor, so its radius
        // becomes 2.
        Assert.Equal(new Vector2(0, 2), circle.ClosestPoint(new(0, 4)));
        Assert.Equal(new Rect(-2, -2, 4, 4), circle.WorldBounds);
    }

    [Fact]
    public void Overlaps_are_found_by_area_and_only_among_running_shapes()
    {
        var horseshoe = Horseshoe();
        // These cover edges that cross with no corner inside, a box around the whole outline at
        // another depth, a circle within an arm, and one in the notch whose radius 0.6 passes the
        // 0.5 to the walls.
        Shape2D[] touching =
        [
            Place(new BoxShape2D { Size = new(9, 0.2f) }, 1.5f, 2),
            Place(new BoxShape2D { Size = new(20) }, 0, 0, z: 5),
            Place(new CircleShape2D { Radius = 0.1f }, 0.5f, 0.5f),
            Place(new CircleShape2D { Radius = 0.6f }, 1.5f, 2.5f),
        ];
        // None of these three may be found: a circle too small to reach the notch's walls, a
        // disabled one, and a polygon given no corners.
        Place(new CircleShape2D { Radius = 0.4f }, 1.5f, 2.5f);
        Place(new CircleShape2D { Enabled = false }, 0, 0);
        Place(new PolygonShape2D(), 0, 0);

        List<Shape2D> found = [];
        Shapes2D.Overlapping(horseshoe, found);
        var buffer = new Shape2D[3];

        Assert.Equal(touching, found);
        // A full buffer ends the search: of four overlaps it returns the first three and the count
        // 3.
        Assert.Equal(3, Shapes2D.Overlapping(horseshoe, buffer));
        Assert.Equal(touching[..3], buffer);
    }

    [Fact]
    public void A_slanted_ray_meets_each_shape_at_its_own_depth_nearest_first()
    {
        // The ray has x equal to z, so it meets x = 4 at depth 4 and x = 2 at depth 2. The far
        // shape is added first, so the order has to come from sorting.
        var far = Place(new BoxShape2D(), 4, 0, z: 4);
        var near = Place(new CircleShape2D(), 2, 0, z: 2);
        Place(new BoxShape2D(), 4, 0, z: 2);
        Place(new BoxShape2D(), -2, 0, z: -2);

        List<Hit2D> hits = [];
        Shapes2D.Raycast(new Ray(Vector3.Zero, new Vector3(1, 0, 1).Normalized), hits);

        Assert.Equal<Shape2D>([near, far], hits.Select(hit => hit.Shape));
        Assert.Equal(2, hits[0].Point.X, 4);
    }

    /// <summary>
    /// A 3 by 3 square with a notch from x = 1 to 2, open at the top and reaching down to y = 1.
    /// </summary>
    private PolygonShape2D Horseshoe() => world.Add(new PolygonShape2D
    {
        Corners = [new(0, 0), new(3, 0), new(3, 3), new(2, 3), new(2, 1), new(1, 1), new(1, 3), new(0, 3)],
    });

    private T Place<T>(T shape, float x, float y, float z = 0) where T : Shape2D
    {
        world.Add(shape).Transform.Position = new(x, y, z);
        return shape;
    }
}
