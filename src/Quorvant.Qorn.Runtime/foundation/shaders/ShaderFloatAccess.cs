namespace Quorvant.ShaderAccess;

/// <summary>Reads and writes a float property of a renderer's own material.</summary>
public sealed class ShaderFloatAccess(Renderer targetRenderer, string shaderPropertyName)
    : ShaderPropertyAccessPoint<float>(targetRenderer, shaderPropertyName)
{
    public override void Set(float value) => ReferenceMaterial.SetFloat(ShaderPropertyID, value);

    public override float Get() => ReferenceMaterial.GetFloat(ShaderPropertyID);
}
