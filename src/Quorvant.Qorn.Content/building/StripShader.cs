namespace Quorvant.Qorn.Content;

/// <summary>
/// Draws a picture of a strip of cells slid up along itself by its material's progress, a cell a step, the first cells
/// coming round again below the last: a drum seen through a window, where only the top cell shows.
/// </summary>
internal static class StripShader
{
    /// <summary>The progress in cells, which a drawn ring turns.</summary>
    public const string Progress = "_progress";

    /// <summary>A cell's height as a share of the picture's, and how many different cells the strip holds.</summary>
    public const string Cell = "_cell";
    public const string Cells = "_cells";

    public static Shader Shader { get; } = new("SlidingStrip", $$"""
        uniform float {{Progress}};
        uniform float {{Cell}};
        uniform float {{Cells}};

        vec4 shade()
        {
            float span = {{Cell}} * {{Cells}};
            float slid = mod(uv.y + mod({{Progress}}, {{Cells}}) * {{Cell}}, span);
            return texture(_BaseMap, vec2(uv.x, slid)) * tint;
        }
        """);
}
