using Quorvant.Qorn.Content;

namespace Quorvant.Qorn.Playtest;

// The gate: the verse on the door tells the porter's knock, the slip behind the armour's visor its last line, and the
// knock opens the door.
public sealed partial class Walkthrough
{
    /// <summary>The degrees that the visor swings up through, from shut to open.</summary>
    private const float VisorSwing = 120;

    /// <summary>The time a knocker takes to fall back on the door, before the next knock.</summary>
    private const float KnockSeconds = 0.3f;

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

    /// <summary>
    /// Takes the visor a little above its lower edge and swings it up round its middle, past the side of the helmet,
    /// until the slip behind it shows.
    /// </summary>
    private void LiftTheVisor()
    {
        Game.Enter(GateRoom.Armour);
        var visor = Game.Object(GateRoom.VisorLift);
        var middle = TestGame.OnScreen(visor.Transform.Position);
        var lowerEdge = TestGame.OnScreen(visor.Require<Shape2D>().WorldBounds.Min.WithZ(visor.Transform.Position.Z));
        DragRound(middle, (middle.Y - lowerEdge.Y) * 0.8f, from: 180, VisorSwing);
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

        Game.ClickIn(view, knocker).Pass(KnockSeconds);
    }
}
