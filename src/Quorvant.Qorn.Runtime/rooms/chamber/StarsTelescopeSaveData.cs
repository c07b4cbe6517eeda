namespace Quorvant.Qorn;

/// <summary>How far each of the telescope's two tubes was drawn out. The telescope is a clue, never solved.</summary>
public sealed class StarsTelescopeSaveData : InteractionElementSaveData
{
    /// <summary>Each a fraction of its tube's travel; -1 for a tube never moved.</summary>
    public float[]? TubePositions = [-1, -1];
}
