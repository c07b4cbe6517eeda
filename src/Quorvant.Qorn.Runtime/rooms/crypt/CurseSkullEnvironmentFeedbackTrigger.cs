namespace Quorvant.Qorn;

/// <summary>The ossuary's fine skull: it answers a tap with its remark, and from the first one on the curse remembers it.</summary>
public sealed class CurseSkullEnvironmentFeedbackTrigger : EnvironmentFeedbackTrigger
{
    public event Action? CurseSkullTriggered;

    protected override void InvokeTrigger()
    {
        // The panel shows the remark, and its letters flash, before the record says that it has been seen.
        base.InvokeTrigger();
        SaveFile.Current.GetInteractionElementSaveData<CurseSaveData>().SkullFeedbackViewed = true;
        CurseSkullTriggered?.Invoke();
    }
}
