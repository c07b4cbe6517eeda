/*
 * Puts a texture from DecalManager on the renderer's material and restores the remembered default
 * when freed. With autoPlay on, activation and deactivation drive this; otherwise the caller pairs
 * SetupDisplay with FreeResources.
 */
namespace Quorvant.Qorn;

/// <summary>Shows the rendered texture of an interface content on a renderer's material.</summary>
public sealed class DecalTarget : Component
{
    internal Template? decalContent;
    internal Renderer? targetRenderer;
    internal string texturePropertyName = "_BaseMap";
    internal bool autoPlay = true;

    private Texture? defaultTexture;
    private bool defaultRemembered;

    public bool SetupComplete { get; private set; }

    public bool AutoPlay { get => autoPlay; set => autoPlay = value; }

    private ShaderProperty texturePropertyID => new(texturePropertyName);

    public void SetupDisplay()
    {
        if (SetupComplete)
        {
            Log.Error("[Decal Target] was already setup.", this);
            return;
        }

        targetRenderer ??= Require<Renderer>();
        // The default is read only once, before the first decal goes on, so that a later setup
        // cannot mistake a decal for it.
        if (!defaultRemembered)
        {
            defaultTexture = targetRenderer.Material.GetTexture(texturePropertyID);
            defaultRemembered = true;
        }

        // Without content SetupComplete stays false, so setup can be called again later.
        if (decalContent is null) return;
        targetRenderer.Material.SetTexture(texturePropertyID, DecalManager.GetDecal(decalContent));
        SetupComplete = true;
    }

    public void FreeResources()
    {
        // The material gets its default back before the manager disposes the decal texture.
        targetRenderer?.Material.SetTexture(texturePropertyID, defaultTexture);
        DecalManager.ReturnDecal(decalContent);
        SetupComplete = false;
    }

    public void SetContent(Template? value)
    {
        if (value == decalContent) return;

        // Must run before decalContent changes, because it returns the texture under the old
        // content.
        FreeResources();
        decalContent = value;
        targetRenderer ??= Require<Renderer>();
        targetRenderer.Material.SetTexture(texturePropertyID, value is null ? null : DecalManager.GetDecal(value));
    }

    protected override void OnActivated()
    {
        if (autoPlay) SetupDisplay();
    }

    protected override void OnDeactivated()
    {
        if (autoPlay) FreeResources();
    }
}
