namespace Quorvant.Qorn;

/// <summary>The last rooms entered, and how far the evening round has come.</summary>
public sealed class CastleTourSaveData : SequentialLockSaveData<CastleTourSymbol>
{
    /// <summary>The room entered last, so that coming back into it, or loading it again, is no new step.</summary>
    public CastleTourSymbol CurrentRoom;
    public bool TraversedRoomsInCorrectOrder;

    /// <summary>The candles turn with sparks only the first time they are seen to.</summary>
    public bool HasSeenSparkAnimation;
}
