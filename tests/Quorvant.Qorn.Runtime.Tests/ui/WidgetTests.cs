/*
 * Checks small interface widgets in a staged game: the mesh and size of a simple image, a toggle
 * that swaps a picture, a delayed fade-in and a mask that opens. Start passes the interface root
 * to a builder, and the test then finds the built object by name. The image tests read the mesh
 * directly, while the others click or let game time pass.
 */
using Quorvant.Qorn.Playtest;

namespace Quorvant.Qorn.Tests;

public sealed class WidgetTests
{
    private static TestGame Start(Action<SceneObject> build) => Stage.Start(scene => build(Screens.Interface(scene)));

    [Theory]
    [InlineData(false, false, 0.25f, 0.75f, 1, 0.5f)]
    [InlineData(true, true, 0.75f, 0.25f, 0.5f, 1)]
    public void A_simple_image_maps_its_sprite_onto_one_quad_and_both_flips_turn_it_half_round(
        bool flipX, bool flipY, float leftU, float rightU, float bottomV, float topV)
    {
        using var game = Start(ui => ui.AddArea("Picture", AnchoredRect.Centered(new Vector2(100, 50))).Add(new SimpleImage()));
        var image = game.Object("Picture").Require<SimpleImage>();
        // In a texture of 8 by 8 this region spans u from 2/8 to 6/8 and v from 4/8 to 8/8.
        // Unflipped, the lower corners take the larger v; a flip swaps the two values on its axis
        // and leaves the positions alone.
        image.sprite = new Sprite(new Texture(8, 8)) { Region = new Rect(2, 4, 4, 4) };
        (image.FlipX, image.FlipY, image.Color) = (flipX, flipY, new Color(0.5f, 1.2f, -1, 1));

        var (corners, triangles) = image.BuildMesh();

        // The corners run bottom left, top left, top right, bottom right, and both the texture
        // coordinates and the triangle indices depend on that order.
        Assert.Equal([new Vector2(-50, -25), new Vector2(-50, 25), new Vector2(50, 25), new Vector2(50, -25)], corners.Select(corner => corner.Position.XY));
        Assert.Equal([new Vector2(leftU, bottomV), new Vector2(leftU, topV), new Vector2(rightU, topV), new Vector2(rightU, bottomV)], corners.Select(corner => corner.Uv));
        Assert.Equal([0, 1, 2, 2, 3, 0], triangles);
        // Channels are clamped to 0..1 and stored in bytes: 0.5 * 255 = 127.5 becomes 128, 1.2
        // becomes 1 and -1 becomes 0.
        Assert.Equal(new Color(128 / 255f, 1, 0, 1), corners[0].Color);
    }

    [Fact]
    public void A_simple_image_without_a_sprite_is_a_plain_quad_of_its_colour_and_keeps_its_size()
    {
        using var game = Start(ui => ui.AddArea("Picture", AnchoredRect.Centered(new Vector2(100, 50))).Add(new SimpleImage()));
        var image = game.Object("Picture").Require<SimpleImage>();

        // With no sprite there is no native size to take, so the area must stay 100 by 50.
        image.SetNativeSize();

        Assert.Same(Texture.White, image.mainTexture);
        Assert.All(image.BuildMesh().Corners, corner => Assert.Equal(Vector2.Zero, corner.Uv));
        Assert.Equal(new Vector2(100, 50), image.Area.Size);
        // 200 pixels per unit halves the texture's 64 by 32 to 32 by 16.
        image.sprite = new Sprite(new Texture(64, 32)) { PixelsPerUnit = 200 };
        image.SetNativeSize();
        Assert.Equal(new Vector2(32, 16), image.Area.Size);
    }

    [Fact]
    public void A_toggle_swaps_the_picture_on_its_changes_only()
    {
        // Three separate sprites over one texture, because the checks compare the instances and
        // not the look.
        Sprite on = new(Texture.White), off = new(Texture.White), scene = new(Texture.White);
        using var game = Start(ui =>
        {
            var box = ui.AddArea("Sound", AnchoredRect.Centered(new Vector2(80)));
            var image = box.Add(new Image { Sprite = scene });
            box.Add(new ToggleImageSwap { toggle = box.Add(new Toggle { IsOn = true }), image = image, onSprite = on, offSprite = off });
        });
        var picture = game.Object("Sound").Require<Image>();
        // The toggle starts on, yet the scene's picture stays until the first change; nothing is
        // swapped at the start.
        Assert.Same(scene, picture.Sprite);

        game.Click("Sound");
        Assert.Same(off, picture.Sprite);
        game.Click("Sound");
        Assert.Same(on, picture.Sprite);
    }

    [Fact]
    public void A_graphic_fades_in_after_its_delay_and_a_mask_moves_only_its_bottom_edge()
    {
        using var game = Start(ui =>
        {
            var title = ui.AddArea("Title", AnchoredRect.Centered(new Vector2(300, 80)));
            var label = title.Add(new Image());
            title.Add(new GraphicFadeIn { graphic = label, delay = 0.5f, fadeTime = 0.5f });
            var page = ui.AddArea("Page");
            // The second padding value is the bottom edge. The mask starts disabled, and the check
            // after 0.1 seconds shows that the animation enables it before its own delay is over.
            var mask = page.Add(new RectMask { Padding = new Padding(10, 400, 20, 30), Enabled = false });
            page.Add(new RectMaskAnimation { mask = mask, delay = 0.2f, duration = 0.5f, endValueBottom = 0 });
        });
        var (title, mask) = (game.Object("Title").Require<Image>(), game.Object("Page").Require<RectMask>());

        game.Pass(0.1f);
        Assert.Equal(0, title.Opacity);
        Assert.True(mask.Enabled);
        // The title ends at 0.5 + 0.5 = 1 second and the mask at 0.2 + 0.5 = 0.7; with 0.1 already
        // passed, the limit of 1.1 leaves a small margin.
        game.WaitUntil(() => title.Opacity == 1 && mask.Padding.Bottom == 0, seconds: 1.1f);
        Assert.Equal(new Padding(10, 0, 20, 30), mask.Padding);
    }
}
