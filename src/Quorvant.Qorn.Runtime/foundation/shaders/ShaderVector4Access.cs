namespace Quorvant.ShaderAccess;

/// <summary>Reads and writes a vector4 property of a renderer's own material.</summary>
public sealed class ShaderVector4Access(Renderer targetRenderer, string shaderPropertyName)
    : ShaderPropertyAccessPoint<Vector4>(targetRenderer, shaderPropertyName)
{
    public override void Set(Vector4 value) => ReferenceMaterial.SetVector(ShaderPropertyID, value);

    public override Vector4 Get() => ReferenceMaterial.GetVector(ShaderPropertyID);
}
