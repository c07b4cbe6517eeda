using Quorvant.RuvoLocalization;

namespace Quorvant.Qorn.Content;

/// <summary>
/// The scene that stays loaded for the whole run: the scene loader with its black fade and camera, the pointer's
/// routing with the input block over it, and the loader of the texts in the player's language.
/// </summary>
internal static class LoadingScene
{
    // Above every other canvas, so that the fade covers the interface too.
    private const int FadeSortingOrder = 1000;

    public static void Build(Scene scene)
    {
        var camera = scene.Add("LoadingCamera").Add(new Camera { Background = Color.Black, Layers = LayerSet.None, Enabled = false });

        var router = scene.Add("EventSystem").Add(new PointerRouter());
        router.Owner.Add(new PlayerInputController { eventSystem = router });

        var fade = Fades.AddBlackFade(scene.Add("Fade", new AnchoredRect()), FadeSortingOrder, fadeOutOnSceneLoad: false);

        scene.Add("SceneLoader").Add(new SceneLoader { DefaultTransition = fade, loadingCamera = camera });
        scene.AddTableLoader();
    }
}
