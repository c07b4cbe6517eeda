namespace Quorvant.Engine.Sdl.Probe;

/// <summary>
/// A screen of what is easiest to get wrong in the window's drawing, for a developer to look at: sliced and filled
/// images, an open drop-down, a shape mask and a rectangle mask, a texture that a second camera draws into, a full-screen
/// pass that swaps red and blue in the main camera's picture, a material's global and per-renderer properties, and text with markup, wrapping and painted characters.
/// </summary>
public sealed class Showcase : Component
{
    private const int HiddenLayer = 8;

    private static readonly Shader Glow = new("Glow", "uniform vec4 _Glow; vec4 shade() { return _Glow; }");

    private static readonly Shader SwapRedAndBlue = new("SwapRedAndBlue", "vec4 shade() { return texture(_BaseMap, uv).bgra * tint; }");

    private Label painted = null!;

    public static void Build(Scene scene)
    {
        scene.Add("Router").Add(new PointerRouter());
        var assets = Catalog.CreateScope();
        var font = FontFamily.Open(assets, "fonts/Text.otf", "fonts/TextItalic.otf");

        // In the main camera's picture a red square, which its pass shows blue, beside a left half that stays grey.
        var eye = scene.Add("Main camera");
        eye.Tag = Camera.MainTag;
        eye.Transform.Position = new Vector3(0, 0, -10);
        var main = eye.Add(new Camera { IsOrthographic = true, Layers = LayerSet.All.Without(HiddenLayer), Background = new Color(0.25f, 0.25f, 0.25f) });
        main.Passes.Add(new FullScreenPass { Material = new Material(SwapRedAndBlue) });
        var red = scene.Add("Red square");
        red.Transform.Position = new Vector3(6, -3, 0);
        red.Add(new SpriteRenderer { Sprite = new Sprite(Painted(64, 64, _ => new Color(1, 0, 0))) { PixelsPerUnit = 32 } });

        // Three squares of one material that takes its colour from a global property, save where one renderer's own copy
        // sets it: green, magenta, green. The pass leaves both colours as they are.
        Graphics.Globals.SetColor("_Glow", new Color(0, 1, 0));
        var glowing = new Material(Glow);
        var square = Painted(64, 64, _ => Color.White);
        for (var i = 0; i < 3; i++)
        {
            var lit = scene.Add($"Glowing square {i}");
            lit.Transform.Position = new Vector3(3 + (2.2f * i), 1.5f, 0);
            var sprite = lit.Add(new SpriteRenderer { Sprite = new Sprite(square) { PixelsPerUnit = 32 }, SharedMaterial = glowing });
            if (i == 1) sprite.Material.SetColor("_Glow", new Color(1, 0, 1));
        }

        // A camera that only the texture sees: a green disc on yellow, high on the left, where a flipped picture would not have it.
        var picture = new RenderTexture(320, 180);
        var side = scene.Add("Texture camera");
        side.Transform.Position = new Vector3(100, 0, -10);
        side.Add(new Camera { IsOrthographic = true, OrthographicSize = 2, Layers = LayerSet.Of(HiddenLayer), Target = picture, Background = new Color(1, 1, 0), Order = -1 });
        var disc = scene.Add("Disc");
        disc.Layer = HiddenLayer;
        disc.Transform.Position = new Vector3(98.5f, 0.7f, 0);
        disc.Add(new SpriteRenderer { Sprite = new Sprite(Disc(new Color(0, 0.6f, 0))) { PixelsPerUnit = 64 } });

        var screen = scene.Add("Screen", new AnchoredRect());
        screen.Add(new Canvas());
        screen.Add(new CanvasScaler { ReferenceResolution = new Vector2(1920, 1080) });
        screen.Add(new CanvasRaycaster());

        var framed = Painted(48, 48, at => Frame(at));
        var sliced = screen.AddArea("Sliced", At(40, 40, 500, 160));
        sliced.Add(new Image { Sprite = new Sprite(framed) { Border = new Vector4(12) }, Mode = ImageMode.Sliced });

        screen.AddArea("Fill well", At(600, 40, 500, 160)).Add(new Image { Color = new Color(0.1f, 0.1f, 0.1f) });
        screen.AddArea("Filled", At(600, 40, 500, 160)).Add(new Image { Color = new Color(1, 0, 0), Mode = ImageMode.FilledFromLeft, Fill = 0.6f });

        var shape = screen.AddArea("Shape mask", At(40, 280, 300, 300));
        shape.Add(new Image { Sprite = new Sprite(Disc(Color.White)) });
        shape.Add(new ShapeMask());
        shape.AddArea("Stripes", AnchoredRect.Centered(new Vector2(500, 500))).Add(new Image { Texture = Stripes() });

        var clip = screen.AddArea("Rectangle mask", At(400, 280, 300, 300));
        clip.Add(new RectMask());
        clip.AddArea("Magenta", AnchoredRect.Centered(new Vector2(500, 500))).Add(new Image { Color = new Color(1, 0, 1) });

        screen.AddArea("Rendered", At(760, 280, 320, 180)).Add(new Image { Texture = picture });

        var text = screen.AddArea("Text", At(40, 640, 900, 220));
        text.Add(new Image { Color = new Color(0.1f, 0.1f, 0.2f) });
        var label = text.AddArea("Label").Add(new Label
        {
            Font = font,
            Size = 40,
            Alignment = TextAlignment.Center,
            Text = "<b>Bold</b> and <i>italic</i>, <color=#ff8000>orange</color> words that wrap; AVAST, To WAVE. Rainbow",
        });

        Dropdown(screen, font);
        screen.Add(new Showcase { painted = label });
    }

