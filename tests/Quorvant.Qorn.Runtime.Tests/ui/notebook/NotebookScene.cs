using Quorvant.Audio.Sound;
using Quorvant.Qorn.Playtest;
using Quorvant.RuvoLocalization;
using Camera = Quorvant.Engine.Camera;

namespace Quorvant.Qorn.Tests;

/// <summary>
/// A notebook held in front of its own camera, as the item view shows it: the root named after the book, its camera
/// with a raycaster, and the book with five pages of the square model, a tap area over it and the saved-page handler.
/// The camera can read the book closely, where a sideways swipe turns it. The pages lie on a ring of 0.04, turned at 80 degrees a second; four of them can be turned to. Each page can be drawn on with the marker and has a sketch stuck on it. The first page has
/// a line of writing in English or German, and the book its three sounds. The save file is read at each start.
/// </summary>
internal static class NotebookScene
{
    public const string Book = "Item_Book_01";
    public const string VerseKey = "Notebook_Verse";

    public static readonly SoundEffect Open = Sound("Open"), Close = Sound("Close"), Turn = Sound("Turn");

    public static Notebook Notebook(this TestGame game) => game.Object("Book").Require<Notebook>();

    public static Camera Eye(this TestGame game) => game.Object("NotebookCamera").Require<Camera>();

    /// <param name="before">Runs on the save file before the book is built, as a game played earlier left it.</param>
    public static TestGame Start(string name = Book, int defaultStart = 0, float pageThickness = 0.01f, Action<SaveFile>? before = null)
    {
        void Register(AssetCatalog catalog)
        {
            catalog.Add(LocalizationSettings.Key, _ => new LocalizationSettings());
            Table(catalog, "en", "Three knocks, and the door remembers.");
            Table(catalog, "de", "Dreimal klopfen, und die Tür erinnert sich.");
            catalog.AddScene("Room", scene =>
            {
                var file = new SaveFile { Name = "Test" };
                file.Load();
                file.MainTutorialCompleted = true;
                SaveFile.Current = file;
                before?.Invoke(file);
                scene.AddTableLoader();
                scene.AddSoundEffects(out _);
                scene.Add("EventSystem").Add(new PointerRouter());
                var generator = scene.Add("Decals").Add(new DecalGenerator());
                generator.Owner.AddChild("DecalCamera").Add(new Camera { Enabled = false });
                scene.Add("DecalManager").Add(new DecalManager { decalGenerator = generator });
                Build(scene, name, defaultStart, pageThickness);
            });
        }

        return new TestGame(new GameDefinition(Register, "Room")).WaitUntil(() => LocalizationTableLoader.InitializationFinished).Step();
    }

    private static void Build(Scene scene, string name, int defaultStart, float pageThickness)
    {
        var root = scene.Add(name);
        var eye = root.AddChild("NotebookCamera", new Transform { LocalPosition = new Vector3(0, 0, -0.6f) });
        var camera = eye.Add(new Camera { FieldOfView = 40, Order = 10, Background = null });
        eye.Add(new ColliderRaycaster());
        eye.Add(new CameraItemFitter { targetCamera = camera, useSafeArea = false });
        var readMode = eye.Add(new ReadModeZoom { cam = camera, boxVolume = root.Add(new BoxVolume { size = new Vector2(0.4f, 0.3f) }) });

        var book = root.AddChild("Book");
        for (var i = 0; i < 5; i++)
        {
            var page = book.AddChild($"Page_{i}");
            var paper = Model.FromBytes(ItemViewGame.Glb).Instantiate("Paper");
            paper.Transform.LocalPosition = new Vector3(0.1f, 0, 0);
            paper.Transform.LocalScale = new Vector3(0.2f, 0.28f, 1);
            page.AddChild(paper);
            paper.Children[0].Add(new Paintable { Size = (8, 8) });
            paper.Children[0].Add(new PageBendDeformer());
            paper.Children[0].Add(new DecalTarget { decalContent = Sketch($"Sketch_{i}"), autoPlay = false });
            page.Add(new Page { thickness = pageThickness, pageBendCurve = Curve.Linear() });
            if (i == 0) page.Add(new PageWriting { lines = [new PageLine(VerseKey, new Vector2(0.1f, 0.05f), new Vector2(0.18f, 0.1f), 0.012f)] });
        }

        var notebook = book.Add(new Notebook { turnablePageCount = 4 });
        book.Add(new BoxCollider { Center = new Vector3(0.1f, 0, 0), Size = new Vector3(0.4f, 0.3f, 0.01f) });
        book.Add(new PageTap());
        book.Add(new PageSwipe { notebook = notebook, readMode = readMode });
        book.Add(new NotebookMarkerToolOptimizer { notebook = notebook });
        book.Add(new NotebookDecalTargetOptimizer { notebook = notebook });
        book.Add(new NotebookSounds { notebook = notebook, bookOpenSound = Open, bookCloseSound = Close, pageTurnSound = Turn });
        root.Add(new NotebookSaveStateHandler { notebook = notebook, defaultPageStartIndex = defaultStart });
    }

