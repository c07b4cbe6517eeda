namespace Quorvant.Qorn.UI;

/// <summary>Lets a glow behind a title breathe slowly, like a flame seen through glass.</summary>
public sealed class TitleGlow : Component
{
    internal Graphic glow = null!;
    internal float period = 6;
    internal float lowest = 0.2f;
    internal float highest = 0.45f;

    protected override void OnFrame()
    {
        var breath = (1 - MathF.Cos(Time.UnscaledNow * MathF.Tau / period)) / 2;
        glow.Opacity = lowest + ((highest - lowest) * breath);
    }
}
