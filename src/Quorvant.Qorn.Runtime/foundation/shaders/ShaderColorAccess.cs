namespace Quorvant.ShaderAccess;

/// <summary>Reads and writes a color property of a renderer's own material.</summary>
public sealed class ShaderColorAccess(Renderer targetRenderer, string shaderPropertyName)
    : ShaderPropertyAccessPoint<Color>(targetRenderer, shaderPropertyName)
{
    public override void Set(Color value) => ReferenceMaterial.SetColor(ShaderPropertyID, value);

    public override Color Get() => ReferenceMaterial.GetColor(ShaderPropertyID);
}
