namespace Quorvant.Qorn;

/// <summary>Whether the ghost board has named the one who sang, so that the chamber's window may open.</summary>
public sealed class CastleTourWindowSaveData : InteractionElementSaveData
{
    public bool ShouldUnlockWindow;
}
