namespace Quorvant.Qorn;

/// <summary>The map's cabinet seen from elsewhere: its tubes as they stand before and after the map is solved.</summary>
public sealed class WorldMapProxyVisuals : SaveableInteractionElement<WorldMapSaveData>, ICloseUpStateHandler
{
    internal SceneObject? tubesUnsolved;
    internal SceneObject? tubesSolved;

    public void OnCloseUpEnter()
    {
        tubesUnsolved?.Active = !saveData.Solved;
        tubesSolved?.Active = saveData.Solved;
    }

    public void OnCloseUpLeave() { }
}
