using Quorvant.Qorn.UI;

namespace Quorvant.Qorn;

/// <summary>
/// The two mourners at the crypt's far end. The hourglass, once its sand runs, is set between their hands, and that
/// lifts the curse. Once the skull's remark has been seen, their close-up also shows a text that only the stone reveals.
/// </summary>
public sealed class CurseStatues : SaveableInteractionElement<CurseSaveData>, ICloseUpStateHandler
{
    public const string EnvironmentFeedbackID = "EnvironmentFeedback";
    public const string GhostViewFeedbackID = "FeedbackGhostView";

    [Required]
    internal CurseHourglassInsertableItemVisuals insertableItemVisuals = null!;
    [Required]
    internal CurseSkullEnvironmentFeedbackTrigger skullFeedbackTrigger = null!;
    [TextKey]
    internal string skullFeedbackKey = "";

    private Panel? environmentFeedbackPanel;
    private GhostViewEnvironmentFeedbackPanel? ghostViewEnvironmentFeedbackPanel;

    protected override string logPrefix => "[Curse]";

    public void OnCloseUpEnter()
    {
        Panel.TryGet(EnvironmentFeedbackID, out environmentFeedbackPanel);
        Panel.TryGet(GhostViewFeedbackID, out ghostViewEnvironmentFeedbackPanel);
        insertableItemVisuals.ItemInserted += OnItemInserted;
        skullFeedbackTrigger.CurseSkullTriggered += OnCurseSkullTriggered;
        CheckSkullFeedback();
    }

    public void OnCloseUpLeave() => Unsubscribe();

    protected override void OnRemoved()
    {
        base.OnRemoved();
        Unsubscribe();
    }

    private void OnItemInserted()
    {
        if (!saveData.Solved && saveData.HourglassSolved) Solve();
    }

    private void OnCurseSkullTriggered()
    {
        if (!environmentFeedbackPanel.IsAlive) return;

        // Once however often the skull is tapped before its remark is closed.
        environmentFeedbackPanel!.CloseTransitionFinished -= OnEnvironmentFeedbackClosed;
        environmentFeedbackPanel.CloseTransitionFinished += OnEnvironmentFeedbackClosed;
    }

    private void OnEnvironmentFeedbackClosed(Panel panel)
    {
        panel.CloseTransitionFinished -= OnEnvironmentFeedbackClosed;
        CheckSkullFeedback();
    }

    private void CheckSkullFeedback()
    {
        if (!ghostViewEnvironmentFeedbackPanel.IsAlive) return;

        if (saveData.SkullFeedbackViewed) ghostViewEnvironmentFeedbackPanel!.Open(skullFeedbackKey);
        else ghostViewEnvironmentFeedbackPanel!.Close();
    }

    private void Unsubscribe()
    {
        insertableItemVisuals.ItemInserted -= OnItemInserted;
        skullFeedbackTrigger.CurseSkullTriggered -= OnCurseSkullTriggered;
        if (environmentFeedbackPanel.IsAlive) environmentFeedbackPanel!.CloseTransitionFinished -= OnEnvironmentFeedbackClosed;
    }
}
