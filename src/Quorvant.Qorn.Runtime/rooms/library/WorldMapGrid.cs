namespace Quorvant.Qorn;

/// <summary>
/// The grid of nodes on the world map on which the markers stand, at most one on each node. Positions are in the space of
/// the grid's parent, which the markers share; the grid's own position is node (0, 0).
/// </summary>
public sealed class WorldMapGrid : Component
{
    /// <summary>The number of columns (x) and rows (y).</summary>
    internal GridNode dimensions = new(1, 1);

    /// <summary>The distance between neighbouring columns (x) and rows (y).</summary>
    internal Vector2 nodeOffset = Vector2.One;

    private readonly Dictionary<WorldMapGridHandle, GridNode> handles = [];

    public static GridNode ClampVector2Int(GridNode value, GridNode min, GridNode max) =>
        new(Math.Clamp(value.x, min.x, max.x), Math.Clamp(value.y, min.y, max.y));

    /// <summary>The position of a node, which may lie outside the grid.</summary>
    public Vector3 GetPositionAtNodeIndex(GridNode node) => Transform.LocalPosition + new Vector3(nodeOffset.X * node.x, nodeOffset.Y * node.y, 0);

    /// <summary>The nearest node of the grid to a position, and its offset from the grid; halves go to the even neighbour.</summary>
    public Vector3 CalculateNodePosition(Vector3 position, out GridNode node)
    {
        var origin = Transform.LocalPosition;
        var column = (int)MathF.Round((position.X - origin.X) / nodeOffset.X, MidpointRounding.ToEven);
        var row = (int)MathF.Round((position.Y - origin.Y) / nodeOffset.Y, MidpointRounding.ToEven);
        node = ClampVector2Int(new GridNode(column, row), new GridNode(0, 0), new GridNode(dimensions.x - 1, dimensions.y - 1));
        return new Vector3(nodeOffset.X * node.x, nodeOffset.Y * node.y, 0);
    }

    public Vector3 ConstrainPositionToGrid(Vector3 position, out GridNode node) => Transform.LocalPosition + CalculateNodePosition(position, out node);

    /// <summary>Puts a handle on a node, whether or not another stands there; false when the handle is on the grid already.</summary>
    public bool TryAdd(WorldMapGridHandle handle, GridNode node, out Vector3 position)
    {
        position = GetPositionAtNodeIndex(node);
        return handles.TryAdd(handle, node);
    }

    public bool Remove(WorldMapGridHandle handle) => handles.Remove(handle);

    /// <summary>Moves a handle to the node nearest a position, unless a handle, it included, stands there already.</summary>
    public bool TrySetConstrainedHandlePosition(WorldMapGridHandle handle, Vector3 position, out Vector3 constrainedPosition, out GridNode node)
    {
        constrainedPosition = ConstrainPositionToGrid(position, out node);
        return TryMove(handle, node);
    }

    /// <summary>Moves a handle to a node, unless a handle, it included, stands there already.</summary>
    public bool TrySetHandleNodeIndex(WorldMapGridHandle handle, GridNode node, out Vector3 position)
    {
        position = GetPositionAtNodeIndex(node);
        return TryMove(handle, node);
    }

    private bool TryMove(WorldMapGridHandle handle, GridNode node)
    {
        if (!handles.ContainsKey(handle)) throw new InvalidOperationException("Handle has not been added to the grid!");
        if (handles.ContainsValue(node)) return false;

        handles[handle] = node;
        return true;
    }
}
