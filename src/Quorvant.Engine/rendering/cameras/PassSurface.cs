namespace Quorvant.Engine;

/// <summary>What a full-screen pass reads or writes. The default is the camera's own target.</summary>
public readonly record struct PassSurface
{
    private readonly RenderTexture? texture;
    private readonly ShaderProperty? globalName;

    private PassSurface(RenderTexture? texture, ShaderProperty? globalName) =>
        (this.texture, this.globalName) = (texture, globalName);

    public static PassSurface Of(RenderTexture texture) => new(texture, null);

    /// <summary>The global texture of that name. It is made, at the camera's size, if there is none.</summary>
    public static PassSurface Named(string name) => new(null, name);

    /// <summary>Null for the screen.</summary>
    internal RenderTexture? Resolve(Camera camera)
    {
        if (globalName is not { } name) return texture ?? camera.Target;
        if (Graphics.Globals.GetTexture(name) is RenderTexture known) return known;
        var made = new RenderTexture((int)camera.PixelSize.X, (int)camera.PixelSize.Y);
        Graphics.Globals.SetTexture(name, made);
        return made;
    }
}
