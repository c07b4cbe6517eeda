using Quorvant.Audio.Sound;

namespace Quorvant.Qorn;

/// <summary>Reports a dial's areas as numbers: each one passed, and the one chosen when the player lets go.</summary>
public sealed class NumberDial : Component
{
    [Required]
    internal RotatableDial rotatable = null!;
    internal SoundEffect? numberLockInSound;
    internal SoundEffect? numberPassedSound;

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
        rotatable.SnapAnimationFinished += OnSnapAnimationFinished;
    }

    protected override void OnRemoved()
    {
        rotatable.AreaChanged -= OnAreaChanged;
        rotatable.InputConfirmed -= OnInputConfirmed;
        rotatable.SnapAnimationFinished -= OnSnapAnimationFinished;
    }

    private void OnAreaChanged(int area)
    {
        numberPassedSound?.RequestPlay();
        numberReceiver?.ReportNumberPassed(this, area);
    }

    private void OnInputConfirmed(int area) => numberReceiver?.ReportNumberInput(this, area);

    private void OnSnapAnimationFinished(bool moved)
    {
        if (moved) numberLockInSound?.RequestPlay();
    }
}
