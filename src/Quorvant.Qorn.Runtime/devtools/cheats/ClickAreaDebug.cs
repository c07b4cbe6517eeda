using Quorvant.Qorn.UI;

namespace Quorvant.Qorn;

/// <summary>Colours the invisible click areas of the loaded scenes, each its own faint colour, or makes them invisible again.</summary>
public sealed class ClickAreaDebug : Component, IDebugOptionProvider
{
    public const string ClickAreaTag = "InvisibleClickArea";

    public static void ShowAllClickAreas()
    {
        var areas = FindClickAreas();
        var palette = Palette(areas.Count);
        for (var i = 0; i < areas.Count; i++) areas[i].Color = palette[i].SetAlpha(0.1f);
    }

    public static void HideAllClickAreas()
    {
        foreach (var area in FindClickAreas()) area.Color = new Color(1, 1, 1, 0);
    }

    public static List<Graphic> FindClickAreas()
    {
        var found = new List<Graphic>(8);
        foreach (var scene in Scenes.Loaded)
        {
            foreach (var area in SceneQuery.FindAll(scene, each => each.Tag == ClickAreaTag)) found.AddRange(area.Components.OfType<Graphic>());
        }

        return found;
    }

    /// <summary>
    /// Hues a golden angle apart, so that neighbours differ most, with lightness spread from 0.5 to 0.98 so that
    /// areas stay apart by brightness too where hues are hard to tell.
    /// </summary>
    public static Color[] Palette(int count) => [.. Enumerable.Range(0, count).Select(i =>
    {
        var hue = i * 0.381966f % 1;
        var lightness = count == 1 ? 0.74f : 0.5f + 0.48f * i / (count - 1);
        return FromHueAndLightness(hue, lightness);
    })];

    public IEnumerable<IDebugOption?> CreateDebugOptions()
    {
        yield return new ToggleCommandDebugOption
        {
            Tab = "Debug",
            DisplayName = "Show Click Areas",
            Value = false,
            ValueChanged = on =>
            {
                if (on) ShowAllClickAreas();
                else HideAllClickAreas();
            },
        };
    }

    protected override void OnActivated() => DebugOptions.Add(this);

    protected override void OnDeactivated() => DebugOptions.Remove(this);

    private static Color FromHueAndLightness(float hue, float lightness)
    {
        const float saturation = 0.9f;
        var chroma = (1 - MathF.Abs(2 * lightness - 1)) * saturation;
        var sector = hue * 6;
        var x = chroma * (1 - MathF.Abs(sector % 2 - 1));
        var (r, g, b) = (int)sector switch
        {
            0 => (chroma, x, 0f),
            1 => (x, chroma, 0f),
            2 => (0f, chroma, x),
            3 => (0f, x, chroma),
            4 => (x, 0f, chroma),
            _ => (chroma, 0f, x),
        };
        var m = lightness - chroma / 2;
        return new Color(r + m, g + m, b + m, 1);
    }
}
