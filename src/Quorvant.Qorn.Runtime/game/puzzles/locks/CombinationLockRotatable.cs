/*
 * Binds a Rotatable to a combination lock by using its area number as an index into Symbols. A
 * confirmed area travels from the rotatable's event to the lock, which stores the symbol and tests
 * the whole row. In the other direction, the lock calls SetToSymbol to show what it has stored.
 */
using Quorvant.Audio.Sound;

namespace Quorvant.Qorn;

/// <summary>A wheel or ring of a combination lock: area i shows symbol i, and the player's confirmed area is reported.</summary>
public abstract class CombinationLockRotatable<TSymbol, TSaveData> : CombinationLockElement<TSymbol, TSaveData>
    where TSymbol : struct, Enum
    where TSaveData : CombinationLockSaveData<TSymbol>
{
    [Required]
    internal Rotatable rotatable = null!;
    internal SoundEffect? symbolPassedSound;
    internal SoundEffect? symbolSelectedSound;

    public override void ReportDefaultSelection() => CombinationLock.ReportDefault(Symbols[0], this);

    public override bool SetToSymbol(TSymbol symbol)
    {
        // Returning true here makes the lock's LoadState keep the stored symbol and leave the
        // wheel where it is; the false below makes it store and show the default.
        if (IsInvalidValue(symbol)) return true;
        if (PositionOf(symbol) is not { } area) return false;

        rotatable.SetArea(area, recordInput: false);
        return true;
    }

    /// <summary>Turns the wheel to the symbol with its snap; the lock then hears it as a player's choice.</summary>
    public void SetWheelAnimated(TSymbol symbol)
    {
        if (!IsInvalidValue(symbol) && PositionOf(symbol) is { } area) rotatable.SetAreaAnimated(area);
    }

    public void ResetWheelWithAnimation() => rotatable.SetAreaAnimated(0);

    protected override void OnCreated()
    {
        rotatable.InputConfirmed += OnInputConfirmed;
        rotatable.AreaChanged += OnAreaChanged;
        rotatable.SnapAnimationFinished += OnSnapAnimationFinished;
    }

    protected override void OnRemoved()
    {
        rotatable.InputConfirmed -= OnInputConfirmed;
        rotatable.AreaChanged -= OnAreaChanged;
        rotatable.SnapAnimationFinished -= OnSnapAnimationFinished;
    }

    private int? PositionOf(TSymbol symbol)
    {
        var area = Symbols.IndexOf(symbol);
        // The symbol needs a place both in the list and on the wheel: index 10 on a wheel of 10
        // areas gives null, as does the -1 of an unlisted symbol.
        return area >= 0 && area < rotatable.AreaCount ? area : null;
    }

    private void OnAreaChanged(int area) => symbolPassedSound?.RequestPlay(Transform);

    private void OnSnapAnimationFinished(bool moved)
    {
        if (moved) symbolSelectedSound?.RequestPlay(Transform);
    }

    private void OnInputConfirmed(int area) => CombinationLock.ReportSymbolSelected(Symbols[area], this, checkForSolved: true);
}
