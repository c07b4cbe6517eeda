/*
 * Holds value noise and the _Time uniform as GLSL text, which MeshPass puts ahead of each shader's
 * own source so that it can call noise.
 */
namespace Quorvant.Engine.Sdl;

/// <summary>Source that every shader may use.</summary>
internal static class Glsl
{
    /// <summary>
    /// Each lattice value is 24 bits over 16777216, so noise stays from 0 to 1.
    /// </summary>
    public const string Common = """
        uniform float _Time;

        float latticeValue(vec2 cell)
        {
            uvec2 bits = uvec2(ivec2(cell)) * uvec2(1597334677u, 3812015801u);
            return float(((bits.x ^ bits.y) * 1597334677u) >> 8) / 16777216.0;
        }

        float noise(vec2 at)
        {
            vec2 cell = floor(at), part = smoothstep(0.0, 1.0, at - cell);
            return mix(
                mix(latticeValue(cell), latticeValue(cell + vec2(1, 0)), part.x),
                mix(latticeValue(cell + vec2(0, 1)), latticeValue(cell + vec2(1, 1)), part.x),
                part.y);
        }
        """;
}
