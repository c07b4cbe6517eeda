namespace Quorvant.Qorn;

/// <summary>The node on which each marker of the world map stands, in the order of the markers; none before the map is first opened.</summary>
public sealed class WorldMapSaveData : InteractionElementSaveData
{
    public GridNode[]? HandlePositions;
}
