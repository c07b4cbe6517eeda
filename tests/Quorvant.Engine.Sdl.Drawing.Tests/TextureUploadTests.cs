/*
 * Checks when a scene's picture reaches the device, by writing a PNG into a temporary assets
 * folder and loading a scene that opens it. Each test gives a HeadlessHost the real renderer and
 * registers a scene whose build callback opens the picture and adds an OnCreatedCall to report the
 * moment of opening. One test loads at once and inspects the smaller copies; the other builds the
 * scene ahead, runs frames until the picture arrives, then loads. The world is disposed as the
 * test method ends, before Dispose releases the renderer.
 */
using Silk.NET.OpenGL;

namespace Quorvant.Engine.Sdl.Drawing.Tests;

/// <summary>
/// A picture that a scene loads is on the device, with smaller copies made on the decoding thread, before the scene opens:
/// the screen is black then, and the first frame that shows the picture has nothing left to send.
/// </summary>
public sealed class TextureUploadTests : IDisposable
{
    private const int Side = 64;

    private readonly string assets = Directory.CreateTempSubdirectory("qorn-upload-").FullName;
    private readonly OffscreenRenderer? renderer;
    private readonly string reason;

    /// <summary>
    /// A failed start is only noted here, so that the test itself fails with the reason.
    /// </summary>
    public TextureUploadTests() => renderer = OffscreenRenderer.TryStart(out reason);

    public void Dispose()
    {
        renderer?.Dispose();
        Directory.Delete(assets, recursive: true);
    }

    [Fact]
    public void A_loaded_scene_s_picture_is_on_the_device_with_every_smaller_copy_before_the_scene_opens()
    {
        Assert.True(renderer is not null, $"OpenGL is not to be had offscreen here: {reason}");

        // Red and blue columns in turn, so that every smaller copy is their even mix.
        using (var stripes = Texture.Painted(Side, Side, at => (int)(at.X * Side) % 2 == 0 ? new Color(1, 0, 0) : new Color(0, 0, 1)))
            File.WriteAllBytes(Path.Combine(assets, "stripes.png"), stripes.EncodePng());
        var host = new HeadlessHost { AssetsFolder = assets, DecodesAhead = true, Renderer = renderer };
        Texture? picture = null;
        var onDeviceWhenOpened = false;
        using var world = new World(host, new GameDefinition(catalog => catalog.AddScene("Room", scene =>
        {
            picture = scene.Assets.Open<Texture>("stripes.png");
            scene.Add("Sprite").Add(new SpriteRenderer { Sprite = new Sprite(picture) });
            // Records the state at the moment of opening; a look after Finish could not tell
            // whether the picture or the opening came first.
            scene.Add("Check").Add(new OnCreatedCall(() => onDeviceWhenOpened = picture.DeviceCopy is not null));
        })));

        Assert.NotNull(world.Scenes.Load("Room").Finish());

        Assert.True(onDeviceWhenOpened, "the picture was not on the device when its scene opened");
        var gl = renderer.Device;
        gl.BindTexture(TextureTarget.Texture2D, ((GlTexture)picture!.DeviceCopy!).Names.Texture);
        // Side 64 gives levels 1 to 6 with sides 32, 16, 8, 4, 2 and 1. A level that was never
        // filled reports width 0 and fails the comparison.
        for (var (level, side) = (1, Side / 2); side >= 1; (level, side) = (level + 1, side / 2))
        {
            gl.GetTexLevelParameter(TextureTarget.Texture2D, level, GetTextureParameter.TextureWidth, out int width);
            Assert.Equal(side, width);
            var pixels = new byte[side * side * 4];
            gl.GetTexImage(TextureTarget.Texture2D, level, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
            // The mean of 255 and 0 is 127.5, so either rounding passes. Averaging in linear light
            // would give about 188 and fail: the copies must be plain averages of the stored
            // bytes.
            Assert.All(pixels.Chunk(4), pixel => Assert.True(
                Math.Abs(pixel[0] - 128) <= 1 && pixel[1] == 0 && Math.Abs(pixel[2] - 128) <= 1 && pixel[3] == 255,
                $"level {level} has ({string.Join(", ", pixel)}), not the even mix of red and blue"));
        }

        host.LogSink.ThrowOnErrors();
    }

    [Fact]
    public void A_scene_built_ahead_puts_its_picture_on_the_device_unopened_and_its_load_takes_the_same_picture_and_opens_once()
    {
        Assert.True(renderer is not null, $"OpenGL is not to be had offscreen here: {reason}");

        using (var grey = Texture.Painted(Side, Side, _ => new Color(0.5f, 0.5f, 0.5f)))
            File.WriteAllBytes(Path.Combine(assets, "grey.png"), grey.EncodePng());
        var host = new HeadlessHost { AssetsFolder = assets, DecodesAhead = true, Renderer = renderer };
        var (pictures, opened) = (new List<Texture>(), 0);
        using var world = new World(host, new GameDefinition(catalog => catalog.AddScene("Room", scene =>
        {
            pictures.Add(scene.Assets.Open<Texture>("grey.png"));
            scene.Add("Check").Add(new OnCreatedCall(() => opened++));
        })));

        // The build callback must have run by the time this returns, since the loop reads
        // pictures[0] at once.
        using var ahead = SceneList.LoadAhead("Room");
        // The picture arrives after an unknown number of frames, so the loop polls, and the limit
        // of 600 turns an endless wait into a failure.
        for (var frame = 0; pictures[0].DeviceCopy is null; frame++)
        {
            Assert.True(frame < 600, "the picture of the scene built ahead never reached the device");
            world.RunFrame();
        }

        Assert.Equal(0, opened);
        Assert.NotNull(world.Scenes.Load("Room").Finish());
        Assert.Equal(1, opened);
        // The load runs the build callback a second time, which adds pictures[1]; it must get the
        // same texture and not a second copy.
        Assert.Same(pictures[0], pictures[1]);
        host.LogSink.ThrowOnErrors();
    }

    private sealed class OnCreatedCall(Action call) : Component
    {
        /// <summary>
        /// Called when the scene opens and not when it is merely built, which is what the count of
        /// 0 after building ahead relies on.
        /// </summary>
        protected override void OnCreated() => call();
    }
}
