namespace Quorvant.Qorn;

/// <summary>A changeable item that changes after a number of taps, each tap before the last announced as anticipation.</summary>
public abstract class BreakableItem : ChangeableItem
{
    internal TapDetector tapDetector = null!;
    internal int anticipationPhaseCount;

    private int anticipationPhase;

    /// <summary>Raised with the phase for each tap before the breaking one.</summary>
    public event Action<int>? Anticipation;

    public void OnTapped()
    {
        if (IsChanged) return;

        if (anticipationPhase >= anticipationPhaseCount)
        {
            IsChanged = true;
            OnChange();
            return;
        }

        OnAnticipation(anticipationPhase);
        anticipationPhase++;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        tapDetector.Tapped += OnTapped;
    }

    protected override void OnRemoved()
    {
        if (tapDetector.IsAlive) tapDetector.Tapped -= OnTapped;
    }

    protected virtual void OnAnticipation(int phase) => Anticipation?.Invoke(phase);
}
