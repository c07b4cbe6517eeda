namespace Quorvant.Qorn;

/// <summary>Introduces a room with its text at the first entry of each profile.</summary>
public class RoomIntro : FeedbackTrigger
{
    protected override void OnFirstFrame() => SaveFile.Current.OneTimeAction(localizationKey, InvokeTrigger);
}
