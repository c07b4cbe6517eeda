using Quorvant.Qorn.Content;
using Quorvant.Qorn.Tutorials;
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Playtest;

// The coach's tutorial, done as its texts ask: each step is played once its words are shown.
public sealed partial class Walkthrough
{
    /// <summary>A place of the screen where the coach's tutorial leaves nothing to click: the ceiling of the coach.</summary>
    public static Vector2 Beside => new(960, 1040);

    private static TutorialPanel TutorialBox =>
        Panel.TryGet<TutorialPanel>("Tutorial", out var panel) ? panel : throw new InvalidOperationException("The room has no tutorial box.");

    /// <summary>Raised with a step's name when the step shows its words and waits for the player, before the player acts.</summary>
    public event Action<string>? TutorialStepShown;

    private static MainTutorialSequence? Tutorial => Scenes.Find<MainTutorialSequence>();

    /// <summary>The step that the coach's tutorial started last, or the empty text when none plays.</summary>
    public static string TutorialStep => Tutorial is { IsPlaying: true } tutorial ? tutorial.Current?.Name ?? "" : "";

    /// <summary>
    /// Plays the coach's tutorial from the step where it stands up to the start of another, or to its end, by doing what
    /// each text says.
    /// </summary>
    public Walkthrough PlayTheTutorial(string? until = null)
    {
        var steps = CoachTutorial.Steps;
        var stop = until is null ? steps.Count : IndexOfStep(until);
        while (TutorialStep is var step && IndexOfStep(step) is var at and >= 0 && at < stop)
        {
            Game.WaitUntil(() => IsReady(step), what: $"the tutorial's {step} to be ready");
            TutorialStepShown?.Invoke(step);
            DoTheStep(step);
            Game.WaitUntil(() => TutorialStep != step, what: $"the tutorial's {step} to end");
        }

        return this;
    }

    /// <summary>Whether the step shows its words and waits for the player.</summary>
    public static bool IsReady(string step) =>
        TutorialStep == step
        && Tutorial!.Current is { IsWaitingForPlayer: true } current
        && !TutorialBox.Transitioning
        && (TutorialBox.IsOpen || string.IsNullOrEmpty(current.textKey) || step == CoachTutorial.CloseInventory)
        && (step != CoachTutorial.Back || Scenes.Find<BackNavigation>()?.button?.Owner.IsActive == true);

    private static int IndexOfStep(string step) => CoachTutorial.Steps.ToList().IndexOf(step);

    private void DoTheStep(string step)
    {
        switch (step)
        {
            // On the words themselves, which are read first.
            case CoachTutorial.Welcome or CoachTutorial.Wheel: Game.ClickAt(TestGame.ScreenPositionOf(TutorialBox.panelTransform.Owner)); break;
            case CoachTutorial.Seat: Game.Enter(CoachRoom.Seat); break;
            case CoachTutorial.Take: Take(CoachRoom.Seat, CoachRoom.Invitation); break;
            case CoachTutorial.Back: Game.Back(); break;
            case CoachTutorial.OpenInventory or CoachTutorial.CloseInventory: Game.Click("OpenInventory"); break;
            case CoachTutorial.Select: LayOnTheWorkbench(CoachRoom.Invitation); break;
            case CoachTutorial.Turn: TurnTheLetterRound(); break;
            case CoachTutorial.Unpin: UnpinTheLetter(); break;
            case CoachTutorial.OpenMenu: Game.Click("OpenMenu"); break;
            case CoachTutorial.OpenHints: Game.Click("MenuHints"); break;
            case CoachTutorial.UseHint: ReadTheFirstHint(); break;
            case CoachTutorial.Done: Game.ClickAt(TestGame.ScreenPositionOf(TutorialBox.continueButton!)); break;
        }
    }

    /// <summary>Clicks the inventory's slot that holds the item and waits until the workbench shows it.</summary>
    private void LayOnTheWorkbench(string itemID)
    {
        var bench = Game.World.Scenes.Find<Workbench>()!;
        var slot = Game.World.Scenes.FindAll<ItemSlot>().FirstOrDefault(each => each.Owner.IsActive && each.UIData?.ItemID == itemID)
            ?? throw new InvalidOperationException($"No slot of the inventory holds {itemID}.");
        Game.ClickAt(TestGame.ScreenPositionOf(slot.Owner)).WaitUntil(() => bench.ActiveItemData?.ItemID == itemID, what: $"{itemID} on the workbench");
    }

    /// <summary>
    /// Holds the first card down until it has lit and opened, and leaves the hints by the arrow in their corner. Hints
    /// already closing end the step by themselves.
    /// </summary>
    private void ReadTheFirstHint()
    {
        var menu = Panel.TryGet<HintMenu>("HintMenu", out var found) ? found : throw new InvalidOperationException("The room has no hints.");
        if (!menu.IsOpen || menu.Transitioning) return;

        var card = Game.Object("HintCard_1").Require<HintDisplay>();
        Game.Hold("HintCard_1", 2.2f).WaitUntil(() => card.IsShownOpen, what: "the first hint to be shown");
        Game.ClickAt(TestGame.ScreenPositionOf(menu.Owner.Find("Close")!)).WaitUntil(() => !menu.IsOpen && !menu.Transitioning, what: "the hints to close");
    }
}
