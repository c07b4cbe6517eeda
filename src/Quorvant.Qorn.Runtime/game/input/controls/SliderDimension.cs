namespace Quorvant.Qorn;

/// <summary>The local axis along which a slider's handle moves.</summary>
public enum SliderDimension
{
    None = 0,
    Horizontal = 1,
    Vertical = 2,
}
