namespace Quorvant.Engine;

/// <summary>Something that the player operates, and that shows whether it is hovered, pressed or disabled.</summary>
public abstract class Control : Widget, IHoverReceiver, IPressReceiver
{
    private bool hovered;
    private bool pressed;

    /// <summary>The graphic that is tinted; by default the one on the control's own object.</summary>
    public Graphic? Face { get => field ?? Owner?.Get<Graphic>(); set; }

    /// <summary>Graphics that are tinted along with the face, such as an icon or a caption.</summary>
    public IReadOnlyList<Graphic> AlsoTinted { get; set; } = [];

    public ControlTints Tints { get; set; } = ControlTints.Standard;

    /// <summary>The control's own switch.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            RefreshLook();
        }
    } = true;

    /// <summary>Whether the control is running and neither it nor a group above it is switched off.</summary>
    public bool IsUsable
    {
        get
        {
            for (var each = Owner; each is not null; each = each.Parent)
            {
                if (each.Get<CanvasGroup>() is { Enabled: true, Interactable: false }) return false;
            }

            return Interactable && IsRunning;
        }
    }

    public void OnPointerEnter(PointerEvent pointer) => Note(ref hovered, true);

    public void OnPointerLeave(PointerEvent pointer) => Note(ref hovered, false);

    public virtual void OnPointerDown(PointerEvent pointer) => Note(ref pressed, true);

    public void OnPointerUp(PointerEvent pointer) => Note(ref pressed, false);

    internal void RefreshLook()
    {
        if (IsRunning) ShowState(Tints.FadeSeconds);
    }

    protected override void OnActivated()
    {
        (hovered, pressed) = (false, false);
        ShowState(0);
    }

    private void Note(ref bool state, bool value)
    {
        state = value;
        RefreshLook();
    }

    private void ShowState(float seconds)
    {
        var tint = !IsUsable ? Tints.Disabled : pressed ? Tints.Pressed : hovered ? Tints.Hovered : Tints.Normal;
        Face?.TintTo(tint, seconds);
        for (var i = 0; i < AlsoTinted.Count; i++) AlsoTinted[i].TintTo(tint, seconds);
    }
}
