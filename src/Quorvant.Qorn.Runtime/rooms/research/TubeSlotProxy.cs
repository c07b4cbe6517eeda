namespace Quorvant.Qorn;

/// <summary>A slot of the far rack, with one tube object for each colour that the slot can show.</summary>
public sealed class TubeSlotProxy : Component
{
    internal TubeProxy[] tubes = [];
}
