namespace Quorvant.Engine;

/// <summary>Places and sizes the active children of its object, in their order.</summary>
public abstract class LayoutGroup : LayoutDriver, IMeasurable
{
    private readonly List<SceneObject> members = [];

    public Padding Padding { get; set => Change(ref field, value); }

    /// <summary>Where the children go when there is room to spare: (0, 0) is the bottom left, (1, 1) the top right.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); } = new(0, 1);

    public float PreferredSize(LayoutAxis axis) => Measure(FindMembers(), axis) + Padding.Total.On(axis);

    protected internal sealed override void Arrange(LayoutAxis axis) =>
        Place(FindMembers(), axis, Padding.Inside(Area.Rect).Size.On(axis));

    /// <summary>The room that the members need along an axis.</summary>
    protected abstract float Measure(List<SceneObject> members, LayoutAxis axis);

    protected abstract void Place(List<SceneObject> members, LayoutAxis axis, float room);

    /// <summary>How far from the left or top edge something starts that leaves so much room to spare.</summary>
    protected float Start(LayoutAxis axis, float spare) =>
        axis == LayoutAxis.Horizontal ? Padding.Left + spare * Alignment.X : Padding.Top + spare * (1 - Alignment.Y);

    private List<SceneObject> FindMembers()
    {
        members.Clear();
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            var child = Owner.Children[i];
            if (child is { Active: true, Transform: AnchoredRect } && child.Get<LayoutSize>() is not { Ignored: true })
                members.Add(child);
        }

        return members;
    }
}
