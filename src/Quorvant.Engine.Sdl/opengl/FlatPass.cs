/*
 * Puts a list's flat geometry on the device in one go, then draws ranges of it command by command
 * with the program that the command's shader needs. Upload has to run before the Draw calls of the
 * same list, as they read from the shared buffers it fills. Programs are compiled on first use and
 * kept for later draws.
 */
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Quorvant.Engine.Sdl;

/// <summary>Draws a list's unlit triangles: sprites, images, text, lines and particles.</summary>
internal sealed class FlatPass
{
    /// <summary>
    /// The tint leaves here premultiplied: a color of (1, 0.5, 0, 0.5) under a white _Color becomes
    /// (0.5, 0.25, 0, 0.5), the form that the blend factors in GlState expect.
    /// </summary>
    private const string VertexSource = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 textureCoordinate;
        layout(location = 2) in vec4 color;
        uniform mat4 _ViewProjection;
        uniform vec4 _Color;
        out vec2 uv;
        out vec4 tint;
        out vec3 worldPosition;

        void main()
        {
            uv = textureCoordinate;
            tint = color * _Color;
            tint.rgb *= tint.a;
            worldPosition = position;
            gl_Position = _ViewProjection * vec4(position, 1.0);
        }
        """;

    private const string Inputs = """
        in vec2 uv;
        in vec4 tint;
        in vec3 worldPosition;
        uniform sampler2D _BaseMap;
        out vec4 shaded;

        """;

    // Discarding keeps a device from its fastest paths, so only shapes that write the stencil do it.
    private const string Main = "void main() { shaded = shade(); }";
    /// <summary>
    /// Without the discard, a sprite's transparent corners would mark the stencil as well.
    /// </summary>
    private const string CutoutMain = "void main() { shaded = shade(); if (shaded.a < 0.5) discard; }";

    private readonly GL gl;
    private readonly GlTextures textures;
    private readonly Dictionary<(Shader, bool IsCutout), GlProgram> programs = [];
    private readonly ShaderValues ownTexture = new();
    private readonly uint layout;
    private readonly uint vertexBuffer;

    public FlatPass(GL gl, GlTextures textures)
    {
        (this.gl, this.textures) = (gl, textures);
        layout = gl.GenVertexArray();
        vertexBuffer = gl.GenBuffer();
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // The vertex array remembers its index buffer, so no field holds this one; Upload reaches
        // it by binding the layout.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());

        // The three attributes lie one after the other in a Vertex, at byte offsets 0, 12 and 20.
        // A change to that struct has to be matched here and in the shader's locations.
        var offset = 0;
        ReadOnlySpan<int> floatsPerAttribute = [3, 2, 4];
        for (var attribute = 0u; attribute < floatsPerAttribute.Length; attribute++)
        {
            var floats = floatsPerAttribute[(int)attribute];
            gl.EnableVertexAttribArray(attribute);
            gl.VertexAttribPointer(attribute, floats, GLEnum.Float, false, (uint)Unsafe.SizeOf<Vertex>(), offset);
            offset += floats * sizeof(float);
        }
    }

    public void Upload(DrawList list)
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, list.Vertices, BufferUsageARB.StreamDraw);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, list.Indices, BufferUsageARB.StreamDraw);
    }

    public unsafe void Draw(in DrawCommand command, ShaderValues view, ShaderValues globals)
    {
        var state = command.State;
        ownTexture.SetTexture(ShaderProperty.BaseMap, state.Texture);
        // The sources are searched in order, so the command's own picture wins over one in the
        // material, and a null picture lets the material's show.
        ProgramFor(state.Material.Shader, state.WritesStencil).Use(textures, ownTexture, state.Material, view, globals);
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(layout);
        // The offset is in bytes: a first index of 6 starts at byte 24.
        gl.DrawElements(
            PrimitiveType.Triangles, (uint)command.IndexCount, DrawElementsType.UnsignedInt,
            (void*)(command.FirstIndex * sizeof(int)));
        // Holding on to the last picture drawn would keep it, and its copy on the device, alive once it is dropped.
        ownTexture.SetTexture(ShaderProperty.BaseMap, null);
    }

    private GlProgram ProgramFor(Shader shader, bool isCutout)
    {
        if (programs.TryGetValue((shader, isCutout), out var program)) return program;
        try
        {
            // The #line directive restarts the count, so a compiler message gives the line within
            // the shader's own source.
            var source = $"{Inputs}{Glsl.Common}\n#line 1\n{shader.Source}\n{(isCutout ? CutoutMain : Main)}";
            program = new GlProgram(gl, VertexSource, source);
        }
        catch (InvalidDataException failure) when (shader != Shader.Plain)
        {
            Log.Error($"The shader \"{shader.Name}\" does not compile: {failure.Message}");
            // The plain program is also stored under the failing shader's key, so the failure is
            // logged once per variant and not at each draw. A failure of Plain itself is not
            // caught here.
            program = ProgramFor(Shader.Plain, isCutout);
        }

        return programs[(shader, isCutout)] = program;
    }
}
