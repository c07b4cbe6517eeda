namespace Quorvant.Qorn;

/// <summary>Speaks once, at the first entry of its room after a mechanism has been solved, and not at the room's first entry.</summary>
public class RoomInteractionElementSolvedIntro : RoomIntro
{
    [Required]
    internal Type interactionElementType = null!;

    protected override void OnFirstFrame()
    {
        if (SaveFile.Current.GetInteractionElementSaveData(interactionElementType).Solved)
            SaveFile.Current.OneTimeAction(localizationKey, InvokeTrigger);
    }
}
