namespace Quorvant.Qorn.UI;

/// <summary>
/// A tool's toggle beside the inventory: shown while the tool is held, it switches the tool on and off and cross-fades
/// the tool's icon with the outline that marks it in use. Tutorials follow the player through <see cref="Refreshed"/>.
/// </summary>
public sealed class ToolIconDisplay : Component
{
    [Required]
    internal Toggle toggle = null!;
    [Required]
    internal Graphic toolIcon = null!;
    [Required]
    internal Graphic toolOutline = null!;
    internal ToolBehaviour? tool;
    [Required]
    internal ItemUIData toolIDSource = null!;

    private Tween? iconFade;
    private Tween? outlineFade;

    /// <summary>Raised after every change of the tool's state and of its availability.</summary>
    public event Action? Refreshed;

    /// <summary>Seconds of the cross-fade; never negative.</summary>
    public float fadeDuration
    {
        get;
        set => field = Math.Max(value, 0);
    } = 0.1f;

    public string ToolID => toolIDSource.Name;

    public bool IsOn => toggle.IsOn;

    public bool Interactable
    {
        get => toggle.Interactable;
        set => toggle.Interactable = value;
    }

    public void SetActiveToolState(bool on)
    {
        // A change of the toggle runs this once more from its handler, before the rest below.
        toggle.IsOn = on;
        tool?.Enabled = on;
        iconFade.Stop();
        outlineFade.Stop();
        iconFade = toolIcon.TweenOpacity(on ? 0 : 1, fadeDuration).Unscaled();
        outlineFade = toolOutline.TweenOpacity(on ? 1 : 0, fadeDuration).Unscaled();
        Refreshed?.Invoke();
    }

    public void RefreshToolAvailableState()
    {
        Owner.Active = SaveFile.Current.ActiveItems.Contains(ToolID);
        Refreshed?.Invoke();
    }

    protected override void OnCreated()
    {
        toggle.Changed += SetActiveToolState;
        toggle.Mark = null;
        toolIcon.Opacity = 1;
        toolOutline.Opacity = 0;
    }

    protected override void OnActivated() => tool?.Disabled += OnToolDisabled;

    protected override void OnDeactivated() => tool?.Disabled -= OnToolDisabled;

    protected override void OnRemoved() => toggle.Changed -= SetActiveToolState;

    private void OnToolDisabled() => SetActiveToolState(false);
}
