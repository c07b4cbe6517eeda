namespace Quorvant.Engine;

/// <summary>A number drawn anew for each use, evenly between two bounds. A single number stands for itself.</summary>
public readonly record struct ValueRange(float Min, float Max)
{
    public static implicit operator ValueRange(float value) => new(value, value);

    /// <summary>Both bounds scaled by a factor.</summary>
    public static ValueRange operator *(ValueRange range, float factor) => new(range.Min * factor, range.Max * factor);

    public float Draw(RandomSource chance) => Min == Max ? Min : chance.Range(Min, Max);
}
