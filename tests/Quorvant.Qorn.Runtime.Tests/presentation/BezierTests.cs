/*
 * Checks the Bezier code from stored points to movement on screen: splines measured by distance,
 * the rule that ties a control point's two handles, looped splines turned into tween paths, and a
 * single curve drawn as a line. Scene-based tests build their objects in the callback given to
 * TestGame.With and keep references in locals. They then either query the curve directly or let
 * game time pass and read what a walker or line renderer did.
 */
using Quorvant.Qorn.Playtest;

namespace Quorvant.Qorn.Tests;

public sealed class BezierTests
{
    [Fact]
    public void A_spline_is_measured_by_distance_and_walked_at_an_even_speed()
    {
        // The scene callback assigns these locals, so they can only be read after TestGame.With
        // has run it.
        BezierSpline spline = null!;
        SceneObject walker = null!;
        using var game = TestGame.With(scene =>
        {
            spline = scene.Add("Spline").Add(new BezierSpline
            {
                points =
                [
                    new(Vector3.Zero, Vector3.Zero, Vector3.Zero, BezierControlPointMode.Free),
                    new(new Vector3(10, 0, 0), Vector3.Zero, Vector3.Zero, BezierControlPointMode.Free),
                ],
            });
            walker = scene.Add("Walker");
            walker.Add(new SplineWalker { spline = spline, duration = 4 });
        });

        // A straight line with no handles bunches its samples towards the ends, which the table evens out.
        Assert.Equal(0.5f, spline.MapDistanceToT(0.5f), 0.001f);
        Assert.Equal(new Vector3(5, 0, 0), spline.EvaluatePositionByDistance(0.5f));
        // With zero handles the raw curve at t = 0.25 is 10 * (3t² - 2t³) = 1.56, so only a lookup
        // by distance gives 2.5. The tolerance allows for a table made of samples.
        Assert.Equal(2.5f, spline.EvaluatePositionByDistance(0.25f).X, 0.05f);

        // One second of a 4 s walk over 10 units is 2.5 units. At 4.1 s the walker has passed the
        // end and begun again, about 0.25 units in.
        game.Pass(1);
        Assert.Equal(2.5f, walker.Transform.Position.X, 0.1f);
        game.Pass(3.1f);
        Assert.InRange(walker.Transform.Position.X, 0, 0.5f);
    }

    /// <summary>
    /// Each case starts with an out handle along x and then sets the in handle to (0, 2, 0).
    /// Mirrored gives the exact opposite, (0, -2, 0); Aligned turns the out handle the opposite way
    /// but keeps its length of 3; Free leaves it at (3, 0, 0).
    /// </summary>
    [Theory]
    [InlineData(BezierControlPointMode.Mirrored, 1, 0, -2, 0)]
    [InlineData(BezierControlPointMode.Aligned, 3, 0, -3, 0)]
    [InlineData(BezierControlPointMode.Free, 3, 3, 0, 0)]
    public void Setting_one_handle_moves_the_other_by_the_point_mode(BezierControlPointMode mode, float outLength, float outX, float outY, float outZ)
    {
        // The object initializer runs after the constructor, so the InHandle setter works on a
        // point whose mode and out handle are already in place.
        var point = new BezierPoint(Vector3.Zero, Vector3.Zero, new Vector3(outLength, 0, 0), mode) { InHandle = new Vector3(0, 2, 0) };

        Assert.Equal(new Vector3(outX, outY, outZ), point.OutHandle);
    }

    [Fact]
    public void A_looped_spline_closes_back_to_its_start_and_gives_the_tween_path_of_its_segments()
    {
        BezierSpline spline = null!;
        using var game = TestGame.With(scene =>
        {
            var holder = scene.Add("Spline");
            holder.Transform.Position = new Vector3(0, 0, 5);
            spline = holder.Add(new BezierSpline
            {
                loop = true,
                points =
                [
                    new(Vector3.Zero, new Vector3(-1, 0, 0), new Vector3(1, 0, 0), BezierControlPointMode.Mirrored),
                    new(new Vector3(4, 0, 0), new Vector3(0, -1, 0), new Vector3(0, 1, 0), BezierControlPointMode.Mirrored),
                    new(new Vector3(2, 3, 0), new Vector3(1, 0, 0), new Vector3(-1, 0, 0), BezierControlPointMode.Mirrored),
                ],
            });
        });

        Assert.Equal(4, spline.InternalPointCount);
        var path = spline.ToTweenPath(out var start);
        // Three points in a loop make three segments, each giving two handles and an end point.
        // The start is left out of the array and comes back through the out parameter.
        Assert.Equal(9, path.Length);
        Assert.Equal(new Vector3(0, 0, 5), start);
        // Handles are stored relative to their point, while the path is in world space: (0, 0, 0)
        // + (1, 0, 0) moved by the holder's z of 5 is (1, 0, 5), and (4, 0, 0) + (0, -1, 0)
        // becomes (4, -1, 5).
        Assert.Equal([new Vector3(1, 0, 5), new Vector3(4, -1, 5), new Vector3(4, 0, 5)], path[..3]);
        Assert.Equal(new Vector3(0, 0, 5), path[^1]);

        // The engine's tween path walks the same curve, both evenly by distance.
        var walked = new BezierPath([start, .. path]);
        foreach (var fraction in (float[])[0.2f, 0.5f, 0.8f])
            Assert.Equal(spline.EvaluatePositionByDistance(fraction), walked.PointAt(fraction), new VectorNear(0.1f));
    }

    [Fact]
    public void Moving_a_curve_end_to_twice_its_distance_doubles_its_handles_and_redraws_the_line()
    {
        BezierCurve curve = null!;
        LineRenderer line = null!;
        CurveShapeBehaviour shape = null!;
        using var game = TestGame.With(scene =>
        {
            var holder = scene.Add("Curve");
            curve = holder.Add(new BezierCurve());
            line = holder.Add(new LineRenderer());
            holder.Add(new BezierLineRenderer { curve = curve, lineRenderer = line, segmentCount = 4 });
            shape = holder.Add(new CurveShapeBehaviour { curve = curve });
        });

        shape.Initialize(new Vector3(3, 1, 0));
        shape.SetEndPosition(new Vector3(6, 2, 0));

        Assert.Equal(new Vector3(2, 0, 0), curve.GetPoint(1));
        Assert.Equal(new Vector3(4, 2, 0), curve.GetPoint(2));
        // Four segments need five positions, so index 4 is the curve's end and index 2 lies at t =
        // 2/4.
        Assert.Equal(5, line.PositionCount);
        Assert.Equal(new Vector3(6, 2, 0), line.GetPosition(4));
        Assert.Equal(curve.Evaluate(0.5f), line.GetPosition(2));
    }

    private sealed class VectorNear(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 x, Vector3 y) => Vector3.Distance(x, y) <= tolerance;

        /// <summary>
        /// Vectors that count as equal must share a hash code, and nearness gives no finer key than
        /// a constant.
        /// </summary>
        public int GetHashCode(Vector3 obj) => 0;
    }
}
