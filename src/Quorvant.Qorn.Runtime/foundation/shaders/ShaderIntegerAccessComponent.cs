namespace Quorvant.ShaderAccess;

/// <summary>A integer property of a renderer's own material, named in the scene.</summary>
public sealed class ShaderIntegerAccessComponent : ShaderPropertyAccessComponent<ShaderIntegerAccess, int>
{
    protected override ShaderIntegerAccess CreateAccess() => new(targetRenderer, shaderPropertyName);
}
