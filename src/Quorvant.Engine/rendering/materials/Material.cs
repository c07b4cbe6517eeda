namespace Quorvant.Engine;

/// <summary>A shader, the values of its uniforms, and the way its output meets what was drawn before.</summary>
public sealed class Material : ShaderValues
{
    public Material(Shader? shader = null)
    {
        Shader = shader ?? Shader.Plain;
        Color = Color.White;
    }

    private Material(Material original) : base(original)
    {
        Shader = original.Shader;
        Name = original.Name;
        Blend = original.Blend;
        Stencil = original.Stencil;
        WritesDepth = original.WritesDepth;
        IsTwoSided = original.IsTwoSided;
    }

    public string Name { get; set; } = "";

    public Shader Shader { get; set; }

    public Blend Blend { get; set; }

    public Stencil Stencil { get; set; }

    /// <summary>Whether it hides what lies behind it whatever the sorting orders say. Such materials are drawn first.</summary>
    public bool WritesDepth { get; set; }

    /// <summary>Whether the backs of a mesh's triangles are drawn. Flat things always show both sides.</summary>
    public bool IsTwoSided { get; set; }

    public Color Color
    {
        get => GetColor(ShaderProperty.Color);
        set => SetColor(ShaderProperty.Color, value);
    }

    /// <summary>The alpha of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    public Texture? BaseMap
    {
        get => GetTexture(ShaderProperty.BaseMap);
        set => SetTexture(ShaderProperty.BaseMap, value);
    }

    /// <summary>For first values in an object initialiser: <c>new Material(glow) { ["_Progress"] = 1 }</c>.</summary>
    public float this[string property]
    {
        get => GetFloat(property);
        set => SetFloat(property, value);
    }

    public Material Copy() => new(this);
}
