namespace Quorvant.Qorn;

/// <summary>
/// The back arrow of the in-room interface. It shows only while some back trigger is active and no tutorial forbids the
/// way back, and a click on it is handed to the active triggers.
/// </summary>
public sealed class BackNavigation : Component
{
    // Below this component's object, which stays active while the arrow is hidden.
    [Required]
    internal Button button = null!;

    /// <summary>Set by tutorials while the way back must not be offered.</summary>
    public static bool BlockForTutorial { get; set; }

    public static event Action? BackArrowClicked;

    protected override void OnCreated() => button.Clicked += OnClicked;

    protected override void OnRemoved()
    {
        button.Clicked -= OnClicked;
        BackArrowClicked = null;
    }

    protected override void OnFrame() =>
        button.Owner.Active = BackNavigationTriggerBase.HasActiveTrigger && !BlockForTutorial;

    private static void OnClicked() => Guard.RunEach(BackArrowClicked);
}
