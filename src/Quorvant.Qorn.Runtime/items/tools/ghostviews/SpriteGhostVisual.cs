namespace Quorvant.Qorn;

/// <summary>A ghost visual that is one picture in the room.</summary>
public sealed class SpriteGhostVisual : ComponentGhostVisual<SpriteRenderer>
{
    internal SpriteRenderer? visualRenderer;

    protected override SpriteRenderer? Visual => visualRenderer;
}
