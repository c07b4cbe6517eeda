using Quorvant.Audio.Sound;

namespace Quorvant.Qorn.Content;

/// <summary>
/// Aurel's notebooks as the item view turns them: two calf boards and ten leaves of laid paper hang on brass
/// rings, and a board or leaf that is turned folds right round the rings to the back of the book. The leaves are laid
/// here, each with its writing in his hand and a surface for the marker; the boards and rings come from the model.
/// Every volume is bound alike; measures are in metres and match those of the first volume's script.
/// </summary>
internal static class NotebookBook
{
    public const float Width = 0.13f;
    public const float Height = 0.19f;
    public const float Board = 0.0025f;
    public const float Leaf = 0.0009f;
    public const int Leaves = 10;
    public const float RingRadius = 0.0095f;

    /// <summary>From a leaf's spine edge to the hole that its ring passes through.</summary>
    public const float Hole = 0.006f;

    /// <summary>The pages that can be opened: the front board and every leaf, so that the back board stays behind them.</summary>
    public const int TurnablePages = Leaves + 1;

    /// <summary>The book with its rings, and the place of their middle in the model, from the closed book's centre.</summary>
    public static readonly Vector2 Size = new(0.15f, Height + 0.01f);
    public static readonly Vector3 RingCentre = new(-(Width / 2) + Hole - RingRadius, 0, 0);

    /// <summary>The rings stand out beyond the boards' spine edge; moving the book by half of that centres it.</summary>
    private static readonly Vector3 Centring = new(0.007f, 0, 0);

    /// <summary>Read, a leaf spans the middle of the screen, its hand large enough for a small window.</summary>
    public static readonly PixelPadding ReadingPadding = new(Top: 60, Bottom: 60, Left: 480, Right: 480);

    /// <summary>Turns at this pace round the rings take a little over a second the long way.</summary>
    private const float TurnSpeed = 240;

    // A leaf bows as it swings over and is flat again at both ends of its way; a board does not bend.
    private static readonly Curve LeafBow = Curve.Smooth((0, 0), (0.5f, 0.35f), (1, 0));

    /// <summary>
    /// Lays the model's book face up to the camera and makes it a notebook: the boards become its first and last pages,
    /// leaves of paper are hung between them, a click on either half turns it, a sideways drag does while it is read,
    /// and its open page, sounds and marker paint are kept.
    /// </summary>
    public static void Bind(AssetScope assets, string id, SceneObject root, SceneObject model, SceneObject shape, ReadModeZoom reading)
    {
        shape.Transform.LocalPosition = Centring;
        shape.Transform.LocalRotation = Rotations.About(Vector3.UnitX, -90);
        shape.Find("Leaves")!.DestroyNow();

        var rings = shape.AddChild("Notebook", new Transform { LocalPosition = RingCentre });
        Hang(rings, "Cover_Front", shape.Find("Cover_Front")!, Board, Curve.Constant(0));
        var font = FontFamily.Open(assets, "fonts/Handwriting.otf");
        var blank = assets.Own(new Texture(1, 1));
        for (var leaf = 1; leaf <= Leaves; leaf++) NotebookLeaf.Add(Hang(rings, $"Leaf_{leaf:00}", null, Leaf, LeafBow), id, leaf, font, blank);
        Hang(rings, "Cover_Back", shape.Find("Cover_Back")!, Board, Curve.Constant(0));

        var notebook = rings.Add(new Notebook { turnablePageCount = TurnablePages, ringRadius = RingRadius, pageTurnSpeed = TurnSpeed });
        // The leaves' halves divide at their middle, which is where the closed book's middle was moved to.
        rings.Add(new PageTap { splitX = Centring.X });
        rings.Add(new PageSwipe { notebook = notebook, readMode = reading });
        rings.Add(new NotebookMarkerToolOptimizer { notebook = notebook });
        rings.Add(new NotebookDecalTargetOptimizer { notebook = notebook });
        rings.Add(new NotebookSounds
        {
            notebook = notebook,
            bookOpenSound = Effect(assets, "open", 3),
            bookCloseSound = Effect(assets, "close", 3),
            pageTurnSound = Effect(assets, "page", 4),
        });
        root.Add(new NotebookSaveStateHandler { notebook = notebook });
        model.Add(new MarkerToolItem());
    }

    private static SoundEffect Effect(AssetScope assets, string name, int takes) => Sounds.Effect(assets, $"notebook/{name}", takes);

    // A page hangs by its hole on the rings; the notebook puts it in its place on them once the book is built.
    private static SceneObject Hang(SceneObject rings, string name, SceneObject? board, float thickness, Curve bow)
    {
        var page = rings.AddChild(name);
        page.Add(new Page { thickness = thickness, pageBendCurve = bow, animatePageRotation = true });
        if (board is not null)
        {
            board.SetParent(page);
            board.Transform.LocalPosition = Vector3.Zero;
            board.Add(new BoxCollider { Center = new Vector3((Width / 2) - Hole, 0, 0), Size = new Vector3(Width, Board, Height) });
        }

        return page;
    }
}
