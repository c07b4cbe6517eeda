using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Quorvant.Engine.Sdl;

/// <summary>The device's copy of a mesh: its vertices and, one after the other, the indices of its groups.</summary>
internal sealed class GlMesh : IDisposable
{
    private readonly GL gl;
    private readonly Action<Action> runOnDevice;
    private readonly uint layout;
    private readonly uint[] buffers;
    private readonly int[] groupStarts;
    private bool disposed;

    /// <param name="runOnDevice">Runs an action later, on the thread that owns the context.</param>
    public GlMesh(GL gl, Mesh mesh, Action<Action> runOnDevice)
    {
        (this.gl, this.runOnDevice, Device) = (gl, runOnDevice, gl);
        layout = gl.GenVertexArray();
        buffers = [gl.GenBuffer(), gl.GenBuffer()];
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers[0]);
        gl.BufferData<MeshVertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);

        groupStarts = new int[mesh.Groups.Length];
        var indices = new int[mesh.Groups.Sum(group => group.Length)];
        for (int group = 0, start = 0; group < mesh.Groups.Length; start += mesh.Groups[group++].Length)
        {
            groupStarts[group] = start;
            mesh.Groups[group].CopyTo(indices, start);
        }

        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, buffers[1]);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);

        var offset = 0;
        ReadOnlySpan<int> floatsPerAttribute = [3, 3, 4, 2];
        for (var attribute = 0u; attribute < floatsPerAttribute.Length; attribute++)
        {
            var floats = floatsPerAttribute[(int)attribute];
            gl.EnableVertexAttribArray(attribute);
            gl.VertexAttribPointer(attribute, floats, GLEnum.Float, false, (uint)Unsafe.SizeOf<MeshVertex>(), offset);
            offset += floats * sizeof(float);
        }

        gl.BindVertexArray(0);
    }

    // A mesh that was made in code and simply dropped must not stay on the device for good.
    ~GlMesh() => runOnDevice(Delete);

    /// <summary>Tells a copy made by this device from one left by an earlier window.</summary>
    public GL Device { get; }

    public unsafe void Draw(int group, int indexCount)
    {
        gl.BindVertexArray(layout);
        gl.DrawElements(
            PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, (void*)(groupStarts[group] * sizeof(int)));
    }

    public void Dispose()
    {
        runOnDevice(Delete);
        GC.SuppressFinalize(this);
    }

    private void Delete()
    {
        if (disposed) return;
        disposed = true;
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffers(buffers);
    }
}
