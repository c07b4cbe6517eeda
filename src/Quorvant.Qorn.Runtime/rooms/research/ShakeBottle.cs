namespace Quorvant.Qorn;

/// <summary>
/// A potion bottle in the item view whose potion turns to its second colour when the bottle is shaken. How a shake is
/// told apart depends on the device; the change is the same, and happens once: the detector switches itself off.
/// </summary>
public abstract class ShakeBottle : Component, ICommandProvider
{
    public static readonly ShaderProperty BaseBlendProgress = "_BaseBlendProgress";

    [Required]
    internal Renderer potionRenderer = null!;
    internal float transitionDuration = 3;

    private Tween? tween;

    public event Action? BottleChanged;

    public void OnBottleChange()
    {
        BottleChanged?.Invoke();
        var material = potionRenderer.Material;
        tween.Stop();
        tween = Tweens.Between(material.GetFloat(BaseBlendProgress), 1, Math.Max(transitionDuration, 0), value => material.SetFloat(BaseBlendProgress, value), this);
        Enabled = false;
    }

    public IEnumerable<Command?> CreateCommands()
    {
        yield return new ActionCommand { Group = "Cheats", DisplayName = "Bottle Shake", ButtonText = "Shake!", Action = OnBottleChange };
    }

    protected override void OnActivated() => Commands.Add(this);

    protected override void OnDeactivated() => Commands.Remove(this);
}
