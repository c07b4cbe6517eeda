namespace Quorvant.Engine;

/// <summary>What a draw has to do with a stencil channel.</summary>
public enum StencilUse
{
    None,
    Write,
    Inside,
    Outside,
}
