namespace Quorvant.Qorn;

/// <summary>The castle tour's puzzle in its close-up: once the round has been walked, every opening of the close-up solves it.</summary>
public sealed class CastleTour : SaveableInteractionElement<CastleTourSaveData>, ICloseUpStateHandler
{
    protected override string logPrefix => "[Castle Tour] ";

    protected override bool ShowDebugOptions => false;

    public void OnCloseUpEnter()
    {
        if (saveData.TraversedRoomsInCorrectOrder) Solve();
    }

    public void OnCloseUpLeave() { }
}
