namespace Quorvant.Qorn.Content;

/// <summary>
/// The great folio as the item view shows it: lying open at the middle, each page a leaf of paper of the game's own that
/// rises from the gutter as the model's pages do, printed with its passage in the player's language and taking the
/// marker's ink. Read in read mode. Measures are in metres and match those of the model's script.
/// </summary>
internal static class FolioModel
{
    public const float PageWidth = 0.26f;
    public const float PageHeight = 0.37f;
    private const float Rise = 0.024f;

    /// <summary>The leaves lie this far before the model's own pages, so that those never show through.</summary>
    private const float Before = 0.0012f;

    public static readonly Vector2 Size = new(0.56f, 0.4f);

    /// <summary>Read, the open folio fills the middle of the screen from top to bottom.</summary>
    public static readonly PixelPadding ReadingPadding = new(Top: 60, Bottom: 60, Left: 200, Right: 200);

    /// <summary>
    /// The print's canvas and the part of a page it covers, in the page's texture coordinates from its left and top: a
    /// column of 0.165 by 0.33 metres between broad margins, which keeps the canvas's sides in proportion.
    /// </summary>
    public static readonly Vector2 WritingPixels = new(512, 1024);
    public static readonly Rect WritingArea = new(0.1827f, 0.0676f, 0.6346f, 0.8919f);

    public static readonly (int Width, int Height) PaintPixels = (384, 544);

    private const int Columns = 24;

    // Printer's ink, black still after the years.
    private static readonly Color Ink = new(0.06f, 0.05f, 0.045f);
    private static readonly Color Paper = new(0.86f, 0.8f, 0.67f);

    /// <summary>Lays the two printed leaves over the model's pages, each watched for its hollow letters.</summary>
    public static void Dress(AssetScope assets, SceneObject root, SceneObject shape)
    {
        var font = FontFamily.Open(assets, "fonts/Text.otf");
        var blank = assets.Own(new Texture(1, 1));
        Leaf(shape.Find("Page_Left")!, HollowPages.FolioLeft, left: true, font, blank, seed: 3);
        Leaf(shape.Find("Page_Right")!, HollowPages.FolioRight, left: false, font, blank, seed: 8);
        root.Add(new MarkerToolItem());
    }

    /// <summary>The page's rise towards the reader at a share of its width from the gutter, as the model's script has it.</summary>
    public static float RiseAt(float across) => Rise * MathF.Pow(MathF.Sin(MathF.PI * (0.1f + (0.9f * across))), 0.5f) * (1 - (0.45f * across));

    private static void Leaf(SceneObject place, HollowPage page, bool left, FontFamily font, Texture blank, int seed)
    {
        var sheet = place.AddChild("Leaf");
        var mesh = Mesh(left);
        var paper = new Material(NotebookLeaf.Paper) { Name = page.Key, Blend = Blend.Opaque, IsTwoSided = true, WritesDepth = true, [MeshShader.Roughness.Name] = 0.92f };
        paper.SetTexture(NotebookLeaf.WritingMap, blank);
        paper.SetVector(NotebookLeaf.WritingRect, new Vector4(WritingArea.X, WritingArea.Y, WritingArea.Width, WritingArea.Height));
        paper.SetVector(NotebookLeaf.LeafSize, new Vector4(PageWidth, PageHeight, seed, 0));
        sheet.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = paper });
        sheet.Add(new MeshCollider { Mesh = mesh });
        var paint = sheet.Add(new Paintable { Size = PaintPixels });
        sheet.Add(new DecalTarget { decalContent = Print(page, font), texturePropertyName = NotebookLeaf.WritingMap.Name });
        page.Detect(sheet, paint);
    }

    private static Template Print(HollowPage page, FontFamily font) => new(() =>
    {
        var canvas = new SceneObject($"Print_{page.Key}", new AnchoredRect { Size = WritingPixels }) { Layer = DecalRendering.Layer };
        canvas.Add(new Canvas());
        page.AddTo(canvas, font, Ink, Paper);
        return canvas;
    });

    /// <summary>A page from its left edge to its right, its texture running the same way, curving up from the gutter towards the reader.</summary>
    private static Mesh Mesh(bool left)
    {
        var vertices = new List<MeshVertex>();
        var triangles = new List<int>();
        for (var i = 0; i <= Columns; i++)
        {
            var u = (float)i / Columns;
            var across = left ? 1 - u : u;
            var x = (left ? -1 : 1) * across * PageWidth;
            var z = -RiseAt(across) - Before;
            // The slope of the page across its width gives its normal, which leans away from the gutter.
            var slope = (RiseAt(Math.Min(across + 0.01f, 1)) - RiseAt(Math.Max(across - 0.01f, 0))) / (0.02f * PageWidth) * (left ? 1 : -1);
            var normal = Vector3.Normalize(new Vector3(slope, 0, -1));
            vertices.Add(new MeshVertex(new Vector3(x, -PageHeight / 2, z), normal, new Vector4(1, 0, 0, 1), new Vector2(u, 1)));
            vertices.Add(new MeshVertex(new Vector3(x, PageHeight / 2, z), normal, new Vector4(1, 0, 0, 1), new Vector2(u, 0)));
            if (i > 0) triangles.AddRange([(2 * i) - 2, 2 * i, (2 * i) - 1, 2 * i, (2 * i) + 1, (2 * i) - 1]);
        }

        return new Mesh([.. vertices], [[.. triangles]]);
    }
}
