namespace Quorvant;

/// <summary>The values that a number field may take, ends included. The check fails on a scene that sets another.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RangeAttribute(double min, double max = double.PositiveInfinity) : Attribute
{
    public double Min { get; } = min;

    public double Max { get; } = max;

    public bool Holds(double value) => value >= Min && value <= Max;
}