    public static bool IsPlaying(SoundEffect effect) => SfxManager.GetPlayingSource(effect) is { IsPlaying: true };

    /// <summary>Taps the book at a point of its root's plane, in the root's units from its origin.</summary>
    public static TestGame TapBook(this TestGame game, float x) => game.ClickAt(game.Eye().WorldToScreen(new Vector3(x, 0, 0)).XY);

    /// <summary>Presses on the book, keeps the pointer still there for a time, and lets go.</summary>
    public static TestGame HoldBook(this TestGame game, float x, float seconds)
    {
        game.Host.Input.MoveMouse(game.Eye().WorldToScreen(new Vector3(x, 0, 0)).XY);
        game.Host.Input.PressMouse();
        game.Step().Pass(seconds);
        game.Host.Input.ReleaseMouse();
        return game.Step(2);
    }

    /// <summary>Does something while a tool is held, as the marker holds the pointer while it draws.</summary>
    public static void WithToolInHand(this TestGame game, Action act)
    {
        ToolBehaviourBase.ActiveTool = game.Object("Book").Add(new HeldTool());
        try
        {
            act();
        }
        finally
        {
            ToolBehaviourBase.ActiveTool = null;
        }
    }

    public static Mesh Sheet(this Page page) => page.Owner.GetBelow<MeshRenderer>()!.Mesh!;

    public static float Bend(this Page page) => page.Owner.GetBelow<Renderer>()!.Material.GetFloat(new ShaderProperty(Page.PageBendProperty));

    public static TestGame Settle(this TestGame game, Notebook notebook) =>
        game.WaitUntil(() => Enumerable.Range(0, notebook.PageCount).All(i => !notebook.GetPage(i).IsAnimating), what: "the pages to settle");

    private static void Table(AssetCatalog catalog, string language, string verse) =>
        catalog.AddStringTable($"Notebook-{language}", language, _ =>
        {
            var table = new StringTableAsset { Name = $"Notebook-{language}" };
            table.AddNew(VerseKey, verse);
            return table;
        });

    /// <summary>A drawing stuck on a page, rendered from an interface content.</summary>
    private static Template Sketch(string name) => new(() =>
    {
        var root = new SceneObject(name, new AnchoredRect { Size = new Vector2(64, 64) });
        root.Add(new Canvas());
        root.AddChild("Ink", AnchoredRect.Filling(0, 0, 0, 0)).Add(new Image { Color = new Color(0.1f, 0.1f, 0.3f) });
        return root;
    });

    private static SoundEffect Sound(string name)
    {
        var effect = AudioStage.Effect(AudioStage.Steady(0.5f, 0.5f), spatialize: false);
        effect.Name = name;
        return effect;
    }

    private sealed class HeldTool : ToolBehaviourBase;
}
