namespace Quorvant.Qorn;

/// <summary>
/// A ring that a shader draws turned: its turn is a progress value in its sprite's material, p meaning p areas, instead
/// of a rotation of its object.
/// </summary>
public sealed class Rotatable1DRing : RotatableRing
{
    internal string shaderPropertyName = "_progress";
    internal SpriteRenderer? spriteRenderer;
    internal SpriteRenderer? ringSpriteRenderer;
    internal float ringRotationMultiplyer = 1;

    private ShaderProperty Progress => new(shaderPropertyName);

    public override float CalculationDistanceToRing => 1;

    public int GetCurrentSymbolIndex() => GetNearestAreaIndex();

    public float GetProgress() => spriteRenderer!.Material.GetFloat(Progress);

    public void SetProgress(float progress)
    {
        spriteRenderer!.Material.SetFloat(Progress, progress);
        ringSpriteRenderer?.Material.SetFloat(Progress, ringRotationMultiplyer * progress);
    }

    public override void RotateBy(float angle) => SetProgress(GetProgress() + angle / GetAreaSize());

    /// <summary>The progress rounded, halves to the even neighbour, as an area.</summary>
    public override int GetNearestAreaIndex() => AreaProgressToAreaIndex((int)MathF.Round(GetProgress(), MidpointRounding.ToEven));

    public int AreaProgressToAreaIndex(int progress) => Maths.Wrap(progress, areaCount);

    /// <summary>The whole progress nearest the current one that shows the area, the lower one first at equal distance.</summary>
    public int GetNearestProgressWithAreaIndex(int targetAreaIndex)
    {
        var rounded = (int)MathF.Round(GetProgress(), MidpointRounding.ToEven);
        for (var distance = 0; distance < areaCount; distance++)
        {
            if (AreaProgressToAreaIndex(rounded - distance) == targetAreaIndex) return rounded - distance;
            if (AreaProgressToAreaIndex(rounded + distance) == targetAreaIndex) return rounded + distance;
        }

        Log.Error($"[Rotatable Combination Lock] No area with index {targetAreaIndex} found.", this);
        return 0;
    }

    protected override void SetAreaInstant(int areaIndex) => SetProgress(areaIndex);

    protected override Tween BuildSnapAnimation(int targetAreaIndex, out float angle)
    {
        // The turn cannot be told in degrees, so every snap counts as one that moved.
        angle = float.MaxValue;
        return Tweens.To(GetProgress, SetProgress, GetNearestProgressWithAreaIndex(targetAreaIndex), snapAnimationDuration, this);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        spriteRenderer ??= Get<SpriteRenderer>();
    }
}
