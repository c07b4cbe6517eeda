/*
 * Hands out decal textures by content: GetDecal has the generator render one on the first request
 * and returns the stored one after that, until ReturnDecal disposes it. The static methods work on
 * the dictionary of the instance registered in OnCreated. Language changes and the timed check in
 * OnFrame render into the stored textures, so materials that hold them need no new assignment.
 */
using Quorvant.RuvoLocalization;

namespace Quorvant.Qorn;

/// <summary>
/// Keeps one rendered texture for each interface content shown on scene surfaces, renders them again when the language
/// changes, and renders again any that the graphics device has lost.
/// </summary>
public sealed class DecalManager : Component
{
    private const string LogPrefix = "[Custom Texture Manager] ";

    private static DecalManager? instance;

    [Required]
    internal DecalGenerator decalGenerator = null!;
    internal float renderTextureCheckUpDelay = 1;

    private readonly Dictionary<Template, RenderTexture> decals = [];
    private float elapsedtime;

    internal IReadOnlyDictionary<Template, RenderTexture> Decals => decals;

    public static RenderTexture? GetDecal(Template decalContent)
    {
        if (!instance.IsAlive)
        {
            Log.Error($"{LogPrefix}No DecalManager instance available. Returning NULL.");
            return null;
        }

        if (!instance.decals.TryGetValue(decalContent, out var texture))
            instance.decals[decalContent] = texture = instance.decalGenerator.GenerateDecal(decalContent);
        return texture;
    }

    /// <summary>Releases the content's texture for every target that shows it; there is no count of users.</summary>
    public static void ReturnDecal(Template? decalContent)
    {
        // Taking the entry out along with disposing the texture makes the next GetDecal render a
        // new one.
        if (decalContent is null || !instance.IsAlive || !instance.decals.Remove(decalContent, out var texture)) return;
        texture.Dispose();
    }

    /// <summary>
    /// A second manager stays unregistered, so the static methods keep using the first.
    /// </summary>
    protected override void OnCreated()
    {
        if (instance.IsAlive)
        {
            Log.Error($"{LogPrefix}There is more than 1 {nameof(DecalManager)} instance. This is not supported.", this);
            return;
        }

        instance = this;
    }

    protected override void OnRemoved()
    {
        foreach (var texture in decals.Values) texture.Dispose();
        decals.Clear();
        // The check keeps a removed duplicate from unregistering the manager in use.
        if (instance == this) instance = null;
    }

    protected override void OnActivated() => Localization.Changed += RecreateAll;

    protected override void OnDeactivated() => Localization.Changed -= RecreateAll;

    protected override void OnFrame()
    {
        elapsedtime += Time.UnscaledDelta;
        if (elapsedtime <= renderTextureCheckUpDelay) return;

        // Subtracting keeps the overshoot for the next check: with a delay of 1, an elapsed 1.02
        // leaves 0.02.
        elapsedtime -= renderTextureCheckUpDelay;
        foreach (var (content, texture) in decals)
        {
            if (texture.HasContents) continue;
            Log.Warning($"{LogPrefix}Decal content was lost, recreating it.");
            decalGenerator.RecreateDecal(content, texture);
        }
    }

    private void RecreateAll()
    {
        foreach (var (content, texture) in decals) decalGenerator.RecreateDecal(content, texture);
    }
}
