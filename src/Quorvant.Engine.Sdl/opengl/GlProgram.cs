/*
 * Compiles a vertex and a fragment source into a program, asks the driver which uniforms are
 * active after linking, and on each use looks up their values by name in a row of sources. The
 * order of the sources is their priority. A property that none of them holds falls back to a null
 * texture, the identity matrix or zero.
 */
using Silk.NET.OpenGL;

namespace Quorvant.Engine.Sdl;

/// <summary>A linked program that fills its own uniforms from named values.</summary>
internal sealed class GlProgram
{
    private const string Version = "#version 330 core\n";

    private readonly GL gl;
    private readonly uint handle;
    private readonly List<(ShaderProperty Property, int Location, UniformType Type)> uniforms = [];

    /// <exception cref="InvalidDataException">The source does not compile; the message is the compiler's.</exception>
    public GlProgram(GL gl, string vertexSource, string fragmentSource)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        // The compile status is not asked for: a shader that failed makes the link fail too, and
        // its log is already among the complaints.
        var complaints = Attach(ShaderType.VertexShader, vertexSource) + Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            complaints += gl.GetProgramInfoLog(handle);
            gl.DeleteProgram(handle);
            throw new InvalidDataException(complaints.Trim());
        }

        for (var i = 0u; i < gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms); i++)
        {
            var name = gl.GetActiveUniform(handle, i, out _, out var type);
            // A uniform's index is not its location, so the location is looked up once by name and
            // kept.
            uniforms.Add((name, gl.GetUniformLocation(handle, name), type));
        }
    }

    /// <summary>Makes it current, with each uniform taken from the first of the sources that holds it.</summary>
    public void Use(GlTextures textures, params ReadOnlySpan<ShaderValues> sources)
    {
        // Uniform calls write to the current program, so this has to come first.
        gl.UseProgram(handle);
        var unit = 0;
        foreach (var (property, location, type) in uniforms)
        {
            if (type == UniformType.Sampler2D)
            {
                textures.Bind(unit, FindTexture(property, sources));
                // Each sampler gets a texture unit of its own, counted from 0. The increment takes
                // effect after the value is passed, so the sampler reads the unit just bound.
                gl.Uniform1(location, unit++);
            }
            else if (type == UniformType.FloatMat4)
            {
                var matrix = FindMatrix(property, sources);
                // The matrix is made for row vectors and stored by rows. Sent untransposed, its
                // rows are read as columns, so the shader's matrix times vector gives the same
                // result.
                gl.UniformMatrix4(location, 1, transpose: false, in matrix.M11);
            }
            else
            {
                SetNumbers(location, type, FindVector(property, sources));
            }
        }
    }

    private static Texture? FindTexture(ShaderProperty property, ReadOnlySpan<ShaderValues> sources)
    {
        foreach (var source in sources)
        {
            if (source.GetTexture(property) is { } texture) return texture;
        }

        return null;
    }

    private static Matrix4x4 FindMatrix(ShaderProperty property, ReadOnlySpan<ShaderValues> sources)
    {
        foreach (var source in sources)
        {
            if (source.TryGetMatrix(property, out var matrix)) return matrix;
        }

        return Matrix4x4.Identity;
    }

    private static Vector4 FindVector(ShaderProperty property, ReadOnlySpan<ShaderValues> sources)
    {
        foreach (var source in sources)
        {
            if (source.TryGetVector(property, out var vector)) return vector;
        }

        return Vector4.Zero;
    }

    private void SetNumbers(int location, UniformType type, Vector4 value)
    {
        // Whole numbers and flags travel in X and are cut towards zero: 2.9 arrives as 2, and 0.5
        // as false.
        switch (type)
        {
            case UniformType.Float: gl.Uniform1(location, value.X); break;
            case UniformType.FloatVec2: gl.Uniform2(location, value.X, value.Y); break;
            case UniformType.FloatVec3: gl.Uniform3(location, value.X, value.Y, value.Z); break;
            case UniformType.FloatVec4: gl.Uniform4(location, value); break;
            case UniformType.Int or UniformType.Bool: gl.Uniform1(location, (int)value.X); break;
        }
    }

    private string Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, Version + source);
        gl.CompileShader(shader);
        gl.AttachShader(handle, shader);
        var complaints = gl.GetShaderInfoLog(shader);
        // An attached shader is merely marked for deletion here, and goes with the program.
        gl.DeleteShader(shader);
        return complaints;
    }
}
