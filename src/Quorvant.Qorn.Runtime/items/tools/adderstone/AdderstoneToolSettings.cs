namespace Quorvant.Qorn;

/// <summary>How the adderstone of a view hangs before its camera and follows the pointer.</summary>
public sealed class AdderstoneToolSettings : Asset
{
    internal Type type;
    internal Template? adderstoneTemplate;
    internal float distanceFromNearClipPlane = 0.5f;
    internal float ghostboardDistanceFromNearClipPlane = 1;
    internal float positionSmoothTime = 0.1f;
    internal Vector3 offset;
    internal float moveRotationStrength = 20;

    /// <summary>Which view the settings are for.</summary>
    public enum Type
    {
        Room = 0,
        Item = 1,
    }

    public float DistanceFromNearClipPlane => distanceFromNearClipPlane;

    /// <summary>The distance while the ghost board is out, so that the stone can reach across all of it.</summary>
    public float GhostboardDistanceFromNearClipPlane => ghostboardDistanceFromNearClipPlane;

    public float PositionSmoothTime => positionSmoothTime;

    public Vector3 Offset => offset;

    public float MoveRotationStrength => moveRotationStrength;

    /// <summary>A new stone in the scene, still switched off.</summary>
    public SceneObject SpawnAdderstone(Scene targetScene)
    {
        var stone = (adderstoneTemplate ?? throw new InvalidOperationException("The adderstone has no template.")).Build();
        stone.Active = false;
        return targetScene.Add(stone);
    }
}
