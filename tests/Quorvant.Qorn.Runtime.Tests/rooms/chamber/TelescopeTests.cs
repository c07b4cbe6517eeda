/*
 * Drags two telescope tubes and checks that their places survive a restart through the save. Start
 * builds the tubes, Tubes reads where they stand, and Record holds each tube's travel as a
 * fraction from 0 to 1, at the index given by its saveIndex.
 */
using Quorvant.Qorn.Playtest;

namespace Quorvant.Qorn.Tests;

/// <summary>The telescope "telescope": two tubes "tube_0" and "tube_1" drawn out to the right by up to two units, the first new at a quarter of its travel.</summary>
public sealed class TelescopeTests
{
    private static StarsTelescopeSaveData Record => Stage.Record<StarsTelescopeSaveData>();

    [Fact]
    public void Each_tube_stays_drawn_out_as_far_as_it_was_left_and_a_new_one_stands_at_its_start()
    {
        using var game = Start();
        // Tube 0 rests at -3 and starts a quarter of the way along 2 units, so at -2.5; tube 1
        // starts at its rest, -2.
        Assert.Equal([-2.5f, -2], Tubes(game));
        // A stored -1 marks a tube that has not been moved yet, which keeps it apart from one left
        // at 0.
        Assert.Equal([-1f, -1], Record.TubePositions!);

        // The pointer goes far beyond the tube's reach, so the travel stops at 1.
        game.DragAlong([game.ScreenPositionOf("tube_1"), TestGame.OnScreen(new Vector3(4, -1, 0))]);
        game.DragAlong([game.ScreenPositionOf("tube_0"), TestGame.OnScreen(new Vector3(-2, 1, 0))]);
        Assert.Equal([0.5f, 1], Record.TubePositions!.Select(at => MathF.Round(at, 2)));
        SaveFile.Current.Save();

        game.Restart();

        Assert.Equal([-2, 0], Tubes(game));
    }

    [Theory]
    [InlineData(null)]
    [InlineData(new[] { 1f })]
    public void A_stored_list_that_lost_a_tube_brings_that_tube_back_at_its_start(float[]? stored)
    {
        using var game = Start();
        Record.TubePositions = stored;
        SaveFile.Current.Save();

        game.Restart();

        // With only a 1 stored, tube 0 stands fully out at -3 + 2 = -1.
        Assert.Equal([stored is null ? -2.5f : -1, -2], Tubes(game));
        Assert.Equal(2, Record.TubePositions!.Length);
    }

    private static float[] Tubes(TestGame game) => [.. Enumerable.Range(0, 2).Select(i => MathF.Round(game.Object($"tube_{i}").Transform.Position.X, 2))];

    private static TestGame Start() => Stage.Start(scene =>
    {
        var telescope = scene.Add("telescope");
        var input = telescope.Add(new PointerInputHandler());
        for (var i = 0; i < 2; i++)
        {
            var tube = Stage.Disc(telescope, $"tube_{i}", new Vector2(-3 + i, 1 - (2 * i)), 0.4f);
            tube.Add(new StarsTelescopeTube { saveIndex = i, initialPosition = i == 0 ? 0.25f : 0, dragAxis = Vector3.UnitX, dragDistance = 2, axisSpace = AxisDraggableObject.AxisSpace.Local, inputHandler = input });
        }
    });
}
