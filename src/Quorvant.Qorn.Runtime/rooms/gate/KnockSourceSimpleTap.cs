namespace Quorvant.Qorn;

/// <summary>A knock source knocked by a plain tap, such as the armour's breastplate.</summary>
public sealed class KnockSourceSimpleTap : KnockSource
{
    internal TapDetector tapDetector = null!;
    internal Action? onKnock;

    protected override void OnCreated() => tapDetector.Tapped += OnTapped;

    protected override void OnRemoved()
    {
        base.OnRemoved();
        tapDetector.Tapped -= OnTapped;
    }

    private void OnTapped()
    {
        onKnock?.Invoke();
        ReportKnock();
    }
}
