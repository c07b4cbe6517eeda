namespace Quorvant.ShaderAccess;

/// <summary>A vector4 property of a renderer's own material, named in the scene.</summary>
public sealed class ShaderVector4AccessComponent : ShaderPropertyAccessComponent<ShaderVector4Access, Vector4>
{
    protected override ShaderVector4Access CreateAccess() => new(targetRenderer, shaderPropertyName);
}
