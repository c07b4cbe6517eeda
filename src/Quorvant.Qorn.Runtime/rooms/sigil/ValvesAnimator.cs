namespace Quorvant.Qorn;

/// <summary>The liquid in one side's pipes: it runs in until the pipes are full, then drains away from their start.</summary>
public sealed class ValvesAnimator : Component
{
    public static readonly ShaderProperty Appear = "_Appear";
    public static readonly ShaderProperty Disappear = "_Disappear";

    internal SpriteRenderer[] pipeRenderers = [];

    internal Material? material;

    public Tween FillLiquidIn(float duration) => Tweens.To(() => Get(Appear), value => material?.SetFloat(Appear, value), 1, duration);

    public Tween FillLiquidOut(float duration) => Tweens.To(() => Get(Disappear), value => material?.SetFloat(Disappear, value), 1, duration);

    /// <summary>Empty pipes, with nothing run in and nothing drained.</summary>
    public void ResetShaderProperties()
    {
        material?.SetFloat(Appear, 0);
        material?.SetFloat(Disappear, 0);
    }

    protected override void OnActivated()
    {
        if (pipeRenderers.Length > 0) material = pipeRenderers[0].Material;
        foreach (var pipe in pipeRenderers) pipe.Material = material!;
    }

    private float Get(ShaderProperty property) => material?.GetFloat(property) ?? 0;
}
