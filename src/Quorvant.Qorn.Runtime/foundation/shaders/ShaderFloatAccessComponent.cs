namespace Quorvant.ShaderAccess;

/// <summary>A float property of a renderer's own material, named in the scene.</summary>
public sealed class ShaderFloatAccessComponent : ShaderPropertyAccessComponent<ShaderFloatAccess, float>
{
    protected override ShaderFloatAccess CreateAccess() => new(targetRenderer, shaderPropertyName);
}
