namespace Quorvant.Engine;

/// <summary>Everything that triangles must share to be drawn in one go.</summary>
/// <param name="Texture">Stands in for the material's base map when set.</param>
/// <param name="Clip">In the target's pixels from the bottom left.</param>
/// <param name="MaskDepth">How many shape masks enclose the draw.</param>
public readonly record struct DrawState(
    Material Material, Texture? Texture, Stencil Stencil, Rect? Clip, int MaskDepth, MaskUse MaskUse)
{
    public bool WritesStencil => MaskUse != MaskUse.Obey || Stencil.Use == StencilUse.Write;

    public bool UsesStencil => MaskUse != MaskUse.Obey || MaskDepth > 0 || Stencil.Use != StencilUse.None;
}
