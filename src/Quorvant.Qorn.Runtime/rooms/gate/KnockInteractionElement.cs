namespace Quorvant.Qorn;

/// <summary>
/// The gate's knock: opens when the last knocks on the two knockers and the armour are the verse's order. The knock
/// sources find it through the element that was activated last, so it must be active before their first frame.
/// </summary>
public sealed class KnockInteractionElement : SequentialLock<KnockSourceID, KnockSaveData>
{
    internal static KnockInteractionElement? instance;

    internal readonly List<KnockSource> sources = [];

    protected override string logPrefix => "[Knock] ";

    /// <summary>Raised after each knock that the element takes, once it has had its effect.</summary>
    public event Action? KnockTaken;

    public static void RegisterSource(KnockSource source)
    {
        var element = instance is { IsAlive: true } active
            ? active
            : throw new InvalidOperationException($"The knock source {source} started before any knock element was activated.");
        element.sources.Add(source);
        source.Knocked += element.OnKnocked;
    }

    public static void DeregisterSource(KnockSource source)
    {
        if (instance is not { } element) return;

        source.Knocked -= element.OnKnocked;
        element.sources.Remove(source);
    }

    protected override void OnActivated() => instance = this;

    private void OnKnocked(KnockSourceID id)
    {
        if (saveData.Solved) return;

        SaveSymbol(id);
        if (ShouldBeSolved()) Solve();
        KnockTaken?.Invoke();
    }
}
