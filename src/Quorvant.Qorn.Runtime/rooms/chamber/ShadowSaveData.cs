namespace Quorvant.Qorn;

/// <summary>Where each of the shadow theatre's rods stands, and whether the spider still guards some of them.</summary>
public sealed class ShadowSaveData : InteractionElementSaveData
{
    /// <summary>One per rod, in the theatre's order; empty until its close-up first opens.</summary>
    public ShadowPuppetHandle.HandlePosition[]? HandlePositions;
    public bool SpiderActive = true;
}
