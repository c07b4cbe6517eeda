namespace Quorvant.Qorn;

/// <summary>A stepped slider of a combination lock: step i shows symbol i, and the step the handle settles on is reported.</summary>
public abstract class CombinationLockSlider2D<TSymbol, TSaveData> : CombinationLockElement<TSymbol, TSaveData>
    where TSymbol : struct, Enum
    where TSaveData : CombinationLockSaveData<TSymbol>
{
    [Required]
    internal Slider2D Slider = null!;
    internal int defaultSymbolIndex;

    public override void ReportDefaultSelection() => CombinationLock.ReportDefault(Symbols[defaultSymbolIndex], this);

    public override bool SetToSymbol(TSymbol symbol)
    {
        if (IsInvalidValue(symbol)) return true;

        var step = Symbols.IndexOf(symbol);
        if (step < 0 || step >= Slider.StepCount) return false;
        Slider.SetToPositionSilent(step);
        return true;
    }

    protected override void OnCreated() => Slider.InputConfirmed += OnInputConfirmed;

    protected override void OnRemoved() => Slider.InputConfirmed -= OnInputConfirmed;

    private void OnInputConfirmed(int step) => CombinationLock.ReportSymbolSelected(Symbols[step], this, checkForSolved: true);
}
