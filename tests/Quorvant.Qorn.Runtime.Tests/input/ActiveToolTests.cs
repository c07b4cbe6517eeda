/*
 * Checks that a part which is removed or deactivated clears the static ActiveTool slot if it holds
 * that slot itself, and leaves it alone otherwise.
 */
namespace Quorvant.Qorn.Tests;

public sealed class ActiveToolTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_part_that_holds_the_tool_slot_gives_it_up_when_removed_or_deactivated_but_not_what_another_took(bool remove)
    {
        using var game = Stage.Start(scene =>
        {
            scene.Add("Lever").Add(new Part());
            scene.Add("Knob").Add(new Part());
        });
        var (lever, knob) = (game.Object("Lever").Require<Part>(), game.Object("Knob").Require<Part>());

        ToolBehaviourBase.ActiveTool = lever;
        if (remove) lever.Remove();
        else lever.Owner.Active = false;
        game.Step();
        Assert.Null(ToolBehaviourBase.ActiveTool);

        ToolBehaviourBase.ActiveTool = knob;
        // A deactivated lever is switched on again here, so that the next line really deactivates
        // it a second time; for a removed one this already switches the owner off.
        lever.Owner.Active = !remove;
        lever.Owner.Active = false;
        Assert.Same(knob, ToolBehaviourBase.ActiveTool);
    }

    private sealed class Part : ToolBehaviourBase;
}
