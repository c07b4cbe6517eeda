using Quorvant.Qorn.Content;
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Playtest;

// The coach: the notebook that the tutorial left on the seat is taken, and the letter that the tutorial had unpinned read in the inventory; its
// riddle sets the carriage clock, and the coach door then leads out to the gate.
public sealed partial class Walkthrough
{
    /// <summary>The degrees between two numerals of the carriage clock, which stand round it as on any clock.</summary>
    private const float NumeralSpacing = 30;

    // How many drags across the bench turned the letter round in the tutorial, to be undone to show its brooch.
    private int letterTurns;

    private void PlayTheCoach()
    {
        // The tutorial had the letter taken; the notebook is still on the seat.
        Game.Enter(CoachRoom.Seat);
        Take(CoachRoom.Seat, CoachRoom.Notebook);
        Game.Back();
        ReadTheInvitation();
        SetTheClock();
        LeaveTheCoach();
    }

    /// <summary>
    /// In the coach's own view: opens the carriage clock, sets it and watches its solve celebrated. The letter was
    /// written on All Hallows' Eve, the last night of October, the tenth month: the short hand goes on X, and the long
    /// hand as far from it as it can lie, straight across on IIII.
    /// </summary>
    public Walkthrough SetTheClock()
    {
        Game.Enter(CoachRoom.Clock);
        TurnTheHand("hour", toNumeral: 10);
        TurnTheHand("minute", toNumeral: 4);
        WatchTheCelebration("[Clock] ");
        return this;
    }

    /// <summary>
    /// Takes a hand by the middle of where it is drawn and sweeps it clockwise round the clock's middle until it
    /// points at the numeral.
    /// </summary>
    private void TurnTheHand(string hand, int toNumeral)
    {
        var seen = Game.In(CoachRoom.Clock, hand);
        var shape = seen.Require<Shape2D>();
        var middle = TestGame.OnScreen(seen.Transform.Position);
        var grip = TestGame.OnScreen(shape.WorldBounds.Center.WithZ(seen.Transform.Position.Z)) - middle;

        var from = MathF.Atan2(grip.X, grip.Y) * 180 / MathF.PI;
        var sweep = (((toNumeral * NumeralSpacing) - from) % 360 + 360) % 360;
        DragRound(middle, grip.Length(), from, sweep);
        Settle($"the {hand} hand");
    }

    /// <summary>
    /// Opens the inventory, puts the letter that the tutorial had unpinned on the workbench, turns the wheel in to read
    /// it and closes the inventory again.
    /// </summary>
    private void ReadTheInvitation()
    {
        var inventory = Panel.TryGet<InventoryPanel>("InventoryPanel", out var found) ? found : throw new InvalidOperationException("The room has no inventory.");
        Game.Click("OpenInventory").WaitUntil(() => inventory.IsOpen && !inventory.Transitioning, what: "the inventory to open");
        var bench = Game.World.Scenes.Find<Workbench>()!;
        LayOnTheWorkbench(GameItems.OpenedInvitation);
        Game.WaitUntil(() => bench.CurrentItemModel is not null, what: "the letter on the workbench");

        var letter = bench.CurrentItemModel!;
        var reading = letter.Find("ReadingCamera")!.Require<ReadModeZoom>();
        Game.Wheel(3, Game.Host.Display.Size / 2).WaitUntil(() => reading.InReadMode, what: "the letter to be read");
        var words = letter.Find("Writing")!.Require<Label>().Text;
        if (string.IsNullOrWhiteSpace(words)) throw new InvalidOperationException("The opened letter says nothing.");
        Game.Click("OpenInventory").WaitUntil(() => !inventory.IsOpen && !inventory.Transitioning, what: "the inventory to close");
    }

    /// <summary>With the folded letter turned round on the workbench: turns it back and drags its brooch out to the right until the letter opens.</summary>
    private void UnpinTheLetter()
    {
        // Turned round, the letter is first turned back the same way to show its brooch.
        for (; letterTurns > 0; letterTurns--) TurnTheLetter(back: true);
        var letter = Game.OnTheWorkbench;
        var brooch = letter.Find("Brooch")!;
        var camera = letter.Require<ItemSetup>().Camera!;
        var grip = camera.WorldToScreen(brooch.Transform.Position).XY;
        var pulled = camera.WorldToScreen(brooch.Transform.Position + brooch.Transform.Parent!.Rotation.Rotate(Vector3.UnitX) * 0.09f).XY;
        Game.DragAlong([grip, Vector2.Lerp(grip, pulled, 0.3f), pulled]);
        var zoom = letter.Require<ZoomModeChanger>();
        Game.WaitUntil(() => zoom.InReadModeState, what: "the letter to open");
    }

    /// <summary>With the letter on the workbench: drags across the bench to turn it round, once it has settled in view.</summary>
    private void TurnTheLetterRound()
    {
        var setup = Game.OnTheWorkbench.Require<ItemSetup>();
        Game.WaitUntil(() => !Tweens.IsTweening(setup), what: "the letter to settle in view");

        // On a small screen one drag across the bench turns the letter less far, and the player drags once more.
        letterTurns = 0;
        do
        {
            if (++letterTurns > 8) throw new InvalidOperationException("The letter does not turn a quarter turn when dragged across the bench.");
            TurnTheLetter(back: false);
        }
        while (TutorialStep == CoachTutorial.Turn);
    }

    /// <summary>
    /// Drags across most of the bench, to the right or back to the left, which turns the letter a quarter turn and more
    /// on a screen of half the size too: the turn goes by the pixels dragged. The pointer rests after it presses, so that
    /// the press is taken before the first move, and before it lets go, so that the letter does not coast on, however
    /// fast the frames come: two drags the same way back undo each other.
    /// </summary>
    private void TurnTheLetter(bool back)
    {
        var screen = Game.Host.Display.Size;
        var (from, to) = (new Vector2(screen.X * 0.15f, screen.Y * 0.39f), new Vector2(screen.X * 0.85f, screen.Y * 0.39f));
        if (back) (from, to) = (to, from);
        Game.PutDown(from);
        Game.Pass(0.5f);
        for (var step = 1; step <= 32; step++)
        {
            Game.MoveDown(Vector2.Lerp(from, to, step / 32f));
            Game.Step();
        }

        Game.Pass(1);
        Game.LiftAt(to);
        var rotation = Game.OnTheWorkbench.Require<ItemRotation>();
        Game.Step().WaitUntil(() => rotation.AngularVelocity == Vector3.Zero, what: "the letter to stop turning");
    }

    /// <summary>Watches the celebration of a solve, which the puzzle's element warns that it waits for.</summary>
    private void WatchTheCelebration(string element)
    {
        expectedWarnings.Add($"{element}Delayed solve.");
        var panel = Panel.TryGet<PuzzleCelebrationPanel>("Panel_Solved", out var found) ? found : throw new InvalidOperationException("The room has no celebration.");
        Game.WaitUntil(() => panel.IsOpen, seconds: 2, what: "the celebration to open");
        Game.WaitUntil(() => !panel.IsOpen && PlayerInputController.InputEnabled, what: "the celebration to end");
    }

    private void LeaveTheCoach()
    {
        Game.Back();
        Game.GoThrough(CoachRoom.Door, to: GateRoom.Name);
    }
}
