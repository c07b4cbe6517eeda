namespace Quorvant.Qorn;

/// <summary>The mark that slides along the thermometer's scale, from its coldest reading at the bottom to its hottest at the top.</summary>
public sealed class RiteTemperatureIndicator : Component, ICloseUpStateHandler
{
    public const int Floor = -90;
    public const int Ceiling = 90;
    public const float AnimationDuration = 0.5f;

    [Required]
    internal Transform bottom = null!;
    [Required]
    internal Transform top = null!;
    internal Curve animationEase = Curve.Linear();

    private Tween? tween;

    /// <summary>Where on the scale a temperature is read; one beyond either end is read at that end.</summary>
    public Vector3 GetIndicatorPosition(RiteTemperature temperature)
    {
        var fraction = Math.Clamp(((float)temperature - Floor) / (Ceiling - Floor), 0, 1);
        return bottom.Position + fraction * (top.Position - bottom.Position);
    }

    public void SetTemperatureInstant(RiteTemperature temperature)
    {
        tween.Stop();
        Transform.Position = GetIndicatorPosition(temperature);
    }

    public void SetTemperatureAnimated(RiteTemperature temperature)
    {
        tween.Stop();
        tween = Transform.TweenPosition(GetIndicatorPosition(temperature), AnimationDuration).Eased(animationEase);
    }

    public void OnCloseUpEnter() { }

    /// <summary>A slide cut short stays where it is; the next visit places the mark anew.</summary>
    public void OnCloseUpLeave() => tween.Stop();
}
