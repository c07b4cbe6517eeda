namespace Quorvant.Qorn;

/// <summary>Runs the actions that a scene binds to its record's first state and to its changes.</summary>
public sealed class InteractionElementStateExecuter : InteractionElementStateListener
{
    internal Action? OnInitializedSolved;
    internal Action? OnInitializedUnsolved;
    internal Action? OnSolved;
    internal Action? OnUnsolved;

    protected override void OnStateInitialized(bool solved) => (solved ? OnInitializedSolved : OnInitializedUnsolved)?.Invoke();

    protected override void OnPuzzleSolved() => OnSolved?.Invoke();

    protected override void OnPuzzleUnsolved() => OnUnsolved?.Invoke();
}
