/*
 * Builds the gate scene for the knock tests out of the game's own components. The two door
 * knockers and the armour are knock sources with different ids, which the knock element compares
 * with the solution, and the door listens for the same record to be solved. The visor is a dial
 * whose position decides whether the note is active.
 */
using Quorvant.Qorn.Content;
using Quorvant.Qorn.Playtest;

namespace Quorvant.Qorn.Tests;

/// <summary>
/// The gate as the set has it: the hotspots "knocker_left", "knocker_right" and "armour" knock, the "visor" lifts in
/// three steps from the "note" behind it, and the "door" opens when the knock is solved.
/// </summary>
internal static class Gate
{
    public static TestGame Start() => Stage.Start(scene =>
    {
        Stage.Puzzles(scene, ("Puzzle_Knock", typeof(KnockSaveData), []));
        var gate = scene.Add("gate");
        var input = gate.Add(new PointerInputHandler());
        gate.Add(new KnockInteractionElement { solution = GatePuzzles.KnockSolution });
        gate.AddChild("door").Add(new InteractionElementStateListener { interactionElementType = typeof(KnockSaveData) });
        Knocker(gate, input, "knocker_left", KnockSourceID.DoorLeft, -3.5f);
        Knocker(gate, input, "knocker_right", KnockSourceID.DoorRight, -1.5f);

        var armour = gate.AddChild("armour_stand");
        var breastplate = Stage.Disc(armour, "armour", new Vector2(1, -1));
        // The armour knocks on a plain tap and has no animator, unlike the door knockers, which
        // are held and released.
        var knock = breastplate.Add(new KnockSourceSimpleTap { id = KnockSourceID.Armor, tapDetector = breastplate.Add(new TapDetector()) });
        // The trigger sits on the stand, above the breastplate, so switching the stand off and on
        // restarts its count along with it.
        armour.Add(new KnockArmorAchievementTrigger { knockSource = knock });

        var visor = Stage.Disc(gate, "visor", new Vector2(3.5f, 1));
        visor.Add(new RotatableInput());
        var note = Stage.Disc(gate, "note", new Vector2(3.5f, -1.5f), 0.4f);
        gate.AddChild("helmet").Add(new KnockHelmet { visor = visor.Add(new RotatableDial { areaCount = 3 }), behindVisor = note });
    });

    /// <summary>
    /// Each state is entered from any other by its own trigger, so a hold can end in a strike or in
    /// a cancel, and no state moves on by itself.
    /// </summary>
    public static AnimatorGraph KnockerGraph()
    {
        var graph = new AnimatorGraph();
        var rest = graph.State("Rest");
        var held = graph.State("Held");
        var struck = graph.State("Struck");
        graph.AnyState.To(held).OnTrigger(DoorKnockAnimator.HoldTrigger);
        graph.AnyState.To(struck).OnTrigger(DoorKnockAnimator.KnockTrigger);
        graph.AnyState.To(rest).OnTrigger(DoorKnockAnimator.CancelTrigger);
        return graph;
    }

    /// <summary>
    /// All parts of a knocker share one object: the forwarder passes on its pointer events, the
    /// source turns them into a knock with the given id, and the animator shows the hold, the
    /// strike or the cancel.
    /// </summary>
    private static void Knocker(SceneObject gate, PointerInputHandler input, string name, KnockSourceID id, float x)
    {
        var knocker = Stage.Disc(gate, name, new Vector2(x, 0));
        var animator = knocker.Add(new DoorKnockAnimator { knockerAnimator = knocker.Add(new Animator { Graph = KnockerGraph() }) });
        knocker.Add(new DoorKnockSource { id = id, inputHandler = input, inputForwarder = knocker.Add(new InputForwarder()), animator = animator });
    }
}
