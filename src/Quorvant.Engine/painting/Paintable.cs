namespace Quorvant.Engine;

/// <summary>
/// Lets brushes paint on the mesh of its object: a texture for one group of the mesh, handed to that group's own material
/// under a property, where the material's shader lays it over the surface.
/// </summary>
public sealed class Paintable : Component
{
    /// <summary>The group of the mesh, and so the material slot, that is painted.</summary>
    public int Group { get; set; }

    public string Property { get; set; } = MeshShader.PaintMap.Name;

    /// <summary>The size of the texture: by default that of the material's base map, or 512 by 512 without one.</summary>
    public (int Width, int Height)? Size { get; set; }

    /// <summary>What the texture starts as: by default nothing at all.</summary>
    public Color Fill { get; set; } = Color.Clear;

    /// <summary>Made when the component is created.</summary>
    public PaintableTexture Texture { get; private set; } = null!;

    protected override void OnCreated()
    {
        var renderer = Owner.Get<MeshRenderer>();
        var baseMap = renderer?.SharedMaterialAt(Group)?.BaseMap;
        var (width, height) = Size ?? (baseMap is { } picture ? (picture.Width, picture.Height) : (512, 512));
        Texture = new PaintableTexture(width, height, Fill);
        Texture.Replaced += Bind;
        Bind();
    }

    protected override void OnRemoved() => Texture.Dispose();

    private void Bind() => Owner.Get<MeshRenderer>()?.MaterialAt(Group).SetTexture(Property, Texture.Texture);
}
