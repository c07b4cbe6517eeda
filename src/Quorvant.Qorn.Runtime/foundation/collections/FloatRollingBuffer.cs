namespace Quorvant;

/// <summary>The running average of the latest few numbers.</summary>
public sealed class FloatRollingBuffer(int size) : RollingBuffer<float>(size)
{
    protected override float Combine(float a, float b) => a + b;

    protected override float Average(float combined, int count) => combined / count;
}
