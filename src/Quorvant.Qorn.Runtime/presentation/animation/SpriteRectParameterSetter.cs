namespace Quorvant.Qorn;

/// <summary>Tells a material which part of its atlas a sprite covers, so that its shader can keep to that part.</summary>
public static class SpriteRectParameterSetter
{
    private static readonly ShaderProperty SpriteRect = new("_SpriteRect");
    private static readonly ShaderProperty UseSpriteRectMask = new("_UseSpriteRectMask");

    public static void SetFor(SpriteRenderer? spriteRenderer)
    {
        if (spriteRenderer is null) return;
        if (spriteRenderer.Sprite is { } sprite) SetFor(sprite, spriteRenderer.Material);
    }

    public static void SetFor(Sprite sprite, Material material)
    {
        var (region, size) = (sprite.Region, sprite.Texture.Size);
        material.SetVector(SpriteRect, new Vector4(region.X / size.X, region.Y / size.Y, region.Width / size.X, region.Height / size.Y));
        material.SetFloat(UseSpriteRectMask, 1);
    }
}
