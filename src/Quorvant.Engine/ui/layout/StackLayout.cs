namespace Quorvant.Engine;

/// <summary>Lines its children up from left to right or from top to bottom, each at its preferred size.</summary>
public sealed class StackLayout(LayoutAxis direction) : LayoutGroup
{
    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>Makes the children of a column as wide as the column, and those of a row as high as the row.</summary>
    public bool Stretches { get; init; }

    protected override float Measure(List<SceneObject> members, LayoutAxis axis)
    {
        var (total, largest) = (0f, 0f);
        foreach (var member in members)
        {
            var size = SizeOf(member, axis);
            (total, largest) = (total + size, Math.Max(largest, size));
        }

        return axis == direction ? total + Spacing * Math.Max(members.Count - 1, 0) : largest;
    }

    protected override void Place(List<SceneObject> members, LayoutAxis axis, float room)
    {
        if (axis == direction) PlaceAlong(members, room);
        else PlaceAcross(members, axis, room);
    }

    private static float GrowthOf(SceneObject member) => member.Get<LayoutSize>() is { Enabled: true } stated ? stated.Growth : 0;

    // What a member grew to in the last pass must not count as its wish in the next.
    private float SizeOf(SceneObject member, LayoutAxis axis) =>
        axis == direction && GrowthOf(member) > 0 ? member.Require<LayoutSize>().On(axis) ?? 0 : Layout.PreferredSize(member, axis);

    private void PlaceAlong(List<SceneObject> members, float room)
    {
        var spare = room - Measure(members, direction);
        var growth = 0f;
        foreach (var member in members) growth += GrowthOf(member);
        var share = growth > 0 && spare > 0 ? spare / growth : 0;

        var start = Start(direction, spare - share * growth);
        foreach (var member in members)
        {
            var size = SizeOf(member, direction) + share * GrowthOf(member);
            member.Area.Span(direction, start, size);
            start += size + Spacing;
        }
    }

    private void PlaceAcross(List<SceneObject> members, LayoutAxis axis, float room)
    {
        foreach (var member in members)
        {
            var size = Stretches ? room : Layout.PreferredSize(member, axis);

            // A text that is too wide for a column wraps instead of sticking out.
            if (axis == LayoutAxis.Horizontal && member.Get<IMeasurable>() is not null) size = Math.Min(size, room);
            member.Area.Span(axis, Start(axis, room - size), size);
        }
    }
}
