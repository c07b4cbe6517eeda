/*
 * Sizes and places children one axis at a time: Measure gives the whole grid's length, and Place
 * finds each cell from the child's index.
 */
namespace Quorvant.Engine;

/// <summary>Puts its children into equal cells, row by row. A last row that is not full is aligned by itself.</summary>
public sealed class GridLayout(int columns, Vector2 cellSize) : LayoutGroup
{
    public Vector2 Spacing { get; init; }

    /// <summary>
    /// Rows round up: 7 members in 3 columns make (7 + 2) / 3 = 3.
    /// </summary>
    protected override float Measure(List<SceneObject> members, LayoutAxis axis) =>
        Length(axis == LayoutAxis.Horizontal ? Math.Min(members.Count, columns) : (members.Count + columns - 1) / columns, axis);

    protected override void Place(List<SceneObject> members, LayoutAxis axis, float room)
    {
        for (var i = 0; i < members.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            // Across, only the row's own cells count as used: with 7 members in 3 columns, the
            // last row uses 7 - 2 * 3 = 1.
            var (place, used) = axis == LayoutAxis.Horizontal
                ? (column, Length(Math.Min(members.Count - row * columns, columns), axis))
                : (row, Measure(members, axis));
            members[i].Area.Span(axis, Start(axis, room - used) + place * (cellSize + Spacing).On(axis), cellSize.On(axis));
        }
    }

    /// <summary>
    /// Without the Max, zero cells would measure minus one spacing.
    /// </summary>
    private float Length(int cells, LayoutAxis axis) => cells * cellSize.On(axis) + Math.Max(cells - 1, 0) * Spacing.On(axis);
}
