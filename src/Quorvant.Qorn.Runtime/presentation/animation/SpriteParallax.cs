/*
 * Each frame OnFrame adds the scroll speed to the local X and wraps it into one span from the
 * position recorded at creation; Pause keeps the place, while Stop returns to that start.
 */
namespace Quorvant.Qorn;

/// <summary>Scrolls its object to the right without end, jumping back by a fixed distance each time it has gone that far.</summary>
public sealed class SpriteParallax : Component
{
    internal bool playOnCreation = true;
    internal float distance = 10;
    internal bool ScaleDistanceWithWorldScale = true;
    internal float progressPerSecond = 1;

    private Vector3 startPosition;
    private bool isPlaying;

    public void Play() => isPlaying = true;

    public void Pause() => isPlaying = false;

    public void Stop()
    {
        isPlaying = false;
        Transform.LocalPosition = startPosition;
    }

    protected override void OnCreated()
    {
        startPosition = Transform.LocalPosition;
        if (playOnCreation) Play();
    }

    protected override void OnFrame()
    {
        if (!isPlaying) return;

        var d = ScaleDistanceWithWorldScale ? distance * Transform.WorldScale.X : distance;
        var position = Transform.LocalPosition;
        // f counts the spans travelled, and dropping its whole part keeps the overshoot: with d at
        // 10 and 10.5 units travelled, f is 1.05 and X lands 0.5 past the start.
        var f = (position.X + (progressPerSecond * Time.Delta) - startPosition.X) / d;
        Transform.LocalPosition = position with { X = startPosition.X + (d * (f - MathF.Floor(f))) };
    }
}
