namespace Quorvant.Qorn.UI;

/// <summary>
/// One toggle of the tools panel: shown while the player holds its tool's item, it switches the tool on and off and
/// cross-fades the tool's icon into the outline that marks it in use.
/// </summary>
public sealed class ToolIconDisplay : Component
{
    internal Toggle toggle = null!;
    internal Graphic toolIcon = null!;
    internal Graphic toolOutline = null!;
    internal float fadeDuration = 0.1f;
    internal ToolBehaviour? tool;
    internal ItemUIData toolIDSource = null!;

    /// <summary>Raised after every change of use and of availability, for the tool tutorials.</summary>
    public event Action? Refreshed;

    public string ToolID => toolIDSource.ItemID;

    public bool IsOn => toggle.IsOn;

    public bool Interactable
    {
        get => toggle.Interactable;
        set => toggle.Interactable = value;
    }

    public void SetActiveToolState(bool on)
    {
        // Changing the toggle runs this once more, nested, through its handler.
        toggle.IsOn = on;
        tool?.Enabled = on;
        Show(on, MathF.Max(0, fadeDuration));
        Refreshed?.Invoke();
    }

    public void RefreshToolAvailableState()
    {
        Owner.Active = SaveFile.current?.IsActiveItem(ToolID) == true;
        Refreshed?.Invoke();
    }

    protected override void OnCreated()
    {
        toggle.Changed += SetActiveToolState;
        toggle.Mark = null;
        Show(on: false, seconds: 0);
    }

    protected override void OnActivated()
    {
        if (tool is not null) tool.Disabled += OnToolDisabled;
    }

    protected override void OnDeactivated()
    {
        if (tool is not null) tool.Disabled -= OnToolDisabled;
    }

    protected override void OnRemoved() => toggle.Changed -= SetActiveToolState;

    private void OnToolDisabled() => SetActiveToolState(false);

    private void Show(bool on, float seconds)
    {
        toolIcon.TintTo(Color.White.WithAlpha(on ? 0 : 1), seconds);
        toolOutline.TintTo(Color.White.WithAlpha(on ? 1 : 0), seconds);
    }
}
