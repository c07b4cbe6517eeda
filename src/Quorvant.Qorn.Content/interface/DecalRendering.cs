namespace Quorvant.Qorn.Content;

/// <summary>
/// The renderer of the words and marks that lie on things, such as the writing on a notebook's leaves: each is an
/// interface canvas rendered once into a texture, on a clear ground, and again whenever the language changes.
/// </summary>
internal static class DecalRendering
{
    /// <summary>The layer that a decal's canvas is rendered on, so that its camera sees nothing else of the scene.</summary>
    public const int Layer = 30;

    public static void AddTo(Scene scene)
    {
        var generator = scene.Add("Decals").Add(new DecalGenerator());
        generator.Owner.AddChild("DecalCamera").Add(new Camera { Enabled = false, Background = Color.Clear, Layers = LayerSet.Of(Layer) });
        scene.Add("DecalManager").Add(new DecalManager { decalGenerator = generator });
    }
}
