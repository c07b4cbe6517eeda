/*
 * Shows a candle lit or unlit by scaling its flame and writing the colour of its glow material,
 * either over a short fade or at once. Setup keeps the material and its lit colour, which lighting
 * returns to. Both fades share one sequence field, and each change of state stops the running
 * sequence first, so that two never write the same scale and colour.
 */
namespace Quorvant.Qorn;

/// <summary>A candle's flame, grown and shrunk by its scale, and the glow it throws, faded through its material's colour.</summary>
public sealed class CandleVisual : Component
{
    private static readonly Color Dark = new(0, 0, 0, 0);

    [Required]
    internal Transform flame = null!;
    [Required]
    internal Renderer shineRenderer = null!;
    internal float duration = 0.1f;
    internal Curve IgniteScaleEase = Curve.Linear();

    internal Material? shineMaterial;
    internal Color defaultShineColor;
    internal Sequence? sequence;

    public void Setup()
    {
        // The lit colour is read only once: a second read during or after a fade would take a
        // dimmed colour as the default.
        if (shineMaterial is not null) return;
        shineMaterial = shineRenderer.Material;
        defaultShineColor = shineMaterial.Color;
    }

    public void Ignite()
    {
        Setup();
        sequence.Stop();
        ShowObjects(true);
        sequence = Tweens.Sequence(this)
            .Append(flame.TweenScale(1, duration).Eased(IgniteScaleEase))
            .Join(Tweens.To(() => shineMaterial!.Color, SetShine, defaultShineColor, duration).From(Dark));
    }

    public void Extinguish()
    {
        Setup();
        sequence.Stop();
        // Scale and colour run side by side for the duration; the objects are hidden only after
        // both, or the fade would not be seen.
        sequence = Tweens.Sequence(this)
            .Append(flame.TweenScale(0, duration))
            .Join(Tweens.To(() => shineMaterial!.Color, SetShine, Dark, duration))
            .AppendCallback(() => ShowObjects(false));
    }

    public void IgniteInstant()
    {
        Setup();
        sequence.Stop();
        flame.LocalScale = Vector3.One;
        SetShine(defaultShineColor);
        ShowObjects(true);
    }

    public void ExtinguishInstant()
    {
        sequence.Stop();
        ShowObjects(false);
    }

    // Leaving the room mid-fade must leave the candle as the record has it.
    protected override void OnDeactivated() => sequence.Stop(complete: true);

    private void SetShine(Color color) => shineMaterial!.Color = color;

    private void ShowObjects(bool shown)
    {
        flame.Owner.Active = shown;
        shineRenderer.Owner.Active = shown;
    }
}
