/*
 * Checks what sets off the bottle's change, namely turning on a desktop, acceleration on a phone
 * or the developer command, and what follows in sound and potion. Bottle puts both detectors on
 * one object, chooses the device and hands back the detector that should run. That detector is
 * enabled until the bottle changes and disabled afterwards, which is how the tests recognise a
 * shake.
 */
using Quorvant.Audio.Sound;
using Quorvant.Qorn.Playtest;

namespace Quorvant.Qorn.Tests;

public sealed class ShakeBottleTests
{
    // A sound of each test's own, so that no source left playing by another test is heard here.
    private readonly SoundEffect fizz = AudioStage.Effect(AudioStage.Steady(0.1f, 5));

    /// <summary>
    /// "+2x5" means 2 degrees a frame for 5 frames. The first row reverses three times, the second
    /// four. After 40 frames one way the earlier reversals no longer count: row three has two from
    /// there on, row four has four. Turns of 0.09 degrees a frame don't count however often they
    /// reverse, but they don't spoil the quick ones mixed with them in the last row.
    /// </summary>
    [Theory]
    [InlineData("+2x5 -2x5 +2x5 -2x5", false)]
    [InlineData("+2x5 -2x5 +2x5 -2x5 +2x5", true)]
    [InlineData("+2x5 -2x5 +2x5 -2x40 +2x5 -2x5", false)]
    [InlineData("+2x5 -2x5 +2x5 -2x40 +2x5 -2x5 +2x5 -2x5", true)]
    [InlineData("+0.09x20 -0.09x20 +0.09x20 -0.09x20 +0.09x20 -0.09x20", false)]
    [InlineData("+0.09x20 -2x5 +0.09x20 +2x5 -0.09x20 -2x5 +2x5", true)]
    public void On_the_desktop_four_quick_reversals_of_the_turn_shake_the_bottle(string turns, bool shaken)
    {
        using var game = Bottle(DeviceKind.Desktop, out var bottle);
        var source = game.Object("bottle").Transform;
        game.Step(60);

        foreach (var turn in turns.Split(' '))
        {
            // The invariant culture keeps "0.09" readable on a machine that writes decimals with a
            // comma.
            var parts = turn.Split('x');
            var (degrees, frames) = (float.Parse(parts[0], System.Globalization.CultureInfo.InvariantCulture), int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture));
            for (var i = 0; i < frames; i++)
            {
                source.Turn(Vector3.UnitY, degrees);
                game.Step();
            }
        }

        game.Step();
        Assert.Equal(shaken, !bottle.Enabled);
        Assert.Equal(shaken, SfxManager.GetPlayingSource(fizz) is not null);
    }

    [Theory]
    [InlineData(6, false)]
    [InlineData(7, true)]
    public void On_a_phone_a_jolt_shakes_the_bottle_once_it_departs_from_the_average_by_the_threshold(float jolt, bool shaken)
    {
        using var game = Bottle(DeviceKind.Mobile, out var bottle);
        var input = game.Host.Input;
        input.Send(new InputEvent.AccelerationMeasured(new Vector3(0, -1, 0)));
        // Ten seconds at rest let the running average settle on (0, -1, 0). The jolt keeps the
        // same y, so it departs from the average by its x alone, 6 or 7.
        game.Pass(10);
        Assert.True(bottle.Enabled);

        input.Send(new InputEvent.AccelerationMeasured(new Vector3(jolt, -1, 0)));
        game.Pass(1);

        Assert.Equal(shaken, !bottle.Enabled);
    }

    [Theory]
    [InlineData(DeviceKind.Desktop)]
    [InlineData(DeviceKind.Mobile)]
    public void Only_the_detector_of_the_device_runs_and_offers_its_command(DeviceKind kind)
    {
        using var game = Bottle(kind, out var bottle);

        Assert.True(bottle.Enabled);
        Assert.Single(game.Object("bottle").GetAll<ShakeBottle>(), each => each.Enabled);
        Assert.Single(Commands.AllCommands, command => command.DisplayName == "Bottle Shake");

        // The other detector hears nothing: a hard jolt and a shaking turn reach only the one that runs.
        game.Host.Input.Send(new InputEvent.AccelerationMeasured(new Vector3(20, 0, 0)));
        game.Pass(0.5f);
        // Acceleration matters to the phone's detector alone, so on the desktop the bottle must
        // still be unchanged.
        Assert.Equal(kind == DeviceKind.Mobile, !bottle.Enabled);
    }

    [Fact]
    public void The_command_changes_the_bottle_as_a_shake_does_and_the_potion_blends_over_three_seconds()
    {
        using var game = Bottle(DeviceKind.Desktop, out var bottle);
        // Fetched before the change, so the blend has to be written to this same instance for the
        // readings below to see it.
        var material = game.Object("potion").Require<MeshRenderer>().Material;
        var changes = 0;
        bottle.BottleChanged += () => changes++;
        var command = Assert.IsType<ActionCommand>(Commands.AllCommands.Single(each => each.DisplayName == "Bottle Shake"));
        Assert.Equal(("Cheats", "Shake!"), (command.Group, command.ButtonText));

        command.Execute();

        // The change happens inside Execute, before any step; the sound is looked for only after
        // one.
        Assert.Equal(1, changes);
        Assert.False(bottle.Enabled);
        // The command goes away with the detector, so the bottle can't be changed a second time
        // through it.
        Assert.DoesNotContain(Commands.AllCommands, each => each.DisplayName == "Bottle Shake");
        game.Step();
        Assert.NotNull(SfxManager.GetPlayingSource(fizz));
        game.Pass(1.5f);
        // Half of the three seconds has passed, and the wide range leaves the blend's curve open.
        // The next 1.6 seconds go past the end, where the value must be exactly 1.
        Assert.InRange(material.GetFloat(ShakeBottle.BaseBlendProgress), 0.1f, 0.9f);
        game.Pass(1.6f);
        Assert.Equal(1, material.GetFloat(ShakeBottle.BaseBlendProgress));
    }

    private TestGame Bottle(DeviceKind kind, out ShakeBottle running)
    {
        var host = new HeadlessHost();
        // The kind is set before the game is created, because the detectors depend on it as soon
        // as the scene runs.
        host.Device.Kind = kind;
        var game = TestGame.With(
            scene =>
            {
                scene.AddSoundEffects(out _);
                var bottle = scene.Add("bottle");
                var potion = bottle.AddChild("potion").Add(new MeshRenderer());
                ShakeBottle[] detectors =
                [
                    bottle.Add(new ShakeBottleMobile { potionRenderer = potion }),
                    bottle.Add(new ShakeBottleDesktop { potionRenderer = potion, rotationSource = bottle.Transform }),
                ];
                // The sound listens to both detectors, so it needn't know which of them the device
                // runs.
                bottle.Add(new ShakeBottleSound { bottleChangeSound = fizz, targets = detectors });
            },
            host);
        running = kind == DeviceKind.Mobile ? game.Object("bottle").Require<ShakeBottleMobile>() : game.Object("bottle").Require<ShakeBottleDesktop>();
        return game;
    }
}
