/*
 * Checks that textures and framebuffers leave the device along with the objects they belong to,
 * whether disposed or left to the garbage collector. Both tests draw first so that device copies
 * exist, note their OpenGL names as plain numbers, let the objects go, run another frame and ask
 * the device about those names.
 */
using System.Runtime.CompilerServices;

namespace Quorvant.Engine.Sdl.Drawing.Tests;

/// <summary>What the device holds of a texture is deleted once the texture is let go, whether released or dropped.</summary>
public sealed class TextureReleaseTests() : OffscreenDrawing(32, 32)
{
    [Fact]
    public void A_released_picture_and_a_released_drawing_target_leave_nothing_on_the_device()
    {
        RequireOpenGl();
        var scene = Scenes.Create("Drawing", _ => { });
        Camera(scene, Target);
        var picture = Texture.Painted(8, 8, _ => new Color(1, 0, 0));
        var sprite = scene.Add("Sprite").Add(new SpriteRenderer { Sprite = new Sprite(picture) { PixelsPerUnit = 4 } });
        var target = new RenderTexture(16, 16);
        Camera(scene, target);

        // Bytes of 255 and 0 read back as exactly 1 and 0, so exact equality holds here. The same
        // frame also draws into the second target, which gives it device objects to look for.
        Assert.Equal(new Color(1, 0, 0), Draw()[16, 16]);
        var (drawn, _) = NamesOf(picture);
        var (targetTexture, targetFramebuffer) = NamesOf(target);
        Assert.True(Gl.IsTexture(drawn) && Gl.IsTexture(targetTexture) && Gl.IsFramebuffer(targetFramebuffer));

        // The sprite goes first, so that the next frame does not draw a disposed picture.
        sprite.Owner.Destroy();
        picture.Dispose();
        target.Dispose();
        Draw();

        Assert.False(Gl.IsTexture(drawn), "the picture's texture is still on the device");
        Assert.False(Gl.IsTexture(targetTexture), "the drawing target's texture is still on the device");
        Assert.False(Gl.IsFramebuffer(targetFramebuffer), "the drawing target's framebuffer is still on the device");
    }

    [Fact]
    public void A_picture_made_in_code_and_simply_dropped_is_deleted_on_a_later_frame()
    {
        RequireOpenGl();
        var scene = Scenes.Create("Drawing", _ => { });
        Camera(scene, Target);
        var name = DrawOnceAndDrop(scene);

        // Collecting only queues finalizers; the wait lets them finish before the frame after
        // which the texture must be gone.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Draw();

        Assert.False(Gl.IsTexture(name), "a dropped picture's texture is still on the device");
    }

    /// <summary>
    /// Kept out of line so that the caller's stack frame holds no reference to the picture or
    /// sprite when it collects; only a number comes back.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private uint DrawOnceAndDrop(Scene scene)
    {
        var picture = Texture.Painted(8, 8, _ => new Color(0, 0, 1));
        var sprite = scene.Add("Dropped").Add(new SpriteRenderer { Sprite = new Sprite(picture) { PixelsPerUnit = 4 } });
        Assert.Equal(new Color(0, 0, 1), Draw()[16, 16]);
        sprite.Owner.Destroy();
        Draw();
        var (name, _) = NamesOf(picture);
        // The picture is still referenced here, so destroying its sprite must not have deleted the
        // texture yet.
        Assert.True(Gl.IsTexture(name));
        return name;
    }

    private static void Camera(Scene scene, RenderTexture target)
    {
        var camera = scene.Add("Camera").Add(new Camera { IsOrthographic = true, OrthographicSize = 4, Target = target, Background = Color.Black });
        camera.Transform.Position = new(0, 0, -10);
    }

    /// <summary>
    /// Call it after the texture was drawn and before it is let go: without a DeviceCopy this
    /// throws.
    /// </summary>
    private static (uint Texture, uint Framebuffer) NamesOf(Texture texture) => ((GlTexture)texture.DeviceCopy!).Names;
}
