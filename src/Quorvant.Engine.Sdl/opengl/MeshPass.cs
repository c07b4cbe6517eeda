/*
 * Turns a mesh command into one draw: Draw works out the object's values, picks the program for
 * the material's shader, puts it to use, sets culling and draws the group. Programs are kept here
 * by shader, while a mesh's device copy is kept on the mesh and replaced if it belongs to another
 * GL. A fragment shader is joined from Inputs, the common source, the shader's own source and
 * Lighting, whose main calls the surface function that the shader must define. Mesh copies queue
 * their deletions, and the next Draw runs them.
 */
using System.Collections.Concurrent;
using Silk.NET.OpenGL;

namespace Quorvant.Engine.Sdl;

/// <summary>Draws the groups of meshes in a list, lit by the camera's lights and by a warm and cold surrounding.</summary>
internal sealed class MeshPass(GL gl, GlTextures textures)
{
    /// <summary>
    /// Tangents go through the object's matrix because they lie along the surface and stretch with
    /// it; normals need a matrix of their own to stay perpendicular. Neither is normalised here,
    /// since the fragment stage does that after interpolation. Locations 0 to 3 must match the
    /// layout that the mesh's device copy sets up.
    /// </summary>
    private const string VertexSource = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 tangent;
        layout(location = 3) in vec2 textureCoordinate;
        uniform mat4 _ViewProjection;
        uniform mat4 _ObjectToWorld;
        uniform mat4 _NormalToWorld;
        out vec3 worldPosition;
        out vec3 worldNormal;
        out vec4 worldTangent;
        out vec2 uv;

        void main()
        {
            vec4 world = _ObjectToWorld * vec4(position, 1.0);
            worldPosition = world.xyz;
            worldNormal = mat3(_NormalToWorld) * normal;
            // A mirrored object turns the cross product of its normal and tangent round, but not its pictures' up.
            float handedness = determinant(mat3(_ObjectToWorld)) < 0.0 ? -1.0 : 1.0;
            worldTangent = vec4(mat3(_ObjectToWorld) * tangent.xyz, tangent.w * handedness);
            uv = textureCoordinate;
            gl_Position = _ViewProjection * world;
        }
        """;

    /// <summary>
    /// Comes first in the fragment source, because the shader's own code needs Surface and uv
    /// declared before it. The in names must match the vertex stage's out names.
    /// </summary>
    private const string Inputs = """
        in vec3 worldPosition;
        in vec3 worldNormal;
        in vec4 worldTangent;
        in vec2 uv;
        out vec4 shaded;

        struct Surface
        {
            vec4 color;
            vec3 normal;
            float metallic;
            float roughness;
            float occlusion;
            vec3 emission;
        };

        """;

    /// <summary>
    /// main fills a Surface from the maps, then lets surface(s) change it before the alpha cutoff
    /// and the lighting. The base map's colour is divided by its alpha, as it comes premultiplied.
    /// Lights sit in matrix columns, so there can be at most four. A place with w above 0.5 is a
    /// position, otherwise a direction; with a reach of 10, a light 5 away fades to 0.5 * 0.5 =
    /// 0.25. Blended output is premultiplied: at alpha 0.25, a diffuse 0.8 is written as 0.2 plus
    /// the full reflection.
    /// </summary>
    private const string Lighting = """
        uniform sampler2D _BaseMap;
        uniform sampler2D _MetallicRoughnessMap;
        uniform sampler2D _NormalMap;
        uniform vec4 _Color;
        uniform vec4 _Emission;
        uniform float _Metallic;
        uniform float _Roughness;
        uniform float _NormalScale;
        uniform float _AlphaCutoff;
        uniform float _HasNormalMap;
        uniform float _IsBlended;
        uniform mat4 _LightPlaces;
        uniform mat4 _LightColors;
        uniform float _LightCount;
        uniform vec4 _CameraPosition;

        const float PI = 3.14159265;

        vec3 linear(vec3 color) { return pow(color, vec3(2.2)); }

        // A room seen from a table: warm lamplight above and to one side, a cold window, a dark floor.
        vec3 surrounding(vec3 direction, float roughness)
        {
            float spread = mix(80.0, 2.0, sqrt(roughness));
            float height = direction.y * (1.0 - 0.6 * roughness);
            vec3 gradient = mix(vec3(0.04, 0.05, 0.10), vec3(0.50, 0.38, 0.26), smoothstep(-0.4, 0.8, height));
            vec3 window = vec3(0.45, 0.62, 0.95) * 1.2 * pow(max(dot(direction, normalize(vec3(-0.7, 0.35, -0.6))), 0.0), spread);
            vec3 lamp = vec3(1.0, 0.6, 0.25) * 1.6 * pow(max(dot(direction, normalize(vec3(0.6, 0.7, -0.3))), 0.0), spread * 2.0);
            float energy = mix(1.0, 0.3, sqrt(roughness));
            return gradient + (window + lamp) * energy;
        }

