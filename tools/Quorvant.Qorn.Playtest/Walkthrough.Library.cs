using Quorvant.Qorn.UI;
using Quorvant.Qorn.Content;

namespace Quorvant.Qorn.Playtest;

// The library: the hall's open door leads in. The folio on the lectern and the second notebook on the table have
// hollow letters, which the marker's nib inks in; each inked name wakes a sign over the rings of the table's lock
// plate, which open the drawer on the adderstone and the marble hand. On the chart the ships are dragged from stud to
// stud; on the box its hasps and lid are drawn up and pushed down.
public sealed partial class Walkthrough
{
    /// <summary>The second notebook's leaves that hold its hollow entries.</summary>
    private static readonly int[] HollowLeaves = [2, 3];

    /// <summary>The ring steps to the woken signs, from the left: the wave, the mirrored N, the triangle and the joined CT.</summary>
    private static readonly int[] SignSteps = [4, 7, 5, 6];

    /// <summary>The voyage's landfalls for the ships of one, two and three bands, in columns from the west and rows from the south.</summary>
    private static readonly GridNode[] Landfalls = [new(4, 3), new(4, 0), new(0, 2)];

    private void EnterTheLibrary() => Game.GoThrough(EntranceRoom.LibraryWay, to: LibraryRoom.Name);

    private void OpenTheDrawer()
    {
        Game.Enter(LibraryRoom.Folio);
        Take(LibraryRoom.Folio, GameItems.Folio);
        Game.Back().Enter(LibraryRoom.Table);
        Take(LibraryRoom.Table, GameItems.SecondNotebook);

        // Each item comes to rest on the workbench before the nib goes to it.
        Game.OpenInventory().Examine(GameItems.Folio).Pass(1);
        HoldTheNib(true);
        foreach (var page in Game.OnTheWorkbench.GetAllBelow<Paintable>().Select(paint => paint.Owner).ToList()) InkAllOver(page);
        HoldTheNib(false);

        Game.Examine(GameItems.SecondNotebook).Pass(1);
        var notebook = Game.OnTheWorkbench.GetBelow<Notebook>() ?? throw new InvalidOperationException("The second notebook has no leaves.");
        foreach (var leaf in HollowLeaves)
        {
            Game.TurnTheLeaves(notebook, leaf);
            HoldTheNib(true);
            InkAllOver(notebook.GetPage(leaf).Owner);
            HoldTheNib(false);
        }

        Game.OpenInventory(open: false);
        for (var sign = 0; sign < SignSteps.Length; sign++)
        {
            var woken = Game.In(LibraryRoom.Table, $"symbol_{sign}").Require<SpriteRenderer>();
            Game.WaitUntil(() => woken.Enabled, seconds: 2, what: $"the sign over ring {sign} to wake");
        }

        Game.Enter(LibraryRoom.Symbols);
        for (var ring = 0; ring < SignSteps.Length; ring++) Game.Turn($"ring_{ring}", SignSteps[ring]);
        WatchTheCelebration("[Hidden Symbols Lock] ");
        Game.Back().Enter(LibraryRoom.Drawer);
        Take(LibraryRoom.Drawer, GameItems.Adderstone);
        Take(LibraryRoom.Drawer, GameItems.MarbleHand);
        Game.Back().Back();
    }

    // The log on the chart's ledge tells the voyage from the harbour that the marble hand's seal shows, the lighthouse:
    // two squares west and one south to the well, three south to the bell, four west and two north to the tower.
    private void OpenTheCabinet()
    {
        Game.Enter(LibraryRoom.Chart).Enter(LibraryRoom.Log);
        Read(LibraryRoom.Log, "log");
        Game.Back();
        for (var ship = 0; ship < LibraryRoom.Ships; ship++) Sail(Game, ship, Landfalls[ship]);
        WatchTheCelebration("[World Map] ");
        Game.Back();
        Game.WaitUntil(() => Game.In(LibraryRoom.Name, "cabinet_open").IsActive, what: "the cabinet to stand open");
    }

