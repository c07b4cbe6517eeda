namespace Quorvant.Qorn.UI;

/// <summary>
/// The way a panel shows and hides itself: target 1 is the open look and 0 the closed one. A new animation stops the
/// running one, whose completion then never runs; an instant one runs its completion before it returns.
/// </summary>
public abstract class PanelTransition : Component
{
    internal float duration = 0.8f;

    public float Duration => duration;

    public abstract void Animate(float targetValue, bool instant, Action? onComplete);

    public abstract void Stop();
}
