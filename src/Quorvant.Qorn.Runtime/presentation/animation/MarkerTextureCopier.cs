namespace Quorvant.Qorn;

/// <summary>Shows the marker paint of one renderer on another, as on a copy of an item.</summary>
public sealed class MarkerTextureCopier : Component
{
    private static readonly ShaderProperty MarkerTexture = new("_MarkerTexture");

    internal Renderer? fromRend;
    internal Renderer? toRend;

    protected override void OnFirstFrame()
    {
        if (fromRend is null || toRend is null) return;
        toRend.Material.SetTexture(MarkerTexture, fromRend.Material.GetTexture(MarkerTexture));
    }
}
