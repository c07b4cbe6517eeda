namespace Quorvant.Qorn;

/// <summary>A gleam that runs once across the coat of arms when the scene's wiring asks for it.</summary>
public sealed class HeraldryCoatOfArmsReflection : Component
{
    private static readonly ShaderProperty ReflectionPosition = new("_ReflectionPosition");

    [Required]
    internal SpriteRenderer materialRenderer = null!;
    internal float lerpDuration = 1;
    internal Ease ease = Ease.InCirc;

    internal Material? material;

    private Tween? tween;

    public void StartReflection()
    {
        var gleam = material ??= materialRenderer.Material;
        tween.Stop();
        tween = Tweens.To(() => gleam.GetFloat(ReflectionPosition), value => gleam.SetFloat(ReflectionPosition, value), 0, lerpDuration, this)
            .From(1)
            .Eased(ease);
    }

    protected override void OnCreated() => material = materialRenderer.Material;
}
