namespace Quorvant.Qorn.Content;

/// <summary>Builds the full-screen black fades of the loading scene and of the rooms.</summary>
public static class Fades
{
    /// <summary>
    /// Makes the object a canvas over the whole screen that holds a black image, and fades that. A fade that does not
    /// clear by itself as its scene loads starts clear.
    /// </summary>
    public static BlackFade AddBlackFade(SceneObject root, int sortingOrder, bool fadeOutOnSceneLoad = true)
    {
        root.Add(new Canvas { Space = CanvasSpace.Overlay, SortingOrder = sortingOrder });
        var raycaster = root.Add(new CanvasRaycaster());
        var image = root.AddArea("Black").Add(new Image { Color = Color.Black.WithAlpha(fadeOutOnSceneLoad ? 1 : 0) });
        return root.Add(new BlackFade { image = image, raycaster = raycaster, fadeOutOnSceneLoad = fadeOutOnSceneLoad });
    }
}
