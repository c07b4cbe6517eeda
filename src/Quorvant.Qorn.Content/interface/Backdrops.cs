namespace Quorvant.Qorn.Content;

/// <summary>
/// The baked nights behind the main menu and in the intro, each filling its rectangle: the picture with its layers in
/// place, the coach's lamps flickering, and snow and mist over it.
/// </summary>
internal static class Backdrops
{
    /// <summary>The layer of a view that holds its lamps' light, which wavers as a flame does.</summary>
    public const string Lamps = "lamps";

    /// <summary>A view of a set under "pictures", as "set/view", with its layers over it from the bottom up.</summary>
    public static SceneObject Add(SceneObject parent, string name, string view, AssetScope assets)
    {
        var root = parent.AddArea(name);
        root.Add(new Image { Texture = assets.Open<Texture>($"pictures/{view}.webp"), CatchesPointer = false });
        var measures = assets.Open<ViewMeasures>($"pictures/{view}.json");
        var seed = 1f;
        foreach (var layer in measures.LayerNames)
        {
            var image = root.AddArea(layer, Over(measures.Layer(layer).Rectangle))
                .Add(new Image { Texture = assets.Open<Texture>($"pictures/{view}.{layer}.webp"), CatchesPointer = false });
            if (layer == Lamps) image.Owner.Add(new Flicker { graphic = image, brightness = 1, depth = 0.3f, seed = seed++ });
        }

        return root;
    }

    /// <summary>Falling snow in two depths: a few large quick flakes near, many small slow ones far.</summary>
    public static void Snow(SceneObject backdrop, Texture flake, float wind = 14)
    {
        backdrop.AddArea("FarSnow").Add(new Snowfall { flake = flake, count = 260, seed = 1, size = new(3, 6), speed = new(25, 45), wind = wind, Opacity = 0.55f, CatchesPointer = false });
        backdrop.AddArea("NearSnow").Add(new Snowfall { flake = flake, count = 70, seed = 2, size = new(7, 15), speed = new(60, 110), wind = wind * 2, sway = 24, Opacity = 0.8f, CatchesPointer = false });
    }

    /// <summary>A band of mist drifting across, its middle a share of the height up from the bottom.</summary>
    public static void Mist(SceneObject backdrop, Texture mist, float height, float opacity = 0.5f, float speed = 9)
    {
        var band = new AnchoredRect { AnchorMin = new Vector2(0, height - 0.25f), AnchorMax = new Vector2(1, height + 0.25f) };
        backdrop.AddArea("Mist", band).Add(new Drift { picture = mist, speed = speed, Opacity = opacity, CatchesPointer = false });
    }

    /// <summary>A rectangle of the baked frame, in pixels from its top left, as a share of whatever the backdrop fills.</summary>
    private static AnchoredRect Over(Rect pixels) => new()
    {
        AnchorMin = new Vector2(pixels.Min.X / PictureFrame.Width, 1 - (pixels.Max.Y / PictureFrame.Height)),
        AnchorMax = new Vector2(pixels.Max.X / PictureFrame.Width, 1 - (pixels.Min.Y / PictureFrame.Height)),
    };
}
