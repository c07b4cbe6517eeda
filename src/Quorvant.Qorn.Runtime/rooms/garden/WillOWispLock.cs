namespace Quorvant.Qorn;

/// <summary>
/// The four plates of the court, which open the hedge when the last presses are the beasts in the order that the lit
/// lantern throws. A wrong press is simply pushed out by the next ones.
/// </summary>
public sealed class WillOWispLock : SequentialLock<WillOWispLockSymbol, WillOWispSaveData>, ICloseUpStateHandler
{
    internal WillOWispLockPlate[] plates = [];

    protected override string logPrefix => "[WillOWisp Lock] ";

    public void OnCloseUpEnter()
    {
        if (saveData.Solved) Get<PointerInputHandler>()?.Enabled = false;

        // A close-up entered twice without leaving in between must still hear each plate once.
        RemovePlateListeners();
        foreach (var plate in plates) plate.Pressed += OnPlatePressed;
    }

    public void OnCloseUpLeave() => RemovePlateListeners();

    public void OnPlatePressed(WillOWispLockSymbol symbol)
    {
        SaveSymbol(symbol);
        if (saveData.Solved || !ShouldBeSolved()) return;

        Get<PointerInputHandler>()?.Enabled = false;
        Solve();
    }

    protected override void OnRemoved()
    {
        RemovePlateListeners();
        base.OnRemoved();
    }

    private void RemovePlateListeners()
    {
        foreach (var plate in plates) plate.Pressed -= OnPlatePressed;
    }
}
