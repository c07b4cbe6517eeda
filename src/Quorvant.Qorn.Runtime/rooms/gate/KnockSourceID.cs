namespace Quorvant.Qorn;

/// <summary>What was knocked on at the gate.</summary>
public enum KnockSourceID
{
    None = 0,
    DoorLeft = 1,
    DoorRight = 2,
    Armor = 3,
}
