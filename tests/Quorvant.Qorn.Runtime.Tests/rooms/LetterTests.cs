/*
 * Tests how the invitation letter drives its item view and animator. A fake view stands in for the
 * item: it raises the pull and fitting events on demand and logs the calls it gets in order. A
 * folded letter goes from pinch zoom through a change and a flat turn to read mode, while one
 * already changed starts open.
 */
using Quorvant.Qorn.Playtest;

namespace Quorvant.Qorn.Tests;

public sealed class LetterTests
{
    [Fact]
    public void A_folded_letter_is_looked_at_by_pinch_zoom_and_pulling_the_brooch_opens_it_once_into_read_mode()
    {
        var view = new LetterView();
        using var game = Start(view);
        var animator = game.Object("letter").Require<Animator>();
        Assert.Equal(["pinch"], view.Calls);

        view.Pull();
        game.Step();
        Assert.Equal(["pinch", "change", "flat"], view.Calls);
        Assert.Equal("Opening", animator.CurrentState);

        // Read mode waits for the fitting animation to end; the second pull must then add no call,
        // since the letter is already open.
        view.FitAgain();
        view.Pull();
        Assert.Equal(["pinch", "change", "flat", "read"], view.Calls);
    }

    [Fact]
    public void An_opened_letter_comes_back_turned_over_open_and_in_read_mode()
    {
        // The flag has to be set before the scene is built, as the letter chooses between folded
        // and open when it starts.
        var view = new LetterView { IsChanged = true };
        using var game = Start(view);
        game.Step();

        Assert.Equal(["read"], view.Calls);
        Assert.Equal("Open", game.Object("letter").Require<Animator>().CurrentState);
        Assert.True(game.Object("letter").Transform.LocalRotation.AngleTo(Rotations.FromAngles(0, 180, 0)) < 0.01f);
    }

    private static TestGame Start(LetterView view) => TestGame.With(scene =>
    {
        // Nothing leads from Opening to Open, so the state name tells which trigger was fired:
        // Open for a pull, InstantOpen for a letter that loads opened.
        var graph = new AnimatorGraph();
        graph.State("Folded");
        var opening = graph.State("Opening");
        var open = graph.State("Open");
        graph.AnyState.To(opening).OnTrigger("Open");
        graph.AnyState.To(open).OnTrigger("InstantOpen");
        var letter = scene.Add("letter");
        letter.Add(new InvitationLetter { item = view, animator = letter.Add(new Animator { Graph = graph }) });
    });

    private sealed class LetterView : ILetterItemView
    {
        public readonly List<string> Calls = [];

        public bool IsChanged { get; set; }

        public event Action? Pulled;

        public event Action? FittingAnimationComplete;

        public void Pull() => Pulled?.Invoke();

        public void FitAgain() => FittingAnimationComplete?.Invoke();

        /// <summary>
        /// Sets the flag as well as logging, so the letter sees its item as changed from here on.
        /// </summary>
        public void Change()
        {
            IsChanged = true;
            Calls.Add("change");
        }

        public void AnimateToFlatSide() => Calls.Add("flat");

        public void SetPinchZoomState() => Calls.Add("pinch");

        public void SetReadModeState() => Calls.Add("read");
    }
}
