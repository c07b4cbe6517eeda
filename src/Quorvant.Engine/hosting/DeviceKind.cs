namespace Quorvant.Engine;

/// <summary>The kind of machine that a host runs on.</summary>
public enum DeviceKind
{
    Desktop,
    Mobile,
}
