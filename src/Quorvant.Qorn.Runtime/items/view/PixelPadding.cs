namespace Quorvant.Qorn;

/// <summary>Room kept free around an item on the screen, in canvas units.</summary>
public sealed record PixelPadding(float Top = 0, float Bottom = 0, float Left = 0, float Right = 0);
