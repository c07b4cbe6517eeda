namespace Quorvant.Engine;

/// <summary>Tells a layout group how to treat this object, in place of what its content would say.</summary>
public sealed class LayoutSize : Widget
{
    public float? Width { get; init; }

    public float? Height { get; init; }

    /// <summary>The object's share of the room that is left over in a stack.</summary>
    public float Growth { get; init; }

    /// <summary>The group leaves the object where its anchors put it, as befits a backdrop.</summary>
    public bool Ignored { get; init; }

    internal float? On(LayoutAxis axis) => axis == LayoutAxis.Horizontal ? Width : Height;

    protected override void OnActivated() => Layout.Request(Owner);

    protected override void OnDeactivated() => Layout.Request(Owner);
}
