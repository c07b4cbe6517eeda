using Quorvant.Qorn.Playtest;

namespace Quorvant.Qorn.Tests;

/// <summary>
/// The crypt's mechanisms. "CloseUp_Bones" has two pairs of bones, "Bones_0" through the poses 0 5 10 15 and "Bones_1"
/// through 6 9 3, each a lower bone half a unit below its pivot and an upper one half a unit above, to be set to 10 and
/// 9; and the skull with its "skull_button" and its disc "skull_disc" in three thirds about the vertical.
/// </summary>
internal static class Crypt
{
    public const string Bones = "CloseUp_Bones";

    public static readonly int[][] Poses = [[0, 5, 10, 15], [6, 9, 3]];

    public static TestGame Start(float turnSeconds = 0.2f) => Stage.Start(scene =>
    {
        Stage.Puzzles(scene, ("Puzzle_Bones", typeof(BonesSaveData), []));
        var view = scene.Add(Bones);
        view.Active = false;
        var input = view.Add(new PointerInputHandler());
        var dials = Poses.Select((poses, i) =>
        {
            var dial = Stage.Disc(view, $"Bones_{i}", new Vector2(-2 + 3 * i, 0), 1);
            var lower = dial.AddChild($"lower_{i}", new Transform { LocalPosition = new Vector3(0, -0.5f, 0) });
            var upper = dial.AddChild($"upper_{i}", new Transform { LocalPosition = new Vector3(0, 0.5f, 0) });
            return dial.Add(new BonesDial { lowerBone = lower.Transform, upperBone = upper.Transform, validPositions = [.. poses], animationDuration = turnSeconds });
        });
        view.Add(new BonesLock { dials = [.. dials], solution = [10, 9] });

        var button = Stage.Disc(view, "skull_button", new Vector2(3.5f, 2), 0.4f).Add(new AnimatedItemButton { inputHandler = input, axis = -Vector3.UnitZ });
        var disc = view.AddChild("skull_disc", new Transform { LocalPosition = new Vector3(3.5f, -1, 0) });
        disc.Add(new RotatableInput());
        view.Add(new BonesSkull { button = button, disc = disc.Add(new RotatableRing { rotationAxis = Vector3.UnitY, areaCount = 3 }), skullDisc = disc.Add(new MeshRenderer()) });
    });
}
