namespace Quorvant.Qorn;

/// <summary>A ghost visual that is a whole interface canvas.</summary>
public sealed class CanvasGhostVisual : ComponentGhostVisual<Canvas>
{
    internal Canvas? canvas;

    protected override Canvas? Visual => canvas;
}
