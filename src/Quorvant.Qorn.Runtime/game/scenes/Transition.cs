namespace Quorvant.Qorn;

/// <summary>What covers the screen while scenes or views change behind it.</summary>
public abstract class Transition : Component
{
    /// <summary>The seconds of each half.</summary>
    public abstract float Duration { get; }

    /// <summary>Covers the screen.</summary>
    public abstract Tween AnimateIn();

    /// <summary>Uncovers the screen.</summary>
    public abstract Tween AnimateOut();
}
