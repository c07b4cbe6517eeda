namespace Quorvant.Qorn;

/// <summary>A ghost visual that is one picture in the room.</summary>
public sealed class SpriteGhostVisual : RendererGhostVisual
{
    internal SpriteRenderer? visualRenderer;

    protected override Renderer? Visual => visualRenderer;
}
