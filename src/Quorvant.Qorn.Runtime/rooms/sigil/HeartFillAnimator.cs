namespace Quorvant.Qorn;

/// <summary>
/// The liquid in the heart's glass. It rises a level for each of the two liquids let in: the first fills it halfway in
/// its own colour, the second to the brim, where the two together take the ingredients' dark colour.
/// </summary>
public sealed class HeartFillAnimator : Component
{
    public static readonly ShaderProperty Radius = "_Radius";
    public static readonly ShaderProperty CircleHeight = "_CircleHeight";
    public static readonly ShaderProperty Height = "_Height";
    public static readonly ShaderProperty Alpha = "_Alpha";

    internal MeshRenderer[] heartFillingRenderers = [];
    internal HeartState empty;
    internal HeartState halfFull;
    internal HeartState full;
    internal Color bloodLiquidColor = new(1, 0, 0, 1);
    internal Color ingredientsColor = new(0, 0, 0, 1);
    [Required]
    internal SpriteRenderer filledHeartRenderer = null!;

    internal HeartFillLevel currentLevel = HeartFillLevel.Empty;
    internal Material? material;

    /// <summary>Raised when an animated fill has reached the brim.</summary>
    public event Action? HeartFilled;

    public enum ValveLiquid
    {
        Blood = 0,
        Ingredients = 1,
    }

    public enum HeartFillLevel
    {
        Empty = 0,
        HalfFull = 1,
        Full = 2,
    }

    /// <summary>Lets the liquid rise to the next level; a full heart takes no more and gives no tween.</summary>
    public Tween? AnimateToNextLevel(float duration, ValveLiquid liquid)
    {
        switch (currentLevel)
        {
            case HeartFillLevel.Empty:
                currentLevel = HeartFillLevel.HalfFull;
                var color = ColorOf(liquid);
                material?.SetColor(ShaderProperty.Color, color);
                return AnimateToState(halfFull, duration, color);
            case HeartFillLevel.HalfFull:
                currentLevel = HeartFillLevel.Full;
                return AnimateToFull(duration, ingredientsColor);
            default:
                return null;
        }
    }

    public Sequence AnimateToState(HeartState state, float duration, Color color) => Tweens.Sequence(this)
        .Append(Tweens.To(() => Get(Radius), value => Set(Radius, value), state.radius, duration))
        .Join(Tweens.To(() => Get(CircleHeight), value => Set(CircleHeight, value), state.circleHeight, duration))
        .Join(Tweens.To(() => Get(Height), value => Set(Height, value), state.height, duration))
        .Join(Tweens.To(() => material?.GetColor(ShaderProperty.Color) ?? color, value => material?.SetColor(ShaderProperty.Color, value), color, duration));

    public Tween AnimateToFull(float duration, Color color) => AnimateToState(full, duration, color).OnComplete(() => HeartFilled?.Invoke());

    public Tween AnimateToHalfFull(float duration, Color color) => AnimateToState(halfFull, duration, color);

    /// <summary>Puts the liquid at the next level at once; it never tells of a filled heart.</summary>
    public void SetToNextLevel(ValveLiquid liquid)
    {
        switch (currentLevel)
        {
            case HeartFillLevel.Empty:
                currentLevel = HeartFillLevel.HalfFull;
                SetToState(halfFull, ColorOf(liquid));
                break;
            case HeartFillLevel.HalfFull:
                currentLevel = HeartFillLevel.Full;
                SetToState(full, ingredientsColor);
                break;
        }
    }

    public void SetToState(HeartState state, Color color)
    {
        SetSurface(state);
        material?.SetColor(ShaderProperty.Color, color);
    }

    public void SetToHalfFull(Color color) => SetToState(halfFull, color);

    public void SetToFull(Color color) => SetToState(full, color);

    /// <summary>Empties the glass; the liquid keeps its colour until it rises again.</summary>
    public void ResetAnimation()
    {
        SetSurface(empty);
        currentLevel = HeartFillLevel.Empty;
    }

    protected override void OnActivated()
    {
        if (heartFillingRenderers.Length > 0) material = heartFillingRenderers[0].Material;
        foreach (var renderer in heartFillingRenderers) renderer.Material = material!;
    }

    protected override void OnFrame() => material?.SetFloat(Alpha, filledHeartRenderer.Color.A);

    private Color ColorOf(ValveLiquid liquid) => liquid == ValveLiquid.Blood ? bloodLiquidColor : ingredientsColor;

    private void SetSurface(HeartState state)
    {
        Set(Radius, state.radius);
        Set(CircleHeight, state.circleHeight);
        Set(Height, state.height);
    }

    private float Get(ShaderProperty property) => material?.GetFloat(property) ?? 0;

    private void Set(ShaderProperty property, float value) => material?.SetFloat(property, value);
}
