namespace Quorvant.ShaderAccess;

/// <summary>A property of a renderer's own material, named in the scene. The accessor is made once, on first use.</summary>
public abstract class ShaderPropertyAccessComponent<TAccess, TValue> : Component where TAccess : ShaderPropertyAccessPoint<TValue>
{
    [Required]
    internal Renderer targetRenderer = null!;
    [Required]
    internal string shaderPropertyName = null!;

    private TAccess? propertyAccessor;

    public TValue Get() => EnsureAccessValid().Get();

    public void Set(TValue value) => EnsureAccessValid().Set(value);

    protected abstract TAccess CreateAccess();

    private TAccess EnsureAccessValid() => propertyAccessor ??= CreateAccess();
}
