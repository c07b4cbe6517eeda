namespace Quorvant.Qorn;

/// <summary>Keeps its renderer a fixed number of places in front of another one.</summary>
public sealed class SortingOrderConnector : Component
{
    [Required]
    internal Renderer ReferenceRenderer = null!;
    internal int RelativeSortingOrder = 5;

    public int TargetSortingOrder => ReferenceRenderer.SortingOrder + RelativeSortingOrder;

    protected override void OnCreated() => Require<Renderer>().SortingOrder = TargetSortingOrder;
}
