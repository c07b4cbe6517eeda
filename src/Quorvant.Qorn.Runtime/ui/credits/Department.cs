namespace Quorvant.Qorn;

/// <summary>A department of the credits: its heading and the lines under it, in order.</summary>
public sealed class Department
{
    public Sprite? Icon { get; init; }

    public required string DepartmentNameKey { get; init; }

    public IReadOnlyList<Contributor> Contributors2 { get; init; } = [];
}
