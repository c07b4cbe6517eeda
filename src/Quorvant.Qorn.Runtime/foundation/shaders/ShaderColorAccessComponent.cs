namespace Quorvant.ShaderAccess;

/// <summary>A color property of a renderer's own material, named in the scene.</summary>
public sealed class ShaderColorAccessComponent : ShaderPropertyAccessComponent<ShaderColorAccess, Color>
{
    protected override ShaderColorAccess CreateAccess() => new(targetRenderer, shaderPropertyName);
}
