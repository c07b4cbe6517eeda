using Quorvant.Qorn.Content;

namespace Quorvant.Qorn.Playtest;

// The gate: the verse on the door tells the porter's knock, the slip behind the armour's visor its last line, and the
// knock opens the door.
public sealed partial class Walkthrough
{
    private void PlayTheGate()
    {
        Game.Enter(GateRoom.Knockers);
        Read(GateRoom.Knockers, "door");
        Game.Back();
        LiftTheVisor();

        // First the iron ring, then twice the brass bob, then once the guard's breastplate, and last the ring again.
        Knock(GateRoom.Knockers, "knocker_left");
        Knock(GateRoom.Knockers, "knocker_right");
        Knock(GateRoom.Knockers, "knocker_right");
        Knock(GateRoom.Armour, "armour");
        Knock(GateRoom.Knockers, "knocker_left");

        WatchTheCelebration("[Knock] ");
        Game.Back();
        Game.WaitUntil(() => Game.In(GateRoom.Name, "door_open").IsActive, what: "the gate's door to stand open");
    }

    /// <summary>Takes the visor by its lower edge and swings it up round its middle, until the slip behind it shows.</summary>
    private void LiftTheVisor()
    {
        Game.Enter(GateRoom.Armour);
        var visor = Game.Object(GateRoom.VisorLift);
        var middle = TestGame.OnScreen(visor.Transform.Position);
        var reach = TestGame.OnScreen(visor.Require<Shape2D>().WorldBounds.Min.WithZ(visor.Transform.Position.Z)).Y - middle.Y;
        var way = Enumerable.Range(0, 13).Select(step => middle + Clockwise(180 + (step * SweepStep), MathF.Abs(reach) * 0.8f)).ToList();
        Game.DragAlong(way);
        Settle("the visor");
        if (!Game.In(GateRoom.Armour, "note").IsActive) throw new InvalidOperationException("No slip shows behind the lifted visor.");
    }

    /// <summary>Knocks once on a knocker or the armour, from the view where it is seen close.</summary>
    private void Knock(string view, string knocker)
    {
        if (Game.View != view)
        {
            if (Game.View != GateRoom.Name) Game.Back();
            Game.Enter(view);
        }

        Game.ClickIn(view, knocker).Pass(0.3f);
    }
}
