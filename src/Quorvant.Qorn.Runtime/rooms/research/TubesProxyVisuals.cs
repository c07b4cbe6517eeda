namespace Quorvant.Qorn;

/// <summary>The witchcraft rack seen from afar: each slot shows the tube of the colour stored for it, or its empty form.</summary>
public sealed class TubesProxyVisuals : SaveableInteractionElement<WitchcraftSaveData>, ICloseUpStateHandler
{
    internal TubeSlotProxy[] slots = [];
    [Required]
    internal WitchcraftInteractionElement witchcraftInteractionElement = null!;

    public void OnCloseUpEnter()
    {
        witchcraftInteractionElement.EnsureSaveData();
        var states = saveData.SlotStates!;
        for (var i = 0; i < Math.Min(slots.Length, states.Length); i++)
        {
            foreach (var tube in slots[i].tubes) tube.Owner.Active = tube.color == states[i];
        }
    }

    public void OnCloseUpLeave() { }
}
