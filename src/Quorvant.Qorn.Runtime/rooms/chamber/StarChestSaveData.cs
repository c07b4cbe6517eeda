namespace Quorvant.Qorn;

/// <summary>Which of the star chest's paths are lit, and whether the main star sits in its socket.</summary>
public sealed class StarChestSaveData : InteractionElementSaveData
{
    /// <summary>One per path, in the chest's order; empty until its close-up first opens.</summary>
    public bool[]? StarPathEnabledStates;
    public bool MainStarPresent;
}
