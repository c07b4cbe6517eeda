namespace Quorvant.ShaderAccess;

/// <summary>Reads and writes a integer property of a renderer's own material.</summary>
public sealed class ShaderIntegerAccess(Renderer targetRenderer, string shaderPropertyName)
    : ShaderPropertyAccessPoint<int>(targetRenderer, shaderPropertyName)
{
    public override void Set(int value) => ReferenceMaterial.SetInteger(ShaderPropertyID, value);

    public override int Get() => ReferenceMaterial.GetInteger(ShaderPropertyID);
}