        // An analytic fit of the split-sum reflectance of rough surfaces.
        vec3 reflectance(vec3 f0, float roughness, float facing)
        {
            vec4 c0 = vec4(-1.0, -0.0275, -0.572, 0.022);
            vec4 c1 = vec4(1.0, 0.0425, 1.04, -0.04);
            vec4 r = roughness * c0 + c1;
            float a004 = min(r.x * r.x, exp2(-9.28 * facing)) * r.x + r.y;
            vec2 ab = vec2(-1.04, 1.04) * a004 + r.zw;
            return f0 * ab.x + ab.y;
        }

        vec3 light(Surface s, vec3 albedo, vec3 f0, vec3 view, vec3 towards, vec3 radiance)
        {
            vec3 halfway = normalize(view + towards);
            float nl = max(dot(s.normal, towards), 0.0);
            float nv = max(dot(s.normal, view), 1e-4);
            float nh = max(dot(s.normal, halfway), 0.0);
            float a = max(s.roughness * s.roughness, 0.002);
            float d = a * a / (PI * pow(nh * nh * (a * a - 1.0) + 1.0, 2.0));
            float k = (s.roughness + 1.0) * (s.roughness + 1.0) / 8.0;
            float g = nl / (nl * (1.0 - k) + k) * nv / (nv * (1.0 - k) + k);
            vec3 f = f0 + (1.0 - f0) * pow(1.0 - max(dot(halfway, view), 0.0), 5.0);
            vec3 specular = d * g * f / max(4.0 * nl * nv, 1e-4);
            vec3 diffuse = (1.0 - f) * (1.0 - s.metallic) * albedo;
            return (diffuse + specular * PI) * radiance * nl;
        }

