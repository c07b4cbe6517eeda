namespace Quorvant.Qorn;

/// <summary>Where a valve of the rite stands; <see cref="None"/> is no position at all.</summary>
public enum RiteValvePosition
{
    None = 0,
    Center = 1,
    I = 2,
    II = 3,
}