    // The box's hasps turned up free its lid, which frees Aurel. Through the stone he is followed round the room, from
    // the chandelier to the clock; while he is at the clock the lid is shut on his empty box, so that from the candle
    // stand he has nowhere to go but the stair door, where he is caught, and the ghost board is left on the step.
    private void CatchThePoltergeist()
    {
        Game.Enter(LibraryRoom.Cabinet);
        Lift(Game, "hasp_0", 1);
        Lift(Game, "hasp_1", 1);
        Lift(Game, "lid", 2);
        var candles = Game.In(LibraryRoom.Cabinet, "box_candles");
        Game.WaitUntil(() => !candles.IsActive, seconds: 3, what: "the box's candles to blow out");
        Game.Back();
        LookThroughTheStone(LibraryRoom.Name, "ghost_chandelier");
        Game.Enter(LibraryRoom.Clock);
        LookThroughTheStone(LibraryRoom.Clock, "ghost_clock");
        Game.Back().Enter(LibraryRoom.Cabinet);
        Lift(Game, "lid", 0);
        Game.Back();
        LookThroughTheStone(LibraryRoom.Name, "ghost_candles");
        Game.Enter(LibraryRoom.Stair);
        LookThroughTheStone(LibraryRoom.Stair, "ghost_door");
        WatchTheCelebration("[Poltergeist] ");
        var board = Game.Object(GameItems.Ghostboard);
        Game.WaitUntil(() => board.IsActive, what: "the ghost board to lie on the step");
        Take(board);
        Game.Back();
    }

    /// <summary>
    /// Takes the adderstone up by its button, draws it by the pointer over where he shows through it, holds it there
    /// until he is gone from the place, and puts it away again.
    /// </summary>
    private void LookThroughTheStone(string view, string ghost)
    {
        var panel = Panel.TryGet("AdderstonePanel", out var found) ? found : throw new InvalidOperationException("The room has no adderstone button.");
        Game.WaitUntil(() => panel.IsOpen && !panel.Transitioning, seconds: 3, what: "the adderstone's button to show");
        Game.Click("AdderstoneButton").WaitUntil(() => AdderstoneTool.Current is { Enabled: true }, seconds: 2, what: "the stone to be taken up");

        var stone = AdderstoneTool.Adderstone!.Find("Hold")!;
        var seen = Game.GhostIn(view, ghost);
        var shape = seen.Require<Shape2D>();
        var input = Game.Host.Input;
        var from = TestGame.OnScreen(stone.Transform.Position);
        var to = TestGame.OnScreen(shape.WorldBounds.Center.WithZ(seen.Transform.Position.Z));
        input.MoveMouse(from);
        input.PressMouse();
        Game.Step(2);
        for (var step = 1; step <= 20; step++)
        {
            input.MoveMouse(Vector2.Lerp(from, to, step / 20f));
            Game.Step();
        }

        var ghostView = seen.Require<RoomGhostview>();
        Game.WaitUntil(() => !ghostView.Enabled, seconds: 5, what: $"him to leave {ghost}");
        input.ReleaseMouse();
        Game.Step();

        // With the stone up nothing else of the room answers; at the stair door it is put away by itself.
        Game.Pass(LibraryRoom.StoneAwaySeconds);
        if (AdderstoneTool.Current is { Enabled: true }) Game.Click("AdderstoneButton");
        Game.WaitUntil(() => AdderstoneTool.Current is null, seconds: 2, what: "the stone to be put away");
    }

    // The nib in the hand, or put back, by its toggle beside the open inventory.
    private void HoldTheNib(bool held)
    {
        Game.Click("MarkerToggle").WaitUntil(() => ToolBehaviourBase.ActiveTool is MarkerTool == held, seconds: 2, what: $"the nib to be {(held ? "taken up" : "put down")}");
    }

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