        void main()
        {
            Surface s;
            vec4 picture = texture(_BaseMap, uv);
            if (picture.a > 0.0) picture.rgb /= picture.a;
            s.color = picture * _Color;
            vec4 mr = texture(_MetallicRoughnessMap, uv);
            s.metallic = clamp(_Metallic * mr.b, 0.0, 1.0);
            s.roughness = clamp(_Roughness * mr.g, 0.04, 1.0);
            s.occlusion = 1.0;
            s.emission = _Emission.rgb;

            vec3 n = normalize(worldNormal) * (gl_FrontFacing ? 1.0 : -1.0);
            if (_HasNormalMap > 0.5)
            {
                vec3 t = normalize(worldTangent.xyz - n * dot(n, worldTangent.xyz));
                vec3 b = cross(n, t) * worldTangent.w;
                vec3 bent = texture(_NormalMap, uv).xyz * 2.0 - 1.0;
                bent.xy *= _NormalScale;
                n = normalize(mat3(t, b, n) * bent);
            }

            s.normal = n;
            surface(s);
            if (_AlphaCutoff > 0.0 && s.color.a < _AlphaCutoff) discard;

            vec3 albedo = linear(s.color.rgb);
            vec3 f0 = mix(vec3(0.04), albedo, s.metallic);
            vec3 view = normalize(_CameraPosition.xyz - worldPosition);
            vec3 diffuse = vec3(0.0), specular = vec3(0.0);
            for (int i = 0; i < int(_LightCount); i++)
            {
                vec4 place = _LightPlaces[i];
                vec4 color = _LightColors[i];
                vec3 towards = place.w > 0.5 ? place.xyz - worldPosition : -place.xyz;
                float fade = 1.0;
                if (place.w > 0.5)
                {
                    float reach = clamp(1.0 - length(towards) / max(color.w, 1e-4), 0.0, 1.0);
                    fade = reach * reach;
                }

                vec3 lit = light(s, albedo, f0, view, normalize(towards), linear(color.rgb) * fade);
                diffuse += lit;
            }

            float facing = max(dot(s.normal, view), 1e-4);
            vec3 reflected = reflect(-view, s.normal);
            diffuse += surrounding(s.normal, 1.0) * albedo * (1.0 - s.metallic) * s.occlusion;
            specular += surrounding(reflected, s.roughness) * reflectance(f0, s.roughness, facing) * s.occlusion;
            diffuse += linear(s.emission);

            // Glass keeps its reflections over what it lets through, which only its own colour covers.
            vec3 gamma = vec3(1.0 / 2.2);
            if (_IsBlended > 0.5)
                shaded = vec4(pow(clamp(diffuse, 0.0, 1.0), gamma) * s.color.a + clamp(specular, 0.0, 1.0), s.color.a);
            else
                shaded = vec4(pow(clamp(diffuse + specular, 0.0, 1.0), gamma), 1.0);
        }
        """;

    /// <summary>
    /// Static, so that each name is turned into a property once and not at each draw. The names
    /// must match the uniforms in the sources above.
    /// </summary>
    private static readonly ShaderProperty ObjectToWorld = "_ObjectToWorld";
    private static readonly ShaderProperty NormalToWorld = "_NormalToWorld";
    private static readonly ShaderProperty HasNormalMap = "_HasNormalMap";
    private static readonly ShaderProperty IsBlended = "_IsBlended";

    /// <summary>
    /// Keyed by the shader asked for, even when it failed to compile and the lit program stands in,
    /// so that a broken shader is compiled and logged once rather than at each draw.
    /// </summary>
    private readonly Dictionary<Shader, GlProgram> programs = [];
    /// <summary>
    /// Concurrent, so that a mesh copy may be let go on another thread while its GL calls still run
    /// on the one that draws.
    /// </summary>
    private readonly ConcurrentQueue<Action> deletions = new();
    /// <summary>
    /// Reused for all draws. Draw writes all four values each time, so nothing is left over from
    /// the object before.
    /// </summary>
    private readonly ShaderValues objectValues = new();

    /// <summary>
    /// The surface is read here only to learn which way up it is. This body neither binds it nor
    /// sets blending or depth, so those must be in place beforehand.
    /// </summary>
    public void Draw(in DrawCommand command, MeshDraw draw, GlSurface surface, ShaderValues view, ShaderValues globals)
    {
        while (deletions.TryDequeue(out var delete)) delete();
        var material = command.State.Material;
        // The inverse transpose keeps normals perpendicular under uneven scale: an object
        // stretched by (2, 1, 1) scales its normals by (0.5, 1, 1). An object flattened to nothing
        // along an axis has no inverse, so its own matrix is used. The translation does no harm,
        // as the shader takes only the 3 by 3 part.
        var normals = Matrix4x4.Invert(draw.ToWorld, out var inverse) ? Matrix4x4.Transpose(inverse) : draw.ToWorld;
        objectValues.SetMatrix(ObjectToWorld, draw.ToWorld);
        objectValues.SetMatrix(NormalToWorld, normals);
        // GlTextures.Bind puts the white texture in place of a missing one, and white read as a
        // normal would be (1, 1, 1), so the shader has to be told to skip the map.
        objectValues.SetFloat(HasNormalMap, material.GetTexture(MeshShader.NormalMap) is null ? 0 : 1);
        // All blends but Opaque get the premultiplied output with its alpha; Opaque writes an
        // alpha of 1.
        objectValues.SetFloat(IsBlended, material.Blend == Blend.Opaque ? 0 : 1);
        ProgramFor(material.Shader).Use(textures, objectValues, material, view, globals);

        // A mirrored object and a picture drawn upside down into a texture both turn their triangles round.
        var mirrored = draw.ToWorld.GetDeterminant() < 0 != surface.IsTexture;
        // A two-sided material shows its back faces too, and the shader turns their normals round
        // by gl_FrontFacing, so the winding set next matters even with culling off.
        GlState.Switch(gl, EnableCap.CullFace, !material.IsTwoSided);
        // The two turns cancel out: a mirrored object drawn into a texture gives true != true, so
        // it keeps the counter-clockwise front.
        gl.FrontFace(mirrored ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
        CopyOf(draw.Mesh).Draw(draw.Group, command.IndexCount);
    }

    private GlMesh CopyOf(Mesh mesh)
    {
        // A copy made by another GL is of no use here, so it counts as missing.
        if (mesh.DeviceCopy is GlMesh known && known.Device == gl) return known;
        // The copy is given the queue rather than deleting by itself, so that its deletion waits
        // for the next Draw.
        var copy = new GlMesh(gl, mesh, deletions.Enqueue);
        mesh.DeviceCopy = copy;
        return copy;
    }

    /// <summary>
    /// Compiles on first use, so the first draw with a new shader takes longer.
    /// </summary>
    private GlProgram ProgramFor(Shader shader)
    {
        // Replaced before the lookup, so that both shaders share one program.
        if (shader == Shader.Plain) shader = MeshShader.Lit;
        if (programs.TryGetValue(shader, out var program)) return program;
        try
        {
            // The #line directive restarts the count, so that compile errors give line numbers
            // within the shader's own source.
            program = new GlProgram(gl, VertexSource, $"{Inputs}{Glsl.Common}\n#line 1\n{shader.Source}\n{Lighting}");
        }
        catch (InvalidDataException failure) when (shader != MeshShader.Lit)
        {
            Log.Error($"The shader \"{shader.Name}\" does not compile: {failure.Message}");
            // The filter above lets a failure of the lit shader itself through to the caller;
            // caught here, it would call itself without end.
            program = ProgramFor(MeshShader.Lit);
        }

        return programs[shader] = program;
    }
}
