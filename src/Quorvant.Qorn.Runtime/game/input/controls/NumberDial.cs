namespace Quorvant.Qorn;

/// <summary>Reports a dial's areas as numbers: each one passed, and the one chosen when the player lets go.</summary>
public sealed class NumberDial : Component
{
    [Required]
    internal RotatableDial rotatable = null!;

    private INumberReceiver? numberReceiver;

    /// <summary>Places the dial on the area silently; the receiver hears only what the player does from then on.</summary>
    public void Initialize(INumberReceiver receiver, int initialArea)
    {
        numberReceiver = receiver;
        rotatable.SetArea(initialArea, recordInput: false);
    }

    protected override void OnCreated()
    {
        rotatable.AreaChanged += OnAreaChanged;
        rotatable.InputConfirmed += OnInputConfirmed;
    }

    protected override void OnRemoved()
    {
        rotatable.AreaChanged -= OnAreaChanged;
        rotatable.InputConfirmed -= OnInputConfirmed;
    }

    private void OnAreaChanged(int area) => numberReceiver?.ReportNumberPassed(this, area);

    private void OnInputConfirmed(int area) => numberReceiver?.ReportNumberInput(this, area);
}
