namespace Quorvant.Engine;

/// <summary>
/// Paints with a brush where fingers touch the paintable meshes that a camera sees. Its input adds the fingers of each
/// frame; a finger's stroke runs on from frame to frame, joined in texture space however fast the finger moves, until the
/// finger is released, missing, or leaves the texture it started on.
/// </summary>
public class ScreenPainter : Component
{
    // A move is halved on the screen until each piece covers at most this much of the texture; a piece that still jumps
    // further after the last halving has crossed a seam of the mesh, and is not joined up.
    private const float ShortPiece = 0.02f;
    private const int Halvings = 6;

    private readonly List<(int Index, Vector2 Position, float Pressure, bool Released)> fingers = [];
    private readonly Dictionary<int, Reach> strokes = [];

    public Camera? Camera { get; set; }

    public PaintBrush Brush { get; set; } = new();

    /// <summary>The layers whose colliders are painted.</summary>
    public LayerSet Layers { get; set; } = LayerSet.All;

    /// <summary>How many fingers are painting at present.</summary>
    public int RunningStrokes => strokes.Count;

    /// <summary>Adds a finger for the next painting, at a screen position in pixels from the bottom left.</summary>
    /// <param name="pressure">From 0 to 1; it scales the brush's opacity.</param>
    public void AddFinger(int index, Vector2 screenPosition, float pressure, bool released) =>
        fingers.Add((index, screenPosition, pressure, released));

    /// <summary>Forgets the fingers added, and ends their strokes.</summary>
    public void ClearFingers()
    {
        fingers.Clear();
        strokes.Clear();
    }

    /// <summary>Paints for the fingers added since the last time, then forgets them.</summary>
    public void Paint()
    {
        foreach (var index in strokes.Keys.Where(index => !fingers.Exists(finger => finger.Index == index)).ToList()) strokes.Remove(index);
        foreach (var (index, position, pressure, released) in fingers)
        {
            if (PaintAt(position, pressure, strokes.GetValueOrDefault(index)) is { } reached && !released) strokes[index] = reached;
            else strokes.Remove(index);
        }

        fingers.Clear();
    }

    protected internal override void OnFrame() => Paint();

    protected override void OnDeactivated() => ClearFingers();

    private Reach? PaintAt(Vector2 position, float pressure, Reach? last)
    {
        if (Reached(position) is not { } reach) return null;

        var brush = Brush with { Color = Brush.Color.WithAlpha(Brush.Color.A * Math.Clamp(pressure, 0, 1)) };
        if (last?.Texture == reach.Texture) Join(last, reach, brush, Halvings);
        else reach.Texture.Dab(reach.Uv, brush);
        return reach;
    }

    private void Join(Reach from, Reach to, PaintBrush brush, int halvings)
    {
        var gap = Vector2.Distance(from.Uv, to.Uv);
        if (gap <= ShortPiece)
        {
            to.Texture.Line(from.Uv, to.Uv, brush);
        }
        else if (halvings == 0)
        {
            to.Texture.Dab(to.Uv, brush);
        }
        else if (Reached((from.Position + to.Position) / 2) is { } middle && middle.Texture == to.Texture)
        {
            Join(from, middle, brush, halvings - 1);
            Join(middle, to, brush, halvings - 1);
        }
        else
        {
            to.Texture.Dab(to.Uv, brush);
        }
    }

    private Reach? Reached(Vector2 position)
    {
        if (Camera is not { } camera || !Colliders.Raycast(camera.ScreenToRay(position), out var hit, camera.Far, Layers)) return null;
        return PaintableAt(hit) is { } paintable ? new Reach(paintable.Texture, hit.TextureCoordinate, position) : null;
    }

    private static Paintable? PaintableAt(RaycastHit hit)
    {
        var group = 0;
        if (hit.Collider is MeshCollider { Mesh: { } mesh })
        {
            for (var triangles = hit.Triangle * 3; group < mesh.Groups.Length - 1 && triangles >= mesh.Groups[group].Length; group++)
                triangles -= mesh.Groups[group].Length;
        }

        Paintable? first = null;
        foreach (var component in hit.Collider.Owner.Components)
        {
            if (component is not Paintable { Enabled: true } paintable) continue;
            if (paintable.Group == group) return paintable;
            first ??= paintable;
        }

        return first;
    }

    /// <summary>Where on which texture a screen position paints.</summary>
    private sealed record Reach(PaintableTexture Texture, Vector2 Uv, Vector2 Position);
}
