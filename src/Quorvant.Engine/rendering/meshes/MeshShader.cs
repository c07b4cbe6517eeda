namespace Quorvant.Engine;

/// <summary>
/// The lit shading of meshes. A mesh material's shader source defines <c>void surface(inout Surface s)</c>, which may change
/// the surface that the maps and the material's values describe: <c>s.color</c> (straight alpha), <c>s.normal</c>
/// (world space), <c>s.metallic</c>, <c>s.roughness</c>, <c>s.occlusion</c>, <c>s.emission</c>. It may read <c>uv</c>,
/// <c>worldPosition</c> and <c>_Time</c>. A material with the plain shader is shaded as <see cref="Lit"/>.
/// </summary>
/// <remarks>
/// The material's values: <c>_Color</c> and <c>_BaseMap</c>; <c>_Metallic</c> and <c>_Roughness</c>, scaled by the blue and
/// green of <c>_MetallicRoughnessMap</c>; <c>_NormalMap</c> with <c>_NormalScale</c>; <c>_Emission</c>; <c>_AlphaCutoff</c>,
/// below which a pixel is left out when it is above zero.
/// </remarks>
public static class MeshShader
{
    public static readonly ShaderProperty Metallic = "_Metallic";
    public static readonly ShaderProperty Roughness = "_Roughness";
    public static readonly ShaderProperty MetallicRoughnessMap = "_MetallicRoughnessMap";
    public static readonly ShaderProperty NormalMap = "_NormalMap";
    public static readonly ShaderProperty NormalScale = "_NormalScale";
    public static readonly ShaderProperty Emission = "_Emission";
    public static readonly ShaderProperty AlphaCutoff = "_AlphaCutoff";
    public static readonly ShaderProperty PaintMap = "_PaintMap";

    public static Shader Lit { get; } = new("Lit", "void surface(inout Surface s) { }");

    /// <summary>Lit, with the paint of a <see cref="Paintable"/> in <c>_PaintMap</c> laid over the surface.</summary>
    public static Shader Painted { get; } = new("Painted", """
        uniform sampler2D _PaintMap;

        void surface(inout Surface s)
        {
            vec4 paint = texture(_PaintMap, uv);
            s.color.rgb = s.color.rgb * (1.0 - paint.a) + paint.rgb;
            s.roughness = mix(s.roughness, 0.8, paint.a);
            s.metallic *= 1.0 - paint.a;
        }
        """);

    /// <summary>White, half rough, opaque.</summary>
    internal static Material Default { get; } = Opaque("Default");

    /// <summary>A lit material that hides what lies behind it.</summary>
    public static Material Opaque(string name) => new(Lit)
    {
        Name = name,
        Blend = Blend.Opaque,
        WritesDepth = true,
        [Roughness.Name] = 0.5f,
        [NormalScale.Name] = 1,
    };

    /// <summary>A lit material that lets what lies behind it show through as far as its alpha says, like glass.</summary>
    public static Material Clear(string name)
    {
        var material = Opaque(name);
        (material.Blend, material.WritesDepth) = (Blend.Alpha, false);
        return material;
    }
}
