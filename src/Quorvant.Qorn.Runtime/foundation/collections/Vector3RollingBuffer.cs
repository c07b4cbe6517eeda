namespace Quorvant;

/// <summary>The running average of the latest few vectors.</summary>
public sealed class Vector3RollingBuffer(int size) : RollingBuffer<Vector3>(size)
{
    protected override Vector3 Combine(Vector3 a, Vector3 b) => a + b;

    protected override Vector3 Average(Vector3 combined, int count) => combined / count;
}
