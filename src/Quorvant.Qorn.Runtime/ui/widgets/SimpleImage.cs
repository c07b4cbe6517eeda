namespace Quorvant.Qorn;

/// <summary>A light image graphic: one quad of its sprite, which can be mirrored on either axis.</summary>
public sealed class SimpleImage : Graphic
{
    internal Sprite? _sprite;
    internal bool flipX;
    internal bool flipY;

    private const float CanvasPixelsPerUnit = 100;

    public Sprite? sprite { get => _sprite; set => _sprite = value; }

    public bool FlipX { get => flipX; set => flipX = value; }

    public bool FlipY { get => flipY; set => flipY = value; }

    /// <summary>Sprite pixels to a canvas unit.</summary>
    public float pixelsPerUnit => (_sprite?.PixelsPerUnit ?? 100) / CanvasPixelsPerUnit;

    public Texture mainTexture => _sprite?.Texture ?? Texture.White;

    /// <summary>Gives the rectangle the sprite's own size, unstretched.</summary>
    public void SetNativeSize()
    {
        if (_sprite is null) return;
        Area.AnchorMax = Area.AnchorMin;
        Area.Size = _sprite.Size / pixelsPerUnit;
    }

    /// <summary>The four corners from the bottom left, clockwise, and the two triangles over them.</summary>
    public (Vertex[] Corners, int[] Triangles) BuildMesh()
    {
        var uv = _sprite?.Uv ?? default;
        var (uMin, uMax) = (uv.X, uv.X + uv.Width);

        // Texture coordinates run from the top of the texture down.
        var (vMin, vMax) = _sprite is null ? (0f, 0f) : (uv.Y + uv.Height, uv.Y);
        if (flipX) (uMin, uMax) = (uMax, uMin);
        if (flipY) (vMin, vMax) = (vMax, vMin);

        var rect = Area.Rect;
        var color = Quantized(Color);
        return (
            [
                new(new Vector3(rect.X, rect.Y, 0), new Vector2(uMin, vMin), color),
                new(new Vector3(rect.X, rect.Max.Y, 0), new Vector2(uMin, vMax), color),
                new(new Vector3(rect.Max.X, rect.Max.Y, 0), new Vector2(uMax, vMax), color),
                new(new Vector3(rect.Max.X, rect.Y, 0), new Vector2(uMax, vMin), color),
            ],
            [0, 1, 2, 2, 3, 0]);
    }

    protected override void Draw(DrawList list, Color tint)
    {
        var (corners, triangles) = BuildMesh();
        for (var i = 0; i < corners.Length; i++) corners[i] = corners[i] with { Color = corners[i].Color * tint };
        list.AddTriangles(corners, triangles, mainTexture, Material);
    }

    // The colour is carried in eight bits a channel, as the vertex format of the drawn quad has it.
    private static Color Quantized(Color color) => new(Channel(color.R), Channel(color.G), Channel(color.B), Channel(color.A));

    private static float Channel(float value) => MathF.Round(Maths.Clamp01(value) * 255, MidpointRounding.ToEven) / 255;
}
