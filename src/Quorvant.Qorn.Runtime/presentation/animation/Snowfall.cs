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
    public IEnumerable<Vector2> PositionsAt(float seconds) => flakes.Select(flake => PositionOf(flake, seconds));

    protected override void Draw(DrawList list, Color tint)
    {
        var color = Color * tint;
        if (color.A <= 0 || Area.Rect.IsEmpty) return;
        var now = Time.Now;
        // Drawn every frame, so without the allocations of a query.
        foreach (var flake in flakes)
        {
            var half = new Vector2(flake.Size / 2);
            list.AddRect(new Rect(PositionOf(flake, now) - half, half * 2), DrawList.WholeTexture, color.WithAlpha(color.A * flake.Opacity), this.flake, Material);
        }
    }

    private Vector2 PositionOf(Flake flake, float seconds)
    {
        var rect = Area.Rect;
        var across = rect.Width + (flake.Size * 2);
        var down = rect.Height + (flake.Size * 2);
        var x = (flake.Start.X * across) + (seconds * wind * flake.Speed / speed.Max) + (sway * MathF.Sin((seconds * 0.7f) + flake.Phase));
        var y = (flake.Start.Y * down) + (seconds * flake.Speed);
        return new Vector2(rect.Min.X - flake.Size + Maths.Wrap(x, across), rect.Max.Y + flake.Size - Maths.Wrap(y, down));
    }
}
