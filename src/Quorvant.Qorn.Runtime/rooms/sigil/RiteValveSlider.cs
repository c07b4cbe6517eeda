namespace Quorvant.Qorn;

/// <summary>One valve of the rite: a handle that slides through its steps, each a position.</summary>
public sealed class RiteValveSlider : CombinationLockSlider2D<RiteValvePosition, RiteValvesSaveData>
{
    public override bool IsInvalidValue(RiteValvePosition symbol) => symbol == RiteValvePosition.None;
}
