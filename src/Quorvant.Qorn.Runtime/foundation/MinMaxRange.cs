namespace Quorvant;

/// <summary>A range to draw a random number from, such as a volume, a pitch or a pause.</summary>
public sealed class MinMaxRange(float min = 0, float max = 0)
{
    public float Min = min;
    public float Max = max;

    public float RandomValue => Chance.Range(Min, Max);
}
