namespace Quorvant.Engine;

/// <summary>A mouse cursor: rows of straight RGBA from the top, and the pixel that clicks, from the top left.</summary>
public sealed record CursorPicture(int Width, int Height, ReadOnlyMemory<byte> Pixels, Vector2 Hotspot);
