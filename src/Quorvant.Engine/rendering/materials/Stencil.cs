namespace Quorvant.Engine;

/// <summary>
/// Marks a shape in one of four channels, or limits drawing to the inside or outside of what was marked there. Every camera
/// starts with empty channels. A shape marks the pixels that it covers at least half.
/// </summary>
public readonly record struct Stencil
{
    public const int ChannelCount = 4;

    /// <summary>The channel through which a camera shows its <see cref="Camera.PeepholeLayers"/>.</summary>
    public const int Peephole = 0;

    private Stencil(StencilUse use, int channel)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(channel);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(channel, ChannelCount);
        (Use, Channel) = (use, channel);
    }

    public static Stencil None => default;

    public StencilUse Use { get; }

    public int Channel { get; }

    public static Stencil Write(int channel) => new(StencilUse.Write, channel);

    public static Stencil Inside(int channel) => new(StencilUse.Inside, channel);

    public static Stencil Outside(int channel) => new(StencilUse.Outside, channel);
}
