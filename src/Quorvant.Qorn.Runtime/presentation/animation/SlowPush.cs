namespace Quorvant.Qorn;

/// <summary>Moves the camera in on a still picture, as it were: each time the object is shown it grows slowly from its own size.</summary>
public sealed class SlowPush : Component
{
    /// <summary>The share by which it has grown after <see cref="seconds"/>.</summary>
    internal float growth = 0.06f;
    internal float seconds = 14;

    private float shownAt;

    public float ScaleAt(float now) => 1 + (growth * Maths.Clamp01((now - shownAt) / seconds));

    protected override void OnActivated()
    {
        shownAt = Time.Now;
        Transform.LocalScale = Vector3.One;
    }

    protected override void OnFrame() => Transform.LocalScale = new Vector3(ScaleAt(Time.Now), ScaleAt(Time.Now), 1);
}
