/*
 * Checks the geometry that a line renderer writes into a draw list: two vertices for each point,
 * one on either side, joined into a strip. The Draw helper begins the list with a pixel view and
 * lets the line draw itself, without a frame being run.
 */
namespace Quorvant.Engine.Tests;

public sealed class LineRendererTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Points in local space are lifted by the object's height of 5; points in world space ignore
    /// it.
    /// </summary>
    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 0)]
    public void A_line_is_a_strip_across_its_points_whose_width_and_colour_follow_its_length(bool inWorldSpace, float lift)
    {
        var line = world.Add(new LineRenderer
        {
            Width = 2,
            WidthCurve = Curve.Linear(1, 0.5f),
            Colors = Gradient.Between(Color.White, Color.Black),
            InWorldSpace = inWorldSpace,
        });
        line.Transform.Position = new Vector3(0, 5, 0);
        line.SetPositions([Vector3.Zero, Vector3.UnitX, new Vector3(3, 0, 0)]);

        var list = Draw(line);

        Assert.Equal(
            [(0, 1, 1), (0, -1, 1), (1, 0.83f, 0.67f), (1, -0.83f, 0.67f), (3, 0.5f, 0), (3, -0.5f, 0)],
            list.Vertices.ToArray().Select(vertex => (vertex.Position.X, MathF.Round(vertex.Position.Y - lift, 2), MathF.Round(vertex.Color.R, 2))));
        Assert.Equal([0, 1f / 3, 1], list.Vertices.ToArray().Where((_, i) => i % 2 == 0).Select(vertex => vertex.Uv.X));
        // Two pieces of two triangles each make 12 indices.
        Assert.Equal(12, list.Indices.Length);
    }

    [Fact]
    public void A_repeated_point_or_a_piece_seen_end_on_keeps_the_side_it_had()
    {
        var line = world.Add(new LineRenderer { Width = 2 });
        // The third point repeats the second, and the last piece runs straight along the view.
        // Neither gives a direction on the screen, so the sideways offset of the first piece has
        // to carry on.
        line.SetPositions([Vector3.Zero, Vector3.UnitY, Vector3.UnitY, Vector3.UnitY + Vector3.UnitZ]);

        var corners = Draw(line).Vertices.ToArray().Select(vertex => vertex.Position).ToArray();

        Assert.Equal([new(-1, 0, 0), new(1, 0, 0), new(-1, 1, 0), new(1, 1, 0)], corners[..4]);
        Assert.Equal([new(-1, 1, 0), new(1, 1, 0), new(-1, 1, 1), new(1, 1, 1)], corners[4..]);
        Assert.Empty(Draw(new LineRenderer()).Vertices.ToArray());
    }

    private static DrawList Draw(LineRenderer line)
    {
        var list = new DrawList();
        list.Begin(DrawView.InPixels(null, new Vector2(100)));
        line.Draw(list);
        return list;
    }
}
