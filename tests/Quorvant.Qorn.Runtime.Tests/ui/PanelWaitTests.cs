/*
 * Checks the waits that let a routine pause until a panel has started or finished a transition.
 * The first test reads the waits directly to pin down which events count; the second uses them as
 * a tutorial step does, closing, changing and reopening a panel. A wait notices only what happens
 * after it was made, so the place where it is created matters.
 */
using Quorvant.Qorn.UI;
using Quorvant.RuvoLocalization;

namespace Quorvant.Qorn.Tests;

public sealed class PanelWaitTests
{
    [Fact]
    public void A_wait_counts_only_an_event_after_it_was_made_and_then_stays_done()
    {
        using var game = Stage.Start(scene => Screens.AddPanel(Screens.Interface(scene), "Notes", new Panel(), open: true));
        Assert.True(Panel.TryGet("Notes", out var notes));
        // The panel is already open, but it was opened before this wait existed, so the wait keeps
        // waiting until the next Open.
        var openStarted = new WaitForPanelOpenStarted(notes);
        var closeFinished = new WaitForPanelCloseFinished(notes);

        game.Pass(1);
        Assert.True(openStarted.KeepWaiting);
        notes.Close();
        Assert.True(closeFinished.KeepWaiting);
        game.WaitUntil(() => !closeFinished.KeepWaiting);
        Assert.True(openStarted.KeepWaiting);

        notes.Open();
        Assert.False(openStarted.KeepWaiting);
        // A wait that is done does not start again, even when the panel moves on to the opposite
        // state.
        notes.Close();
        Assert.False(openStarted.KeepWaiting);
    }

    [Fact]
    public void A_tutorial_step_closes_the_text_moves_it_and_opens_it_again_with_the_new_text_and_button()
    {
        using var game = Stage.Start(scene =>
        {
            var ui = Screens.Interface(scene);
            var tutorial = Screens.AddPanel(ui, "Tutorial", new TutorialPanel(), open: true);
            // One anchor for each position of the tutorial text. The box starts beneath the first,
            // so the move to another can be seen from its parent.
            var anchors = Enumerable.Range(0, 4).Select(i => (AnchoredRect)tutorial.Owner.AddArea($"Anchor_{i}").Transform).ToArray();
            var box = anchors[0].Owner.AddArea("Box", AnchoredRect.Centered(new Vector2(300, 100), new Vector2(0, 20)));
            var next = box.AddArea("Continue");
            next.AddArea("Caption").Add(new Label());
            next.Add(new Image());
            next.Add(new Button());
            (tutorial.text, tutorial.panelTransform, tutorial.panelPositions, tutorial.continueButton) =
                (box.Add(new Label()), (AnchoredRect)box.Transform, anchors, next);
        });
        Localization.AddStringTable(Tables.Strings(("Tutorial_Hints", "Hold a card."), ("Tutorial_Next", "Next")));
        Assert.True(Panel.TryGet<TutorialPanel>("Tutorial", out var tutorial));
        var steps = game.Object("Tutorial").Add(new StepRunner());
        game.Step();

        var step = steps.StartRoutine(Step(tutorial));
        game.WaitUntil(() => !step.IsRunning);

        Assert.Equal("Anchor_3", game.Object("Box").Parent!.Name);
        // The offset from the anchor, (0, 20), has to survive the change of parent.
        Assert.Equal(new Vector2(0, 20), ((AnchoredRect)game.Object("Box").Transform).AnchoredPosition);
        Assert.Equal(("Hold a card.", "Next"), (tutorial.text!.Text, game.Object("Caption").Require<Label>().Text));
        Assert.Equal((true, false), (tutorial.IsOpen, tutorial.Transitioning));
    }

    /// <summary>
    /// Closes only a panel that is open or still moving; for a closed one no close event would come
    /// and the wait would not end.
    /// </summary>
    private static IEnumerable<Wait> Step(TutorialPanel tutorial)
    {
        if (tutorial.IsOpen || tutorial.Transitioning)
        {
            tutorial.Close();
            // Made right after Close, while the fade is still running, so the end of the close is
            // still to come.
            yield return new WaitForPanelCloseFinished(tutorial);
        }

        // Position and button change while the panel is closed, so the player does not see the box
        // jump.
        tutorial.SetPanelPosition(TutorialPanelPosition.Center);
        tutorial.ShowContinueButton(true, "Tutorial_Next");
        tutorial.Open("Tutorial_Hints");
        yield return new WaitForPanelOpenFinished(tutorial);
    }

    /// <summary>
    /// An empty component whose only task is to run the routine.
    /// </summary>
    private sealed class StepRunner : Component;
}
