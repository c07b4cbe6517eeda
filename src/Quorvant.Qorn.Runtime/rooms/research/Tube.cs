namespace Quorvant.Qorn;

/// <summary>A coloured test tube of the witchcraft rack, dragged from slot to slot.</summary>
public sealed class Tube : DraggableObject<Tube>
{
    /// <summary>The colours of the tubes; an empty slot holds none.</summary>
    public enum TubeColor
    {
        None = 0,
        Red = 1,
        Blue = 2,
        White = 3,
        Yellow = 4,
        Green = 5,
    }

    internal TubeColor color;

    public TubeColor Color => color;
}
