using Quorvant.Audio.Sound;
using Quorvant.RuvoLocalization;

namespace Quorvant.Qorn.Content;

/// <summary>
/// The scene that stays loaded for the whole run: the scene loader with its black fade and camera, the pointer's
/// routing with the input block over it, the loader of the texts in the player's language, the ears, sound effects,
/// music and rooms' ambient sounds that carry on from scene to scene, and in development builds the debug menu.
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
        scene.Add("Cursor").Add(new CursorManager { defaultCursor = new CursorSkin(scene.Assets.Open<Texture>("interface/cursors/normal.png"), InterfaceLook.CursorTip) });
        scene.AddTableLoader();
        AddSound(scene);
        var look = new InterfaceLook(scene);
        Subtitles.Build(scene, look);
        Services.AddTo(scene, look);
        DebugTools.AddTo(scene);
    }

    private static void AddSound(Scene scene)
    {
        var mixer = scene.Assets.Get<GameMixer>(GameMixer.Key);
        var ears = scene.Add("Listener");
        var listener = ears.Add(new SoundListener());
        var template = scene.Add("SoundSourceTemplate").Add(new SoundSource { Output = mixer.Effects });
        var pool = scene.Add("SoundPool").Add(new AudioPool { audioSourceTemplate = template });
        ears.Add(new SfxManager { audioListener = listener, audioPool = pool });

        // Held for the whole run, so that the scenes' tracks share the one group however scenes come and go, and each
        // takes over from the last at the same beat.
        _ = scene.Assets.Get<AudioSyncGroup>(QornGame.ThemeSyncGroup);
        var music = scene.Add("Music");
        music.Add(new MusicSystem
        {
            sourceA = music.AddChild("A").Add(new SoundSource { Output = mixer.Music }),
            sourceB = music.AddChild("B").Add(new SoundSource { Output = mixer.Music }),
            musicMixer = mixer.Mixer,
        });
        Ambience.AddTo(scene);
    }
}
