namespace Quorvant.Engine;

/// <summary>What a stroke lays down: a round dab of a colour, solid to its hardness and fading to its edge.</summary>
public sealed record PaintBrush
{
    public Color Color { get; init; } = Color.Black;

    /// <summary>In pixels of the texture painted on.</summary>
    public float Radius { get; init; } = 4;

    /// <summary>The share of the radius that is painted solid; beyond it the dab fades out.</summary>
    public float Hardness { get; init; } = 0.7f;
}
