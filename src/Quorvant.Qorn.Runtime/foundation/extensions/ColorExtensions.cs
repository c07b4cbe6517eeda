namespace Quorvant;

/// <summary>Small changes of colours.</summary>
public static class ColorExtensions
{
    public static Color SetAlpha(this Color color, float alpha) => color.WithAlpha(alpha);
}
