namespace Quorvant.Qorn;

/// <summary>The settings of a graphic's fade: its ease, which covers the lead time too, its delay and its length.</summary>
public abstract class GraphicFade : Component
{
    internal Graphic graphic = null!;
    internal Ease ease = Ease.InQuad;
    internal float delay;
    internal float fadeTime = 0.7f;
}
