namespace Quorvant.Qorn;

/// <summary>
/// Flakes falling through the rectangle, swaying as the wind carries them; a flake that leaves at the bottom or at a
/// side comes back in at the other. The same seed gives the same snow.
/// </summary>
public sealed class Snowfall : Graphic
{
    internal Texture flake = Texture.White;
    internal int count = 150;
    internal int seed = 1;

    /// <summary>Sides of the flakes, in canvas units.</summary>
    internal ValueRange size = new(3, 8);

    /// <summary>Canvas units a second, downwards.</summary>
    internal ValueRange speed = new(35, 80);

    /// <summary>Canvas units a second to the right: negative blows to the left.</summary>
    internal float wind = 14;

    /// <summary>How far a flake sways to either side, in canvas units.</summary>
    internal float sway = 16;

    private Flake[] flakes = [];
    private Vertex[] corners = [];

    private readonly record struct Flake(Vector2 Start, float Size, float Speed, float Phase, float Opacity);

    protected override void OnCreated()
    {
        var chance = new RandomSource(seed);
        flakes = [.. Enumerable.Range(0, count).Select(_ =>
        {
            var share = chance.Value();
            return new Flake(new Vector2(chance.Value(), chance.Value()), float.Lerp(size.Min, size.Max, share),
                float.Lerp(speed.Min, speed.Max, share), chance.Range(0, MathF.Tau), chance.Range(0.45f, 1));
        })];
    }

    /// <summary>Where each flake is at a time, in the rectangle's space: a flake's nearness sets its size and speed alike.</summary>
    public IEnumerable<Vector2> PositionsAt(float seconds)
    {
        var rect = Area.Rect;
        foreach (var flake in flakes) yield return PositionOf(flake, rect, seconds);
    }

    // All the flakes go to the list as one batch, through a buffer that is kept, so that a frame of snow allocates nothing.
    protected override void Draw(DrawList list, Color tint)
    {
        var color = Color * tint;
        var rect = Area.Rect;
        if (color.A <= 0 || rect.IsEmpty) return;

        if (corners.Length < flakes.Length * 4) corners = new Vertex[flakes.Length * 4];
        var now = Time.Now;
        for (var i = 0; i < flakes.Length; i++)
        {
            var flake = flakes[i];
            var centre = PositionOf(flake, rect, now);
            var (min, max) = (centre - new Vector2(flake.Size / 2), centre + new Vector2(flake.Size / 2));
            var shade = color.WithAlpha(color.A * flake.Opacity);
            corners[i * 4] = new Vertex(new Vector3(min.X, min.Y, 0), new Vector2(0, 1), shade);
            corners[i * 4 + 1] = new Vertex(new Vector3(min.X, max.Y, 0), new Vector2(0, 0), shade);
            corners[i * 4 + 2] = new Vertex(new Vector3(max.X, max.Y, 0), new Vector2(1, 0), shade);
            corners[i * 4 + 3] = new Vertex(new Vector3(max.X, min.Y, 0), new Vector2(1, 1), shade);
        }

        list.AddQuads(corners.AsSpan(0, flakes.Length * 4), flake, Material);
    }

    private Vector2 PositionOf(in Flake flake, Rect rect, float seconds)
    {
        var across = rect.Width + (flake.Size * 2);
        var down = rect.Height + (flake.Size * 2);
        var x = (flake.Start.X * across) + (seconds * wind * flake.Speed / speed.Max) + (sway * MathF.Sin((seconds * 0.7f) + flake.Phase));
        var y = (flake.Start.Y * down) + (seconds * flake.Speed);
        return new Vector2(rect.Min.X - flake.Size + Maths.Wrap(x, across), rect.Max.Y + flake.Size - Maths.Wrap(y, down));
    }
}
