using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Tutorials;

/// <summary>
/// Teaches the adderstone in the room. It starts when its panel has finished opening, not on its first frame, and the
/// room's interface gives way to the stone's button meanwhile.
/// </summary>
public sealed class AdderstoneRoomTutorialSequence : TutorialSequence, IOpenFinished
{
    private Routine? playing;

    public void OnPanelOpenFinished(Panel panel) => CheckStartRequirements();

    /// <summary>Starts the sequence unless it has been played, its object is off, or it is under way already.</summary>
    public void CheckStartRequirements()
    {
        if (SaveFile.Current.ContainsSaveKey(saveKey) || !IsRunning || playing is { IsRunning: true }) return;

        playing = StartRoutine(PlayTutorials());
    }

    protected override void OnFirstFrame() { }

    protected override void OnSequenceStart()
    {
        BackNavigation.BlockForTutorial = true;
        MainUI.FadeOut();
        MainUI.EnableAdderstoneUI();
    }

    protected override void OnSequenceEnd()
    {
        BackNavigation.BlockForTutorial = false;
        MainUI.FadeIn();
    }
}
