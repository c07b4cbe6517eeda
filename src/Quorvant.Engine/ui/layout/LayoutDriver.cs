namespace Quorvant.Engine;

/// <summary>A component that places its own rectangle, or its children's, in a layout pass.</summary>
public abstract class LayoutDriver : Widget
{
    protected internal abstract void Arrange(LayoutAxis axis);

    protected override void OnActivated() => Layout.Request(Owner);

    protected override void OnDeactivated() => Layout.Request(Owner);

    /// <summary>Stores a setting on which the layout depends.</summary>
    protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        if (IsRunning) Layout.Request(Owner);
    }
}
