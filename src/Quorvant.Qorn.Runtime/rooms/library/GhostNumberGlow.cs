namespace Quorvant.Qorn;

/// <summary>The glow over the ghost board that lights the mark of the letter just typed, and fades.</summary>
public sealed class GhostNumberGlow : Component
{
    /// <summary>Which mark the glow's material lights.</summary>
    public static readonly ShaderProperty numberID = "_Number";

    internal Renderer? rend;
    internal float duration = 1.25f;

    private Tween? tween;

    public void GlowCharacter(int index)
    {
        if (rend is null) return;

        SetGlowActive(true);
        var glow = rend.Material;
        glow.SetFloat(numberID, index);
        tween.Stop();
        glow.Alpha = 1;
        tween = Tweens.To(() => glow.Alpha, value => glow.Alpha = value, 0, duration, this).OnComplete(() => SetGlowActive(false));
    }

    public void SetGlowActive(bool value) => rend?.Owner.Active = value;

    protected override void OnDeactivated() => tween.Stop(complete: true);
}
