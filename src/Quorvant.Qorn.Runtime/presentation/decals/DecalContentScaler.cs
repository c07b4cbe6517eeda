namespace Quorvant.Qorn;

/// <summary>Gives a decal's content canvas its authored scale in the running game.</summary>
public sealed class DecalContentScaler : Component
{
    internal Vector3 targetScale = Vector3.One;

    protected override void OnCreated() => Transform.LocalScale = targetScale;
}
