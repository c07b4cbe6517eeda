using Quorvant.Qorn.UI;

namespace Quorvant.Qorn;

/// <summary>Introduces a room with its text at the first entry of each profile.</summary>
public class RoomIntro : FeedbackTrigger
{
    internal VoiceOverPlayer? voiceOverPlayer;

    private VoiceOver? voice;

    protected override void OnFirstFrame() => SaveFile.Current.OneTimeAction(localizationKey, InvokeTrigger);

    /// <summary>Speaks the intro, "VO_" and the key, besides showing its text.</summary>
    protected override void InvokeTrigger()
    {
        base.InvokeTrigger();
        if (voiceOverPlayer is null) return;
        voice = new VoiceOver { id = localizationKey, player = voiceOverPlayer };
        voice.Play(this);
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        voice?.Stop();
    }
}
