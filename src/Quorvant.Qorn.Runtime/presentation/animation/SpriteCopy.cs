namespace Quorvant.Qorn;

/// <summary>Shows the sprite of another renderer, in its place.</summary>
public sealed class SpriteCopy : Component
{
    [Required]
    internal SpriteRenderer spriteRenderer = null!;
    [Required]
    internal SpriteRenderer spriteRendererToCopy = null!;

    protected override void OnCreated()
    {
        spriteRenderer.Sprite = spriteRendererToCopy.Sprite;
        Transform.Position = spriteRendererToCopy.Transform.Position;
    }
}
