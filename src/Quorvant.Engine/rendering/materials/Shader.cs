namespace Quorvant.Engine;

/// <summary>A piece of GLSL 3.30 that decides how a surface looks. The renderer wraps it in a whole program.</summary>
/// <remarks>
/// For sprites, images, text, lines and particles the source defines <c>vec4 shade()</c>, which returns a colour with
/// premultiplied alpha. It may read <c>uv</c> (0,0 at the picture's top left), <c>tint</c> (the vertex colour times the
/// material's, premultiplied), <c>worldPosition</c>, <c>_BaseMap</c> and <c>_Time</c> (seconds), and call
/// <c>noise(vec2)</c> (smooth, 0 to 1). Each uniform that it declares is filled from the material, or failing that from
/// <see cref="GraphicsService.Globals"/>; a texture that neither holds is white.
/// </remarks>
public sealed class Shader(string name, string source)
{
    /// <summary>The picture times the tint.</summary>
    public static Shader Plain { get; } = new("Plain", "vec4 shade() { return texture(_BaseMap, uv) * tint; }");

    public string Name => name;

    public string Source => source;
}
