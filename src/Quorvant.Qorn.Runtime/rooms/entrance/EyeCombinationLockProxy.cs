namespace Quorvant.Qorn;

/// <summary>One eye of the eye lock seen from afar, raised or lowered to the height of the motif its ring shows.</summary>
public sealed class EyeCombinationLockProxy : Component
{
    /// <summary>The local height for each motif of the proxies' motif order.</summary>
    internal float[] eyePosition = [];

    public void ShowMotifAt(int index)
    {
        if (index < 0 || index >= eyePosition.Length) return;

        var place = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(place.X, eyePosition[index], place.Z);
    }
}
