using Quorvant.Audio.Sound;
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn;

/// <summary>
/// The chase of the poltergeist. Found at a hideout, he flees to the next one of his round; with the box shut behind him
/// the box is no refuge, and he runs to the last hideout instead, where he is caught.
/// </summary>
public sealed class PoltergeistInteractionElement : SaveableInteractionElement<PoltergeistSaveData>
{
    internal List<HideoutID> hideoutSequence = [];
    internal HideoutID finalHideout;
    internal float solveDelay = 1;
    internal SoundEffect? ghostMovedSound;
    internal SoundEffect? finalHideoutInteractedSound;

    private Routine? solving;

    /// <summary>Raised whenever the poltergeist moves, with his new hideout, or none once caught.</summary>
    public static event Action<HideoutID>? HideOutChanged;

    protected override string logPrefix => "[Poltergeist] ";

    public override IEnumerable<IDebugOption?> CreateDebugOptions() => base.CreateDebugOptions().Append(new ActionCommandDebugOption
    {
        Tab = "Cheats",
        DisplayName = "Poltergeist Hideout",
        ButtonText = "Next",
        Validate = () => !saveData.Solved && saveData.CurrentGhostHideoutID != HideoutID.None,
        Action = () => OnHideoutInteracted(saveData.CurrentGhostHideoutID),
        SetButtonNonInteractableOnClick = false,
        SortingOrder = -1,
    });

    protected override void OnCreated()
    {
        base.OnCreated();
        PoltergeistHideout.Interacted += OnHideoutInteracted;
    }

    protected override void OnRemoved()
    {
        PoltergeistHideout.Interacted -= OnHideoutInteracted;
        base.OnRemoved();
    }

    protected override void OnDeactivated()
    {
        // A catch must not be lost with the routine: the poltergeist is gone from every hideout already.
        if (solving is { IsRunning: true }) FinishSolve();
    }

    private void OnHideoutInteracted(HideoutID hideout)
    {
        if (saveData.Solved) return;

        if (hideout == finalHideout)
        {
            MoveGhostToHideout(HideoutID.None);
            ghostMovedSound?.RequestPlay();
            finalHideoutInteractedSound?.RequestPlay();
            solving = StartRoutine(SolveAfterDelay());
            return;
        }

        var next = hideoutSequence.Count == 0 ? finalHideout : hideoutSequence[(hideoutSequence.IndexOf(hideout) + 1) % hideoutSequence.Count];
        if (next == HideoutID.Box && saveData.BoxClosed)
        {
            Log.Info($"{logPrefix}Box hideout not available, using final hideout '{finalHideout}'.", this);
            next = finalHideout;
        }

        MoveGhostToHideout(next);
        ghostMovedSound?.RequestPlay();
    }

    private void MoveGhostToHideout(HideoutID hideout)
    {
        Log.Info($"{logPrefix}Moving to hideout '{hideout}'", this);
        saveData.CurrentGhostHideoutID = hideout;
        HideOutChanged?.Invoke(hideout);
    }

    private IEnumerable<Wait> SolveAfterDelay()
    {
        MainUI.FadeOut();
        PlayerInputController.RequestInputBlock(this);
        yield return Wait.Seconds(solveDelay);
        FinishSolve();
    }

    private void FinishSolve()
    {
        solving = null;
        PlayerInputController.RevokeInputBlock(this);
        MainUI.FadeIn();
        Solve();
    }
}
