namespace Quorvant.Qorn;

/// <summary>Something at the gate that can be knocked on; it tells the knock element of each knock.</summary>
public class KnockSource : Component
{
    internal KnockSourceID id;

    public event Action<KnockSourceID>? Knocked;

    /// <summary>For a scene to call from its own wiring.</summary>
    public void ReportKnock() => Knocked?.Invoke(id);

    protected override void OnFirstFrame() => KnockInteractionElement.RegisterSource(this);

    protected override void OnRemoved() => KnockInteractionElement.DeregisterSource(this);
}
