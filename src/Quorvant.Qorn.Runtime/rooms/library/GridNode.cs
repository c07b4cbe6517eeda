namespace Quorvant.Qorn;

/// <summary>A node of a grid: its column and its row. The fields are the keys under which a record stores it.</summary>
public struct GridNode(int x, int y) : IEquatable<GridNode>
{
    public int x = x;
    public int y = y;

    public static bool operator ==(GridNode left, GridNode right) => left.Equals(right);

    public static bool operator !=(GridNode left, GridNode right) => !left.Equals(right);

    public readonly bool Equals(GridNode other) => x == other.x && y == other.y;

    public override readonly bool Equals(object? obj) => obj is GridNode other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(x, y);

    public override readonly string ToString() => $"({x}, {y})";
}
