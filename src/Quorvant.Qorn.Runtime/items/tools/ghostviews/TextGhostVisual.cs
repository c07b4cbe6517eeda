namespace Quorvant.Qorn;

/// <summary>A ghost visual that is a written text.</summary>
public sealed class TextGhostVisual : ComponentGhostVisual<Label>
{
    internal Label? text;

    protected override Label? Visual => text;
}
