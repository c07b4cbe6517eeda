using static Quorvant.Qorn.Tube;

namespace Quorvant.Qorn;

/// <summary>A tube of one colour as the room shows it from afar, standing in one slot of the far rack.</summary>
public sealed class TubeProxy : Component
{
    internal TubeColor color;
}
