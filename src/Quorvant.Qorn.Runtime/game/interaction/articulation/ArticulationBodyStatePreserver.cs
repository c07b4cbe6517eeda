namespace Quorvant.Qorn;

/// <summary>
/// Freezes an item's jointed parts while the item is turned, and lets them move again afterwards. Frozen, the parts
/// hold still and ride along with the item; so they take up their joints again where they were left.
/// </summary>
public sealed class ArticulationBodyStatePreserver : Component
{
    private readonly List<Body> bodyCache = [];

    public bool TreeEnabled { get; private set; } = true;

    public void DisableArticulationTree()
    {
        TreeEnabled = false;
        bodyCache.Clear();
        foreach (var body in Owner.GetAllBelow<Body>(includeInactive: true))
        {
            if (body.IsKinematic) continue;
            body.IsKinematic = true;
            bodyCache.Add(body);
        }
    }

    public void EnableArticulationTree()
    {
        foreach (var body in bodyCache)
        {
            if (body.IsAlive) body.IsKinematic = false;
        }

        bodyCache.Clear();
        TreeEnabled = true;
    }
}
