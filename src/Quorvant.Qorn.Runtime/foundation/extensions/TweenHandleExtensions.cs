namespace Quorvant.Qorn;

/// <summary>Ends a tween that may be over already, as when an animation is restarted or cancelled.</summary>
public static class TweenHandleExtensions
{
    public static void Stop(this Tween? tween, bool complete = false)
    {
        if (tween is { IsActive: true }) tween.Kill(complete);
    }
}
