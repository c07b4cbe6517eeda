namespace Quorvant.Qorn;

/// <summary>A valve's handle seen from elsewhere, with the places it takes for each position.</summary>
public sealed class RiteValvesSliderProxy : Component
{
    /// <summary>Local positions for <see cref="RiteValvePosition.Center"/>, <see cref="RiteValvePosition.I"/> and <see cref="RiteValvePosition.II"/>.</summary>
    internal Vector3[] positions = new Vector3[3];

    /// <summary>Moves the handle to where the position puts it; one it has no place for leaves it where it is.</summary>
    public void Show(RiteValvePosition position)
    {
        var index = (int)position - (int)RiteValvePosition.Center;
        if (index >= 0 && index < positions.Length) Transform.LocalPosition = positions[index];
    }
}
