namespace Quorvant.Qorn;

/// <summary>
/// The liquid in the heart item, whose surface stays level however the heart is turned: the surface's stand-in is drawn
/// back towards upright a fraction of the way each frame, so it sways and settles.
/// </summary>
public sealed class RiteHeartLiquid : Component
{
    public static readonly ShaderProperty PlaneNormal = "_PlaneNormal";
    public static readonly ShaderProperty PlanePoint = "_PlanePoint";

    internal MeshRenderer? liquidRenderer;
    internal float damping = 0.1f;
    [Required]
    internal Transform liquidRepresentation = null!;

    internal Material? material;

    public void UpdateHeartLiquidMaterial(Vector3 normal)
    {
        if (material is null) return;

        material.SetVector(PlaneNormal, new Vector4(normal, 0));
        material.SetVector(PlanePoint, new Vector4(liquidRepresentation.Position, 0));
    }

    protected override void OnCreated() => liquidRenderer ??= Get<MeshRenderer>();

    protected override void OnFirstFrame() => material = liquidRenderer?.Material;

    protected override void OnFrame()
    {
        var settled = Quaternion.Slerp(liquidRepresentation.Rotation, Quaternion.Identity, damping);
        liquidRepresentation.Rotation = settled;
        UpdateHeartLiquidMaterial(settled.Rotate(Vector3.UnitY));
    }
}
