namespace Quorvant.Qorn.Content;

/// <summary>
/// How snow goes through a view, in pixels of the frame: the area it fills, the way and speed it travels (each flake
/// a little faster or slower), how many flakes come a second, their sizes and their colour in that light.
/// </summary>
public sealed record SnowLook(Rect Area, Vector2 Travel, float Rate, ValueRange FlakeSize, Color Color);
