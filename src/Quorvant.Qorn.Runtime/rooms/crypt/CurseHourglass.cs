using Quorvant.Audio.Sound;
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn;

/// <summary>
/// The curse hourglass, a lock of digit sequences: each sequence entered lights its ring, and once enough are lit the
/// sand runs and the buttons lock. That does not end the curse: it only lets the hourglass be set between the statues.
/// </summary>
public sealed class CurseHourglass : MultiSequentialLock<CombinationLockDigits, CurseSaveData>
{
    public const string Flowing = "Flowing";

    internal CurseHourglassButton[] buttons = [];
    [Required]
    internal Animator hourglassAnimator = null!;
    internal SoundEffect? runningSandSound;

    public CurseSaveData SaveData => saveData;

    protected override string logPrefix => "[Curse Hourglass] ";

    /// <summary>Starts the sand and locks the buttons for good. The record's solved flag is the statues' to set.</summary>
    public void SetSolved()
    {
        Log.Info($"{logPrefix} Hourglass solved.", this);
        saveData.HourglassSolved = true;
        AnimateSand(true);
        foreach (var button in buttons) button.AnimateLock();
    }

    public void AnimateSand(bool flowing)
    {
        if (runningSandSound is not null)
        {
            if (flowing) runningSandSound.RequestPlay();
            else runningSandSound.Stop();
        }

        hourglassAnimator.SetBool(Flowing, flowing);
    }

    // The hourglass offers its own solve in place of the one that would end the curse.
    public override IEnumerable<IDebugOption?> CreateDebugOptions() => SolutionDebugOption().Prepend(new ActionCommandDebugOption
    {
        Tab = "Cheats",
        DisplayName = logPrefix,
        ButtonText = "Solve",
        Validate = () => !saveData.Solved,
        Action = SetSolved,
        CloseDebugMenuAfterAction = true,
    });

    protected override void OnActivated()
    {
        foreach (var button in buttons)
        {
            button.Initialize();
            button.Clicked += OnButtonClicked;
            if (saveData.HourglassSolved) button.AnimateLockInstant();
        }

        if (saveData.HourglassSolved) AnimateSand(true);
    }

    protected override void OnDeactivated()
    {
        foreach (var button in buttons) button.Clicked -= OnButtonClicked;
        if (saveData.HourglassSolved) AnimateSand(false);
    }

    private void OnButtonClicked(ItemButton clicked)
    {
        if (saveData.HourglassSolved || clicked is not CurseHourglassButton button) return;

        Log.Info($"{logPrefix}Button {button.Name} clicked.", this);
        SaveSymbol(button.Number);
        if (ShouldBeSolved()) SetSolved();
    }
}
