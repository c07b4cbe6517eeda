namespace Quorvant.ShaderAccess;

/// <summary>
/// Reads and writes one property of a renderer's own material, so that fading one object leaves the others that share
/// its material alone. The material is copied for the renderer on first use and kept.
/// </summary>
public abstract class ShaderPropertyAccessPoint<T>(Renderer targetRenderer, string shaderPropertyName)
{
    private ShaderProperty? shaderPropertyID;
    private Material? referenceMaterial;

    protected ShaderProperty ShaderPropertyID => shaderPropertyID ??= new ShaderProperty(shaderPropertyName);

    protected Material ReferenceMaterial => referenceMaterial ??= targetRenderer.Material;

    public abstract void Set(T value);

    public abstract T Get();
}
