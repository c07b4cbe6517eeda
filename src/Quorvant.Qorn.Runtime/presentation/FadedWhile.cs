namespace Quorvant.Qorn;

/// <summary>
/// Fades a picture out while a condition of the scene holds, after a pause, and shows it plainly while it does not; a
/// view opened with the condition holding shows the picture gone. Keep it on an object other than the picture's. Chains that dissolve once their prisoner is caught.
/// </summary>
public sealed class FadedWhile : Component
{
    [Required]
    internal Func<bool> condition = null!;

    [Required]
    internal SpriteRenderer picture = null!;

    internal float pauseSeconds = 1;
    internal float fadeSeconds = 2;

    private float held;

    protected override void OnActivated()
    {
        held = condition() ? pauseSeconds + fadeSeconds : 0;
        Show();
    }

    protected override void OnFrame()
    {
        held = condition() ? held + Time.Delta : 0;
        Show();
    }

    private void Show()
    {
        var alpha = 1 - Math.Clamp((held - pauseSeconds) / fadeSeconds, 0, 1);
        if (picture.Alpha != alpha) picture.Alpha = alpha;
        // Gone, it is gone for the pointer too.
        if (picture.Owner.Active != alpha > 0) picture.Owner.Active = alpha > 0;
    }
}
