namespace Quorvant.Qorn;

/// <summary>The rite's valves, opened by setting each to its position of the code once the heart sits in the machine.</summary>
public sealed class RiteValves : CombinationLock<RiteValvePosition, RiteValvesSaveData>
{
    private RiteMachineSaveData? _machine;

    protected override string logPrefix => "[Rite Valve Lock] ";

    private RiteMachineSaveData Machine => _machine ??= SaveFile.Current.GetInteractionElementSaveData<RiteMachineSaveData>();

    public override bool ShouldBeSolved() => base.ShouldBeSolved() && Machine.HeartInserted;
}
