namespace Quorvant.Engine;

/// <summary>Lets only one of its toggles be on at a time.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Whether the toggle that is on may be switched off without another taking its place.</summary>
    public bool AllowsNone { get; set; }

    internal List<Toggle> Members { get; } = [];

    internal bool Needs(Toggle toggle) => !AllowsNone && !Members.Exists(other => other != toggle && other.IsOn);

    internal void SwitchOffAllBut(Toggle chosen)
    {
        foreach (var other in Members.ToArray())
        {
            if (other != chosen) other.IsOn = false;
        }
    }
}
