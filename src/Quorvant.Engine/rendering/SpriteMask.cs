namespace Quorvant.Engine;

/// <summary>
/// Marks, unseen, where its sprite is at least half opaque in a stencil channel, before the camera draws anything
/// else. Renderers whose materials draw <see cref="Inside"/> then show only within the sprite's shape: snow through a
/// window, or sparks within a lantern's glass, whatever the other sprites in front of it.
/// </summary>
public sealed class SpriteMask : Renderer
{
    private static readonly Material[] Marks = [.. Enumerable.Range(0, Stencil.ChannelCount).Select(Mark)];

    private int channel = 1;

    public SpriteMask() => SharedMaterial = Marks[channel];

    public Sprite? Sprite { get; set; }

    /// <summary>The stencil channel it marks. The camera's peephole channel, 0, belongs to the camera.</summary>
    public int Channel
    {
        get => channel;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(value, Stencil.ChannelCount);
            channel = value;
            SharedMaterial = Marks[value];
        }
    }

    /// <summary>The stencil for the materials of what is to be seen only within the mask.</summary>
    public Stencil Inside => Stencil.Inside(channel);

    protected override Bounds LocalBounds =>
        Sprite is { LocalRect: var rect } ? new Bounds(rect.Center.WithZ(0), rect.Size.WithZ(0)) : default;

    public override void Draw(DrawList list)
    {
        if (Sprite is not { Texture.HasContents: true } sprite) return;
        list.Transform = Transform.LocalToWorld;
        list.AddRect(sprite.LocalRect, sprite.Uv, Color.White, sprite.Texture, SharedMaterial);
    }

    private static Material Mark(int channel) =>
        new() { Name = $"Sprite mask {channel}", Blend = Blend.Invisible, Stencil = Stencil.Write(channel) };
}
