namespace Quorvant.Qorn;

/// <summary>How the zooming camera is held in its cone.</summary>
public enum ClampingType
{
    Disabled = 0,
    Hard = 1,
    Rubber = 2,
}
