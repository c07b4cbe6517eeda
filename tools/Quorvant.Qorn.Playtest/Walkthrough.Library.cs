using Quorvant.Qorn.Content;

namespace Quorvant.Qorn.Playtest;

// The library: the hall's open door leads in. On the chart the ships are dragged from stud to stud; on the box its
// hasps and lid are drawn up and pushed down.
public sealed partial class Walkthrough
{
    private void EnterTheLibrary() => Game.GoThrough(EntranceRoom.LibraryWay, to: LibraryRoom.Name);

    /// <summary>
    /// In the chart: takes a ship by the middle of its hull and drags it, stud by stud under the pointer, until its keel
    /// stands over the stud, and lets go.
    /// </summary>
    public static void Sail(TestGame game, int ship, GridNode to)
    {
        var hull = game.In(LibraryRoom.Chart, $"ship_{ship}");
        var grid = game.In(LibraryRoom.Chart, LibraryRoom.Studs).Require<WorldMapGrid>();
        var shape = hull.Require<Shape2D>();
        var grip = shape.WorldBounds.Center.WithZ(hull.Transform.Position.Z);
        var stud = hull.Parent!.Transform.ToWorldPoint(grid.GetPositionAtNodeIndex(to));
        game.DragAlong([TestGame.OnScreen(grip), TestGame.OnScreen(grip + (stud - hull.Transform.Position))]);
    }

    /// <summary>
    /// In the cabinet: takes a part of the box by where it is drawn and drags it up or down, watching it, until it stands
    /// at the step, and lets go. A part that cannot move is given up on once the drag has gone well past its steps.
    /// </summary>
    public static void Lift(TestGame game, string part, int to)
    {
        var drawn = game.In(LibraryRoom.Cabinet, part);
        var lever = drawn.Require<Rotatable1DRing>();
        var input = game.Host.Input;
        var at = TestGame.ScreenPositionOf(drawn);
        var way = to > lever.GetNearestAreaIndex() ? 4 : -4;
        input.MoveMouse(at);
        input.PressMouse();
        game.Step(2);
        for (var moved = 0; moved < 600 && (lever.GetNearestAreaIndex() != to || MathF.Abs(lever.GetProgress() - to) > 0.1f); moved += 4)
        {
            at.Y += way;
            input.MoveMouse(at);
            game.Step();
        }

        input.ReleaseMouse();
        game.Step();
        game.WaitUntil(() => !lever.IsTracking, what: $"{part} to come to rest");
    }
}
