using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Tutorials;

/// <summary>
/// Plays the tutorial steps below its object one after another, once per profile: when it ends it records its save key,
/// and a save file that holds the key never plays it again. While any sequence plays, other controls stand still.
/// </summary>
public class TutorialSequence : Component, ICommandProvider
{
    internal string saveKey = "";
    internal TutorialPanel? tutorialPanel;

    private Tutorial[]? tutorials;
    private Tutorial? current;
    private bool playing;

    public static bool AnyTutorialPlaying { get; private set; }

    /// <summary>The step started most recently, while the sequence plays.</summary>
    public Tutorial? Current => current;

    /// <summary>True from the start of this sequence to its end.</summary>
    public bool IsPlaying => playing;

    public virtual IEnumerable<Command?> CreateCommands()
    {
        // The debug menu lists the skip, but it is left without effect so that testers play the real steps.
        yield return new ActionCommand { Tab = "Cheats", Group = "Tutorial", ButtonText = "Skip Tutorial", KeyCode = Key.S, Action = static () => { } };
    }

    /// <summary>Ends the sequence where it stands: hides the running step, lets skip handlers hand over what their steps would have, and records the key.</summary>
    public void SkipTutorials()
    {
        if (current is null) return;

        EngineServices.Log.Info("[Tutorial] Skipping all tutorials.", this);
        StopRoutines();
        current.HideVisuals();
        current = null;
        foreach (var handler in ActiveDescendants<ISkipHandler>()) handler.OnSequenceSkip();
        EndSequence();
    }

    protected override void OnFirstFrame()
    {
        if (!SaveFile.Current.ContainsSaveKey(saveKey)) StartRoutine(PlayTutorials());
    }

    // A sequence whose scene goes mid-way must not leave the game believing a tutorial still plays.
    protected override void OnDeactivated()
    {
        if (playing) Abandon();
    }

    protected override void OnRemoved() => Commands.Remove(this);

    protected IEnumerable<Wait> PlayTutorials()
    {
        // Sequences share one text box and one flag, so a second one waits for its turn.
        if (AnyTutorialPlaying) yield return Wait.While(() => AnyTutorialPlaying);

        InitializeReferences();
        StartSequence();
        foreach (var step in tutorials!)
        {
            if (!step.IsRunning) continue;

            current = step;
            foreach (var wait in step.Play(tutorialPanel)) yield return wait;
        }

        current = null;
        EndSequence();
    }

    protected void InitializeReferences()
    {
        tutorials ??= ActiveDescendants<Tutorial>();
        foreach (var step in tutorials) step.OnBeforeTutorialSequence();
        if (!tutorialPanel.IsAlive) tutorialPanel = Scenes.FindAll<TutorialPanel>().FirstOrDefault(each => each.Owner.IsActive);
    }

    protected Tutorial? PeekState() => tutorials is { Length: > 0 } ? tutorials[0] : null;

    protected virtual void OnSequenceStart() { }

    protected virtual void OnSequenceEnd() { }

    /// <summary>Undoes what the sequence holds of the game when it goes without ending.</summary>
    protected virtual void OnSequenceAbandoned() { }

    private void StartSequence()
    {
        playing = true;
        AnyTutorialPlaying = true;
        OnSequenceStart();
        Commands.Add(this);
    }

    private void EndSequence()
    {
        OnSequenceEnd();
        playing = false;
        AnyTutorialPlaying = false;
        SaveFile.Current.RecordSaveKey(saveKey);
        Commands.Remove(this);
    }

    private void Abandon()
    {
        EngineServices.Log.Info("[Tutorial] Left unfinished: " + Owner.Name, this);
        playing = false;
        AnyTutorialPlaying = false;
        BackNavigation.BlockForTutorial = false;
        TitlePanelFade.TutorialOverride = false;
        if (tutorialPanel.IsAlive) tutorialPanel!.CloseInstant();
        OnSequenceAbandoned();
        Commands.Remove(this);
    }

    private T[] ActiveDescendants<T>() where T : class =>
        [.. Owner.SelfAndDescendants().Where(each => each.IsActive).SelectMany(each => each.GetAll<T>())];
}
