namespace Quorvant.Qorn;

/// <summary>Where a hint card stands: hints are taken in order, so the card after the last used one is the usable one.</summary>
public enum HintState
{
    Locked = 0,
    Usable = 1,
    Used = 2,
}
