namespace Quorvant.Qorn;

/// <summary>Jitters its object about where it started, on smooth noise.</summary>
public sealed class ShakeAnimator : Component
{
    internal float magnitude = 0.03f;
    internal float speed = 6;
    internal bool StartOnCreation = true;

    private float elapsedTime;
    private Vector3 startPosition;
    private bool isShaking;

    public void StartShaking() => isShaking = true;

    public void StopShaking()
    {
        isShaking = false;
        Transform.LocalPosition = startPosition;
    }

    protected override void OnCreated()
    {
        startPosition = Transform.LocalPosition;
        if (StartOnCreation) StartShaking();
    }

    protected override void OnLateFrame()
    {
        if (!isShaking) return;

        // The noise lies near 0 to 1, so the object strays towards positive x and y of its start.
        var t = speed * elapsedTime;
        Transform.LocalPosition = new Vector3(
            startPosition.X + (Noise.Perlin(0, t) * magnitude),
            startPosition.Y + (Noise.Perlin(0.5f, t) * magnitude),
            Transform.LocalPosition.Z);
        elapsedTime += Time.Delta;
    }
}
