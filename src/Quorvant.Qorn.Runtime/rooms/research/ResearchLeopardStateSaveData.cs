namespace Quorvant.Qorn;

/// <summary>The leopard statue: the area its ring was last released at, or -1 before the ring was ever placed.</summary>
public sealed class ResearchLeopardStateSaveData : InteractionElementSaveData
{
    public int CurrentRotatableAreaIndex = -1;
}
