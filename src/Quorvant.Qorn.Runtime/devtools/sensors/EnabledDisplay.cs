namespace Quorvant.Qorn;

/// <summary>Shows green while its condition holds and red otherwise.</summary>
public abstract class EnabledDisplay : Component
{
    internal Image? image;

    public abstract bool CheckState();

    protected override void OnCreated() => image ??= Owner.GetBelow<Image>();

    protected override void OnFrame() => image?.Color = CheckState() ? new Color(0, 1, 0, 1) : new Color(1, 0, 0, 1);
}
