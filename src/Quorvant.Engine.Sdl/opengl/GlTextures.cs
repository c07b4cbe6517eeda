using System.Collections.Concurrent;
using Silk.NET.OpenGL;

namespace Quorvant.Engine.Sdl;

/// <summary>Sends textures to the device when they are loaded or first drawn, and deletes the copies of those that were let go.</summary>
internal sealed class GlTextures(GL gl)
{
    private readonly ConcurrentQueue<Action> deletions = new();

    public void Bind(int unit, Texture? texture)
    {
        if (texture is not { HasContents: true }) texture = Texture.White;
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        CopyOf(texture).Bind(texture);
    }

    public void SendToDevice(Texture texture)
    {
        if (texture.HasContents) CopyOf(texture);
    }

    public GlSurface SurfaceOf(RenderTexture texture) => CopyOf(texture).AsSurface();

    public void DeleteReleased()
    {
        while (deletions.TryDequeue(out var delete)) delete();
    }

    private GlTexture CopyOf(Texture texture)
    {
        if (texture.DeviceCopy is GlTexture known && known.Device == gl) return known;
        var copy = new GlTexture(gl, texture, deletions.Enqueue);
        texture.DeviceCopy = copy;
        return copy;
    }
}
