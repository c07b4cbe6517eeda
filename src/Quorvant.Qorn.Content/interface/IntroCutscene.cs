using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Content;

/// <summary>
/// The intro, which the start button plays once for a profile that has no saved room, between the main menu and the
/// coach: the countess's letter read over four baked shots, subtitled, each fading in from black and out to it. Escape,
/// a click or a tap skips it.
/// </summary>
internal static class IntroCutscene
{
    /// <summary>Each shot's view, as "set/view", the voice clip read over it and the music under it.</summary>
    public static readonly (string View, string Voice, string Music)[] Shots =
    [
        ("bench/bench", "Intro_01", MenuMusic),
        ("crag/castle", "Intro_02", MenuMusic),
        ("crag/tower", "Intro_03", MenuMusic),
        (RoadView, "Intro_04", "music/coach.ogg"),
    ];

    public const string MenuMusic = "music/menu.ogg";

    private const string RoadView = "road/road";

    private const float Fade = 1;
    private const float PlaneDistance = 10;

    /// <summary>The shots, shown in the camera's view, and the black over them; the loading scene shows the subtitles.</summary>
    /// <param name="sounds">The menu's, whose coach falls silent for the first shots and is heard again on the road.</param>
    public static CutsceneController Add(Scene scene, InterfaceLook look, Camera camera, MainMenuSFX sounds)
    {
        var assets = scene.Assets;
        var root = scene.Add("Intro");
        var screen = root.AddChild("IntroShots", new AnchoredRect());
        screen.Add(new Canvas { Space = CanvasSpace.Camera, Camera = camera, PlaneDistance = PlaneDistance });
        screen.Add(new CanvasScaler());

        var cutscene = new Cutscene
        {
            blackFade = Black(root, assets, camera),
            voiceOverPlayer = assets.Get<VoiceOverPlayer>(Voice.PlayerKey),
        };
        var theme = assets.Get<AudioSyncGroup>(QornGame.ThemeSyncGroup);
        foreach (var (index, (view, voice, music)) in Shots.Index())
        {
            cutscene.shots.Add(new Cutscene.Shot
            {
                Visuals = Visuals(screen, index, view, look, assets),
                FadeInDuration = Fade,
                FadeOutDuration = Fade,
                VoiceOverKey = voice,
                MusicClip = music,
                MusicSyncGroup = theme,
                MusicFadeDuration = 3,
                OnShotBegin = view == RoadView ? sounds.PlayCoachDriving : null,
            });
        }

        var controller = root.Add(new CutsceneController { cutscene = cutscene });
        controller.TimelineStarted += sounds.StopCoachDriving;
        root.Add(new CutsceneSkip { controller = controller });
        return controller;
    }

    private static SceneObject Visuals(SceneObject screen, int index, string view, InterfaceLook look, AssetScope assets)
    {
        var shot = Backdrops.Add(screen, $"Shot_{index + 1}", view, assets);
        shot.Add(new SlowPush { growth = 0.05f, seconds = 16 });
        if (view != "bench/bench") Backdrops.Snow(shot, look.Picture("menu/flake"));
        if (view == "crag/castle") Backdrops.Mist(shot, look.Picture("menu/mist"), height: 0.3f, opacity: 0.4f);
        shot.Active = false;
        return shot;
    }

    // Nearer to the camera than the shots, so that it covers them; it starts black, as the menu has faded out.
    private static SpriteRenderer Black(SceneObject root, AssetScope assets, Camera camera)
    {
        var near = camera.Transform.Position + camera.Transform.Forward;
        var cover = assets.Own(new Sprite(Texture.White) { PixelsPerUnit = 0.01f });
        var black = root.AddChild("IntroBlack", new Transform { LocalPosition = near, LocalRotation = camera.Transform.Rotation });
        return black.Add(new SpriteRenderer { Sprite = cover, Color = Color.Black, SortingOrder = 1 });
    }
}
