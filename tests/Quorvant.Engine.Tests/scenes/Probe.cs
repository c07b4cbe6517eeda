namespace Quorvant.Engine.Tests;

/// <summary>Writes each of its hooks into a shared journal, and does what a test asks there.</summary>
public sealed class Probe(string label, List<string> journal) : Component
{
    public Action<string>? Then { get; set; }

    /// <summary>Throws, for a clip's event to call.</summary>
    public void Fail() => throw new FormatException($"{label}: ouch");

    protected override void OnCreated() => Note("created");

    protected override void OnActivated() => Note("activated");

    protected override void OnFirstFrame() => Note("first");

    protected internal override void OnFrame() => Note("frame");

    protected internal override void OnLateFrame() => Note("late");

    protected override void OnDeactivated() => Note("deactivated");

    protected override void OnRemoved() => Note("removed");

    private void Note(string hook)
    {
        journal.Add($"{label} {hook}");
        Then?.Invoke(hook);
    }
}
