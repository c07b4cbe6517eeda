namespace Quorvant.Engine;

/// <summary>Fades, disables or shields from the pointer everything on and below its object. Nested groups combine.</summary>
public sealed class CanvasGroup : Component
{
    public float Opacity { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>When false, the controls below look disabled and do nothing, but still catch the pointer.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            if (Owner is not { IsActive: true }) return;
            foreach (var control in Owner.GetAllBelow<Control>()) control.RefreshLook();
        }
    } = true;

    /// <summary>When false, the pointer passes through to whatever lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;
}
