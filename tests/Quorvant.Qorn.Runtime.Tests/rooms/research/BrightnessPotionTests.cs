/*
 * Checks how the potions' materials and the developer label follow the brightness, which comes
 * from the host's display or, when that gives none, from the static
 * ScreenBrightness.OverrideValue. Each test builds its own scene through Potions, sets a source,
 * steps the game so that the components read it, and then looks at the renderer or label. The
 * range potion keeps its revealed material, while the split potion goes on following the value.
 */
using Quorvant.Qorn.Playtest;

namespace Quorvant.Qorn.Tests;

public sealed class BrightnessPotionTests
{
    /// <summary>
    /// The tests compare these by reference, so a renderer must hold the very instance and not an
    /// equal copy.
    /// </summary>
    private static readonly Material Plain = new(), Revealed = new(), Dark = new(), Light = new();

    /// <summary>
    /// The target is 0.7: values 0.04 away on either side reveal the potion and values 0.06 away
    /// don't, so the tolerance lies between the two.
    /// </summary>
    [Theory]
    [InlineData(0.66f, false, true)]
    [InlineData(0.74f, false, true)]
    [InlineData(0.64f, false, false)]
    [InlineData(0.76f, false, false)]
    [InlineData(0.66f, true, true)]
    [InlineData(0.76f, true, false)]
    public void A_range_potion_is_revealed_within_its_tolerance_of_the_target_from_the_screen_or_the_stand_in(float brightness, bool fromScreen, bool revealed)
    {
        using var game = Potions(out var host);
        if (fromScreen) host.Display.Brightness = brightness;
        else ScreenBrightness.OverrideValue = brightness;

        game.Step();

        Assert.Same(revealed ? Revealed : Plain, game.Object("range").Require<MeshRenderer>().SharedMaterial);
    }

    [Fact]
    public void A_revealed_range_potion_stays_revealed_until_the_room_is_built_again()
    {
        using var game = Potions(out _);
        ScreenBrightness.OverrideValue = 0.7f;
        game.Step();
        ScreenBrightness.OverrideValue = 0.1f;
        game.Step(3);
        Assert.Same(Revealed, game.Object("range").Require<MeshRenderer>().SharedMaterial);

        game.Restart();
        // Set again so that the rebuilt room's first step reads a value outside the tolerance,
        // whatever the restart does to the override.
        ScreenBrightness.OverrideValue = 0.1f;
        game.Step();
        Assert.Same(Plain, game.Object("range").Require<MeshRenderer>().SharedMaterial);
    }

    [Theory]
    [InlineData(0.49f, false)]
    [InlineData(0.5f, true)]
    [InlineData(1f, true)]
    public void A_split_potion_follows_the_half_of_the_range_and_counts_the_middle_as_light(float brightness, bool light)
    {
        using var game = Potions(out _);
        // Starts from the mirrored value, so that 0.49 (from 0.51) and 1 (from 0) have to switch
        // halves. The middle mirrors to itself and is light both times.
        ScreenBrightness.OverrideValue = 1 - brightness;
        game.Step();

        ScreenBrightness.OverrideValue = brightness;
        game.Step();

        Assert.Same(light ? Light : Dark, game.Object("split").Require<MeshRenderer>().SharedMaterial);
    }

    [Theory]
    [InlineData(null, "Screen Brightness: none\nWrapper Value: 0.25\nWrapper Override Value: 0.25")]
    [InlineData(0.8f, "Screen Brightness: 0.8\nWrapper Value: 0.8\nWrapper Override Value: 0.25")]
    public void The_developer_label_shows_the_screens_reading_the_value_read_and_the_stand_in(float? screen, string shown)
    {
        using var game = Potions(out var host);
        host.Display.Brightness = screen;
        ScreenBrightness.OverrideValue = 0.25f;

        game.Step();

        Assert.Equal(shown, game.Object("debug").Require<Label>().Text);
    }

    private static TestGame Potions(out HeadlessHost host)
    {
        host = new HeadlessHost();
        return TestGame.With(
            scene =>
            {
                var range = scene.Add("range").Add(new MeshRenderer { SharedMaterial = Plain });
                range.Owner.Add(new BrightnessPotionRange { targetValue = 0.7f, targetMaterial = Revealed, targetRenderer = range });
                // This renderer starts without a material, so the one found later was put there by
                // the potion.
                var split = scene.Add("split").Add(new MeshRenderer());
                split.Owner.Add(new BrightnessPotionSplit { targetRenderer = split, darkMaterial = Dark, lightMaterial = Light });
                var canvas = scene.Add("canvas", new AnchoredRect());
                canvas.Add(new Canvas());
                var label = canvas.AddChild("debug", new AnchoredRect()).Add(new Label());
                label.Owner.Add(new BrightnessDebug { label = label });
            },
            host);
    }
}
