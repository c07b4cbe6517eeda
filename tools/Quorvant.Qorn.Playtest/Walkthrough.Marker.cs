using Quorvant.Qorn.Content;
using Quorvant.Qorn.Tutorials;

namespace Quorvant.Qorn.Playtest;

// The marker's tutorial, done as its texts ask once the inventory first opens with the marker held: the notebook that it
// lays on the workbench is opened, a line is written on it with the nib, the blade is drawn across it and put away.
public sealed partial class Walkthrough
{
    private static ToolTutorialSequence MarkerTutorialSequence =>
        Scenes.Find<ToolTutorialSequence>() ?? throw new InvalidOperationException("The interface has no marker tutorial.");

    /// <summary>The step of the marker's tutorial that waits for the player, or the empty text when none plays.</summary>
    public static string MarkerTutorialStep => MarkerTutorialSequence is { IsPlaying: true, Current: { } step } ? step.Name : "";

    /// <summary>With the inventory open and the marker and the notebook held: plays the marker's tutorial to its end.</summary>
    public Walkthrough LearnTheMarker()
    {
        var tutorial = MarkerTutorialSequence;
        Game.WaitUntil(() => tutorial.IsPlaying, what: "the marker's tutorial to begin");
        foreach (var step in (string[])[MarkerTutorial.UseMarker, MarkerTutorial.UseEraser, MarkerTutorial.StopUsingMarker])
        {
            Game.WaitUntil(() => MarkerTutorialStep == step && tutorial.Current!.IsWaitingForPlayer && TutorialBox.IsOpen && !TutorialBox.Transitioning, what: $"the marker's {step} to be ready");
            TutorialStepShown?.Invoke(step);
            switch (step)
            {
                case MarkerTutorial.UseMarker:
                    OpenTheNotebook();
                    Game.Click("MarkerToggle");
                    StrokeTheOpenLeaf();
                    break;
                case MarkerTutorial.UseEraser:
                    Game.Click("EraserToggle");
                    StrokeTheOpenLeaf();
                    break;
                default: Game.Click("EraserToggle"); break;
            }

            Game.WaitUntil(() => MarkerTutorialStep != step, what: $"the marker's {step} to end");
        }

        return this;
    }

    private Notebook ShownNotebook => Game.OnTheWorkbench.GetBelow<Notebook>() ?? throw new InvalidOperationException("The workbench shows no notebook.");

    /// <summary>Opens a shut notebook by a click on the right half of its cover, and waits until its leaves lie still.</summary>
    private void OpenTheNotebook()
    {
        var notebook = ShownNotebook;
        var book = Game.OnTheWorkbench;
        Game.WaitUntil(() => !Tweens.IsTweening(book.Require<ItemSetup>()), what: "the notebook to settle in view");
        if (notebook.CurrentPageIndex == 0) Game.ClickAt(Game.OnTheBench(book.Transform.ToWorldPoint(new Vector3(0.04f, 0.02f, 0))));
        Game.WaitUntil(() => Enumerable.Range(0, notebook.PageCount).All(i => !notebook.GetPage(i).IsAnimating), what: "the leaves to settle");
    }

    /// <summary>Draws a line across the open right-hand leaf, from near its hole towards its fore-edge.</summary>
    private void StrokeTheOpenLeaf()
    {
        var leaf = ShownNotebook.GetPage(ShownNotebook.CurrentPageIndex).Owner.Transform;
        var (from, to) = (leaf.ToWorldPoint(new Vector3(0.03f, 0, 0.04f)), leaf.ToWorldPoint(new Vector3(0.1f, 0, -0.02f)));
        Game.DragOnTheBench(from, Vector3.Lerp(from, to, 0.5f), to);
    }
}
