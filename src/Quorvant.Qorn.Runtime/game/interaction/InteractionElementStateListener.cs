namespace Quorvant.Qorn;

/// <summary>Reacts to the solved state of one record type: at once to the first state, and to each later change in the frame after it.</summary>
public class InteractionElementStateListener : Component
{
    /// <summary>The record type, despite the name.</summary>
    [Required]
    internal Type interactionElementType = null!;

    private InteractionElementSaveData? saveData;
    private bool lastOpenState;
    private bool initialized;

    public event Action? InteractionElementSolved;
    public event Action? InteractionElementUnsolved;

    /// <summary>Shows the first state without animation.</summary>
    protected virtual void OnStateInitialized(bool solved) { }

    protected virtual void OnPuzzleUnsolved() { }

    protected virtual void OnPuzzleSolved() { }

    protected override void OnActivated() => InitializeState();

    protected override void OnFrame()
    {
        if (saveData is null || saveData.Solved == lastOpenState) return;

        lastOpenState = saveData.Solved;
        if (lastOpenState)
        {
            OnPuzzleSolved();
            InteractionElementSolved?.Invoke();
        }
        else
        {
            OnPuzzleUnsolved();
            InteractionElementUnsolved?.Invoke();
        }
    }

    private void InitializeState()
    {
        if (initialized || SaveFile.current is not { } file) return;

        saveData = file.GetInteractionElementSaveData(interactionElementType);
        lastOpenState = saveData.Solved;
        OnStateInitialized(lastOpenState);
        initialized = true;
    }
}
