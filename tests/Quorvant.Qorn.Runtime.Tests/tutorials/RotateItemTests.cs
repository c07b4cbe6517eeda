/*
 * Checks how far an item must be turned for the rotation step to end, using a bare object in place
 * of the item view. Each case waits for the step, turns the object in a single assignment and then
 * reads whether the step and its title override have ended together.
 */
using Quorvant.Qorn.Tutorials;
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Tests;

public sealed class RotateItemTests
{
    /// <summary>
    /// The angle counts the short way round: 200 degrees is a turn of 160 and 270 one of 90, which
    /// both suffice, while 350 is only 10 and 360 is none.
    /// </summary>
    [Theory]
    [InlineData(90, true)]
    [InlineData(-90, true)]
    [InlineData(89, false)]
    [InlineData(200, true)]
    [InlineData(270, true)]
    [InlineData(350, false)]
    [InlineData(360, false)]
    public void The_step_ends_once_the_item_has_turned_a_quarter_turn_the_short_way_round_between_two_frames(float degrees, bool ends)
    {
        using var game = Stage.Start(scene =>
        {
            var view = scene.Add("ItemView");
            var turned = view.AddChild("Turned");
            // The item starts tilted by 20 degrees, so the turn has to be measured from where it
            // stood and not from an upright pose.
            turned.Transform.Turn(Vector3.UnitX, 20);
            view.Add(new ItemTutorialEffects { itemView = view.Add(new TurnedItem { turned = turned.Transform }) });
            var sequence = scene.Add("ItemTutorial");
            sequence.Add(new TutorialSequence { saveKey = "ItemTutorial" });
            sequence.AddChild("Rotate").Add(new Tutorial_RotateItem());
        });
        var step = game.Object("Rotate").Require<Tutorial_RotateItem>();
        game.WaitUntil(() => step.IsWaitingForPlayer).Step();
        Assert.True(TitlePanelFade.TutorialOverride);

        game.Object("Turned").Transform.Rotation = Rotations.About(Vector3.UnitY, degrees) * game.Object("Turned").Transform.Rotation;
        game.Pass(0.2f);

        Assert.Equal(ends, !step.IsWaitingForPlayer);
        Assert.Equal(!ends, TitlePanelFade.TutorialOverride);
    }

    /// <summary>Stands for the item view's turning by drag.</summary>
    private sealed class TurnedItem : Component, IItemViewTransforms
    {
        public Transform turned = null!;

        public Transform? RotationTransform => turned;

        public Transform? ZoomTransform => null;
    }
}
