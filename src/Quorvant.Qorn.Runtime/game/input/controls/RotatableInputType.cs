namespace Quorvant.Qorn;

/// <summary>What drives a rotatable control at the moment.</summary>
public enum RotatableInputType
{
    Invalid = 0,
    Pointer = 1,
    ScrollDelta = 2,
}
