using static Quorvant.Qorn.Tube;

namespace Quorvant.Qorn;

/// <summary>The witchcraft rack: the colour of the tube in each slot, in slot order, none for an empty slot.</summary>
public sealed class WitchcraftSaveData : InteractionElementSaveData
{
    public TubeColor[]? SlotStates;
}
