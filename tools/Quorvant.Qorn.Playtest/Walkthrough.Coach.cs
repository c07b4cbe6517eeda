using Quorvant.Qorn.Content;
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Playtest;

// The coach: what lies on the seat is taken and the letter read; its riddle sets the carriage clock, and the coach door
// then leads out to the gate.
public sealed partial class Walkthrough
{
    /// <summary>The degrees between two numerals of the carriage clock, which stand round it as on any clock.</summary>
    private const float NumeralSpacing = 30;

    private void PlayTheCoach()
    {
        Game.Enter(CoachRoom.Seat);
        Read(CoachRoom.Seat, "letter");
        Take(CoachRoom.Seat, CoachRoom.Notebook);
        Take(CoachRoom.Seat, CoachRoom.Invitation);
        Game.Back();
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
