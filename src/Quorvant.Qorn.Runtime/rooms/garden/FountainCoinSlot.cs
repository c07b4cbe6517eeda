namespace Quorvant.Qorn;

/// <summary>A hollow for one coin, in the base tray or in one of the statues' basins.</summary>
public sealed class FountainCoinSlot : DraggableSlot
{
    internal Fountain.FountainSection section;
}
