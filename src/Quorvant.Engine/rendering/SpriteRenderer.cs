namespace Quorvant.Engine;

/// <summary>Draws a sprite in its object's x-y plane.</summary>
public sealed class SpriteRenderer : Renderer
{
    // Blending is most of the cost of a backdrop where drawing is done in software.
    private static readonly Material Backdrop = new() { Blend = Blend.Opaque };

    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>The alpha of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    protected override Bounds LocalBounds =>
        Sprite is { LocalRect: var rect } ? new Bounds(rect.Center.WithZ(0), rect.Size.WithZ(0)) : default;

    public override void Draw(DrawList list)
    {
        if (Sprite is not { Texture.HasContents: true } sprite || Alpha <= 0) return;
        var material = SharedMaterial ?? (sprite.Texture.IsOpaque && Alpha >= 1 ? Backdrop : null);
        list.Transform = Transform.LocalToWorld;
        list.AddRect(sprite.LocalRect, sprite.Uv, Color, sprite.Texture, material);
    }
}
