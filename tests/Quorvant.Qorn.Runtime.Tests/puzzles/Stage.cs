using Quorvant.Qorn.Playtest;

namespace Quorvant.Qorn.Tests;

/// <summary>
/// A room of small mechanisms seen by an orthographic camera, ten world units across, with the pointer's event system
/// and raycaster under the input controller. The save file is read from the data folder at each start.
/// </summary>
internal static class Stage
{
    /// <summary>Opens a close-up as its transition does: activates it, then tells its handlers.</summary>
    public static void Enter(TestGame game, string closeUp)
    {
        var view = game.Object(closeUp);
        view.Active = true;
        foreach (var handler in view.GetAllBelow<ICloseUpStateHandler>(includeInactive: true)) handler.OnCloseUpEnter();
    }

    public static void Leave(TestGame game, string closeUp)
    {
        var view = game.Object(closeUp);
        view.Active = false;
        foreach (var handler in view.GetAllBelow<ICloseUpStateHandler>(includeInactive: true)) handler.OnCloseUpLeave();
    }

    /// <summary>A puzzle manager over puzzles of the record types in play order, each with hints, and their celebration.</summary>
    public static SceneObject Puzzles(Scene scene, params (string Name, Type Record, string[] Items)[] puzzles)
    {
        var celebration = Screens.Celebration(scene, [.. puzzles.SelectMany(puzzle => puzzle.Items)]);
        var manager = scene.Add("Puzzles");
        manager.Add(new PuzzleManager());
        string[] hints = ["Hints_First", "Hints_Second", "Hints_Third"];
        for (var i = 0; i < puzzles.Length; i++)
        {
            manager.AddChild(puzzles[i].Name).Add(new Puzzle
            {
                interactionElementType = puzzles[i].Record,
                hintCollection = hints[i % hints.Length],
                items = [.. puzzles[i].Items],
                celebrationManager = celebration,
            });
        }

        return manager;
    }

    public static T Record<T>() where T : InteractionElementSaveData => SaveFile.Current.GetInteractionElementSaveData<T>();

    /// <summary>Checks a filled record's stored form, its keys in order, and that a restart reads back the same.</summary>
    public static void AssertStoredAcrossRestart(TestGame game, InteractionElementSaveData filled, string json)
    {
        Assert.Equal(json, FieldJson.Write(filled));
        SaveFile.Current.Save();

        game.Restart();

        Assert.Equal(json, FieldJson.Write(SaveFile.Current.GetInteractionElementSaveData(filled.GetType())));
    }

    /// <summary>A close-up, shut until a test enters it, with its own pointer input.</summary>
    public static SceneObject CloseUp(Scene scene, string name)
    {
        var view = scene.Add(name);
        view.Active = false;
        view.Add(new PointerInputHandler());
        return view;
    }

    /// <summary>A disc that the pointer can hit.</summary>
    public static SceneObject Disc(SceneObject parent, string name, Vector2 position, float radius = 0.8f)
    {
        var disc = parent.AddChild(name, new Transform { LocalPosition = position.WithZ(0) });
        disc.Add(new CircleShape2D { Radius = radius });
        return disc;
    }

    /// <summary>Starts a game whose one scene is the stage with what the build adds; a restart builds it again.</summary>
    public static TestGame Start(Action<Scene> build)
    {
        void Register(AssetCatalog catalog)
        {
            catalog.AddScene("Room", scene =>
            {
                OpenSaveFile();
                AddPointer(scene);
                build(scene);
            });
            foreach (var key in new[] { "Hints_First", "Hints_Second", "Hints_Third" })
                catalog.Add(key, _ => new HintCollection { hintTemplates = [.. Enumerable.Range(0, 3).Select(i => HintCard($"{key}_{i}"))] });
        }

        return new TestGame(new GameDefinition(Register, "Room")).Step();
    }

    /// <summary>The content of a hint card: a text.</summary>
    private static Template HintCard(string name) => new(() =>
    {
        var card = new SceneObject(name, new AnchoredRect());
        card.Add(new Label { Text = name });
        return card;
    });

    private static void OpenSaveFile()
    {
        var file = new SaveFile { Name = "Test" };
        file.Load();
        file.MainTutorialCompleted = true;
        SaveFile.Current = file;
    }

    private static void AddPointer(Scene scene)
    {
        // Half the height of a 16:9 view ten units wide.
        var camera = scene.Add("Camera", new Transform { LocalPosition = new Vector3(0, 0, -10) });
        camera.Tag = Camera.MainTag;
        camera.Add(new Camera { IsOrthographic = true, OrthographicSize = 2.8125f });
        var raycaster = camera.Add(new ShapeRaycaster());
        var router = scene.Add("EventSystem").Add(new PointerRouter());
        scene.Add("Input").Add(new PlayerInputController { eventSystem = router, raycasters = [raycaster] });
    }
}
