namespace Quorvant.Qorn;

/// <summary>The horseshoe: whether its slider has been pulled out, and the area each of its two hinges was turned to.</summary>
public sealed class ResearchHorseshoeSaveData : InteractionElementSaveData
{
    public bool SliderExtended;
    public int[] HingeAreas = [0, 0];
}
