using Quorvant.Qorn.Content;
using Quorvant.Qorn.Playtest;

namespace Quorvant.Qorn.Tests;

/// <summary>
/// The coach's clock close-up as the set has it: the hotspots "hour" and "minute" on hands of twelve areas, set to
/// the invitation's hour, and a coach that arrives when the clock is solved. The hands are drawn side by side here so
/// that each can be dragged alone.
/// </summary>
internal static class Coach
{
    public const string Clock = "CloseUp_Clock";

    public static TestGame Start() => Stage.Start(scene =>
    {
        Stage.Puzzles(scene, ("Puzzle_Invitation", typeof(InvitationSaveData), []), ("Puzzle_Knock", typeof(KnockSaveData), []));
        scene.Add("coach").Add(new InteractionElementStateListener { interactionElementType = typeof(InvitationSaveData) });

        var clock = scene.Add(Clock);
        clock.Active = false;
        var input = clock.Add(new PointerInputHandler());
        clock.Add(new InvitationInteractionElement
        {
            targetHourHandPosition = CoachPuzzles.TargetHour,
            targetMinuteHandPosition = CoachPuzzles.TargetMinute,
            hourHand = Hand(clock, "hour", -1.5f, CoachPuzzles.HourAreas),
            minuteHand = Hand(clock, "minute", 1.5f, CoachPuzzles.MinuteAreas),
            inputHandler = input,
        });
    });

    public static InvitationInteractionElement Element(TestGame game) => game.Object(Clock).Require<InvitationInteractionElement>();

    private static NumberDial Hand(SceneObject clock, string name, float x, int areas)
    {
        var hand = Stage.Disc(clock, name, new Vector2(x, 0));
        hand.Add(new RotatableInput());
        return hand.Add(new NumberDial { rotatable = hand.Add(new RotatableDial { areaCount = areas }) });
    }
}
