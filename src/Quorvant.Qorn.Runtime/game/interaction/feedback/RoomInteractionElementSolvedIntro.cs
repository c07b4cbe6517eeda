namespace Quorvant.Qorn;

/// <summary>Speaks once, at the first entry of its room after a mechanism has been solved.</summary>
public class RoomInteractionElementSolvedIntro : FeedbackTrigger
{
    [Required]
    internal Type interactionElementType = null!;

    protected override void OnFirstFrame()
    {
        if (SaveFile.Current.GetInteractionElementSaveData(interactionElementType).Solved)
            SaveFile.Current.OneTimeAction(localizationKey, InvokeTrigger);
    }
}