    protected override void OnFrame()
    {
        // The last seven characters, "Rainbow", each in a colour of their own.
        ReadOnlySpan<Color> colours = [new(1, 0, 0), new(1, 0.5f, 0), new(1, 1, 0), new(0, 1, 0), new(0, 0.6f, 1), new(0.3f, 0.3f, 1), new(0.8f, 0, 1)];
        var start = painted.PlainText.Length - colours.Length;
        for (var i = 0; i < colours.Length; i++) painted.SetCharacterColor(start + i, colours[i]);
        if (Input.Keyboard[Key.Escape].Pressed) World.Current.Quit();
    }

    private static void Dropdown(SceneObject screen, FontFamily font)
    {
        var box = screen.AddArea("Drop-down", At(1200, 40, 400, 60));
        box.Add(new Image { Color = new Color(0.9f, 0.9f, 0.9f) });
        var caption = box.AddArea("Caption").Add(new Label { Font = font, Size = 32, Color = Color.Black });
        var list = box.AddArea("List", new AnchoredRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.UnitX, Pivot = new Vector2(0.5f, 1), SizeOffset = new Vector2(0, 180) });
        list.Add(new Image { Color = new Color(0.7f, 0.7f, 0.8f) });
        list.Add(new StackLayout(LayoutAxis.Vertical) { Stretches = true });
        list.Active = false;

        var dropdown = box.Add(new Dropdown { Caption = caption, List = list, ItemTemplate = new Template(() => Item(font)) });
        dropdown.SetOptions(["English", "Deutsch", "Français"]);
        dropdown.Open();
    }

    private static SceneObject Item(FontFamily font)
    {
        var item = new SceneObject("Item", new AnchoredRect());
        item.Add(new Image { Color = new Color(0.8f, 0.8f, 1) });
        item.Add(new Button());
        item.Add(new LayoutSize { Height = 60 });
        item.AddArea("Text").Add(new Label { Font = font, Size = 32, Color = Color.Black });
        return item;
    }

    /// <summary>A point given as the showcase places things, in units of 1920 by 1080 from the top left, in fractions from the bottom left.</summary>
    public static Vector2 FromTopLeft(float left, float top) => new(left / 1920, 1 - (top / 1080));

    /// <summary>A rectangle pinned by its top left, in canvas units from the screen's top left.</summary>
    private static AnchoredRect At(float left, float top, float width, float height) =>
        AnchoredRect.Pinned(new Vector2(0, 1), new Vector2(left, -top), new Vector2(width, height));

    // Yellow corners and a white rim round blue: a slice that stretches a corner or the rim shows at once.
    private static Color Frame(Vector2 at)
    {
        var rim = Vector2.Min(at, Vector2.One - at) * 48;
        if (rim.X < 12 && rim.Y < 12) return new Color(1, 1, 0);
        return rim.X < 12 || rim.Y < 12 ? Color.White : new Color(0, 0, 1);
    }

    private static Texture Painted(int width, int height, Func<Vector2, Color> colourAt) => Texture.Painted(width, height, colourAt);

    private static Texture Disc(Color colour) =>
        Texture.Painted(128, 128, at => Vector2.Distance(at, new Vector2(0.5f)) < 0.5f ? colour : new Color(0, 0, 0, 0));

    private static Texture Stripes() =>
        Texture.Painted(64, 64, at => (int)(at.Y * 8) % 2 == 0 ? new Color(0, 1, 0) : Color.Black);
}
