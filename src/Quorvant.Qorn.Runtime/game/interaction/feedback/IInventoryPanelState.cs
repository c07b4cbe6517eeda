namespace Quorvant.Qorn;

/// <summary>Whether the inventory covers the room, which keeps scenery from answering taps.</summary>
public interface IInventoryPanelState
{
    /// <summary>Open, opening or closing.</summary>
    bool IsOpenOrTransitioning { get; }
}
