/*
 * Checks that a material using a mask's stencil shows only where the mask sprite is opaque enough,
 * once for a sprite and once for a particle. The test sets up an orthographic camera, a painted
 * mask and a pale flake larger than it, draws one frame through the base class, and compares
 * single pixels on a line from the middle to the right.
 */
namespace Quorvant.Engine.Sdl.Drawing.Tests;

/// <summary>Clips a sprite and a particle to the shape of a mask sprite with the real OpenGL path, offscreen.</summary>
public sealed class SpriteMaskDrawingTests() : OffscreenDrawing(Width, Height)
{
    private const int Width = 120;
    private const int Height = 80;
    private static readonly Color Backdrop = new(0.1f, 0.1f, 0.1f);
    private static readonly Color Snow = new(0.9f, 0.9f, 1f);
    private static readonly Vector2 Middle = new(Width / 2f, Height / 2f);

    [Theory]
    [InlineData("sprite")]
    [InlineData("particle")]
    public void What_the_mask_clips_is_drawn_only_where_the_mask_is_at_least_half_opaque(string masked)
    {
        RequireOpenGl();
        var scene = Scenes.Create("Drawing", _ => { });
        var eye = scene.Add("Eye", new Transform { LocalPosition = new Vector3(0, 0, -10) });
        var camera = eye.Add(new Camera { IsOrthographic = true, OrthographicSize = 3, Target = Target, Background = Backdrop });

        // A window four units wide: a clear pane within, a frame that is only faintly there, nothing beyond.
        var window = Texture.Painted(64, 64, at => Vector2.Distance(at, new Vector2(0.5f)) switch
        {
            < 0.3f => Color.White,
            < 0.45f => Color.White.WithAlpha(0.3f),
            _ => default,
        });
        // At 16 pixels a unit the 64-pixel texture spans 4 units, so the pane ends 0.3 * 4 = 1.2
        // units from the middle and the faint frame at 1.8.
        var mask = scene.Add("Window").Add(new SpriteMask { Sprite = new Sprite(window) { PixelsPerUnit = 16 }, Channel = 2 });
        var clipped = new Material { Stencil = mask.Inside, Color = Snow };
        var flake = scene.Add("Snow", new Transform { LocalPosition = new Vector3(0, 0, -1) });
        if (masked == "sprite")
        {
            flake.Add(new SpriteRenderer { Sprite = new Sprite(Texture.White) { PixelsPerUnit = 1.0f / 8 }, SharedMaterial = clipped });
        }
        else
        {
            // A single burst without speed or spread keeps the particle at the middle, and its
            // lifetime outlasts the one frame drawn.
            flake.Add(new ParticleEmitter { Rate = 0, Bursts = [new(0, 1)], StartSpeed = 0, StartSize = 8, Radius = 0, Lifetime = 100 });
            flake.Add(new ParticleRenderer { SharedMaterial = clipped });
        }

        var picture = Draw();
        Keep(picture, $"sprite-mask-{masked}.png");

        // Measuring a unit through the camera keeps the sample points right if the picture's size
        // or the camera's changes.
        var unitInPixels = camera.WorldToScreen(Vector3.UnitX).X - Middle.X;
        Assert.True(Near(Pixel(picture, Middle), Snow), $"within the pane: {Pixel(picture, Middle)}");
        Assert.True(Near(Pixel(picture, Middle + new Vector2(unitInPixels, 0)), Snow), "near the pane's edge");
        // 1.5 falls between the pane's 1.2 and the frame's 1.8, where alpha is 0.3; 2.5 and 4 lie
        // past the mask's half width of 2.
        foreach (var (distance, where) in new[] { (1.5f, "on the faint frame"), (2.5f, "beyond the window"), (4f, "far off") })
        {
            var seen = Pixel(picture, Middle + new Vector2(distance * unitInPixels, 0));
            Assert.True(Near(seen, Backdrop), $"{where}: {seen}");
        }
    }

    /// <summary>
    /// Adds up three channel differences and leaves alpha out. Snow blended at 0.3 over Backdrop
    /// would be 0.75 away from it, so a faintly drawn flake does not pass as background.
    /// </summary>
    private static bool Near(Color seen, Color expected) =>
        Math.Abs(seen.R - expected.R) + Math.Abs(seen.G - expected.G) + Math.Abs(seen.B - expected.B) < 0.1f;
}
