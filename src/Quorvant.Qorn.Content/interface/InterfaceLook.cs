using Quorvant.Audio.Sound;
using Quorvant.Qorn.UI;
using Quorvant.RuvoLocalization;

namespace Quorvant.Qorn.Content;

/// <summary>
/// The interface's brass and dark glass as a scene uses them: its faces, colours and the makings of panes, buttons,
/// sliders, toggles, drop-downs and fields, all measured in pixels of a 1920 by 1080 screen.
/// </summary>
internal sealed class InterfaceLook
{
    public const float TextSize = 32;
    public const float HeadingSize = 44;

    /// <summary>The round buttons at the screen's corners.</summary>
    public const float IconSize = 96;

    /// <summary>The gap between the interface and the edges of the screen.</summary>
    public const float EdgeMargin = 24;

    /// <summary>Where the cursors' tip is, in their pixels from the top left.</summary>
    public static readonly Vector2 CursorTip = new(2, 2);

    /// <summary>The pictures are drawn at twice their size on a 1080p screen, so that a 4K one shows them sharp.</summary>
    private const float PictureScale = 0.5f;

    /// <summary>Every clickable thing stays at least this large, so that a finger or a shaky hand finds it.</summary>
    private const float SmallestTarget = 48;

    public static readonly Color Ink = new(0.945f, 0.902f, 0.8f);
    public static readonly Color Brass = new(0.91f, 0.79f, 0.53f);
    public static readonly Color Ember = new(0.94f, 0.71f, 0.38f);

    private readonly Scene scene;
    private readonly Dictionary<string, Sprite> sprites = [];
    private readonly SoundEffect click;
    private readonly SoundEffect hover;

    public InterfaceLook(Scene scene)
    {
        this.scene = scene;
        Text = FontFamily.Open(scene.Assets, "fonts/Text.otf", "fonts/TextItalic.otf");
        Title = FontFamily.Open(scene.Assets, "fonts/Title.ttf");
        Handwriting = FontFamily.Open(scene.Assets, "fonts/Handwriting.otf");
        click = Sound("click", 0.9f);
        hover = Sound("hover", 0.6f);
    }

    /// <summary>The pointer over anything that can be clicked.</summary>
    public CursorSkin HoverCursor => field ??= new CursorSkin(Picture("cursors/hover"), CursorTip);

    public FontFamily Text { get; }

    public FontFamily Title { get; }

    public FontFamily Handwriting { get; }

    /// <summary>A whole picture of the interface, such as a background.</summary>
    public Texture Picture(string name) => scene.Assets.Open<Texture>($"interface/{name}.png");

    /// <summary>A picture of the interface, nine-sliced with the given margin in its own pixels.</summary>
    public Sprite Sprite(string name, float margin = 0)
    {
        if (sprites.TryGetValue(name, out var sprite)) return sprite;
        sprite = scene.Assets.Own(new Sprite(Picture(name)) { Name = name, Border = new Vector4(margin) });
        sprites[name] = sprite;
        return sprite;
    }

    /// <summary>A pane of dark glass in brass, filling its area.</summary>
    public Image Pane(SceneObject area, string picture = "panels/pane") =>
        area.Add(new Image { Sprite = Sprite(picture, 48), Mode = ImageMode.Sliced, BorderScale = PictureScale });

    /// <summary>A label in the text face; its text comes from the key in the player's language unless the key is null.</summary>
    public Label Label(SceneObject parent, string name, string? key, AnchoredRect area, float size = TextSize, TextAlignment alignment = TextAlignment.Center, FontFamily? font = null)
    {
        var owner = parent.AddArea(name, area);
        var label = owner.Add(new Label
        {
            Font = font ?? Text,
            Size = size,
            MinSize = size * 0.75f,
            Color = Ink,
            Alignment = alignment,
            VerticalAlignment = TextVerticalAlignment.Middle,
            Overflow = TextOverflow.Shrink,
            CatchesPointer = false,
        });
        if (key is not null) owner.Add(new LocalizedText { target = label, key = key });
        return label;
    }

    /// <summary>A wide button of brass and glass with a label; it lights under the pointer, sinks when pressed and clicks.</summary>
    public Button WideButton(SceneObject parent, string name, string? key, AnchoredRect area, float size = TextSize, string picture = "buttons/wide")
    {
        var owner = parent.AddArea(name, area);
        var image = owner.Add(new Image { Mode = ImageMode.Sliced, BorderScale = PictureScale });
        Looks(owner, image, picture, 48);
        Label(owner, "Label", key, Filling(), size);
        return Clickable(owner);
    }

    /// <summary>A round button with an icon: "back", "menu" or "hints".</summary>
    public Button IconButton(SceneObject parent, string name, string icon, AnchoredRect area)
    {
        var owner = parent.AddArea(name, area);
        var image = owner.Add(new Image());
        Looks(owner, image, $"buttons/{icon}");
        return Clickable(owner);
    }

    /// <summary>A round toggle on a plain roundel that lights under the pointer and clicks; what it shows is laid over it.</summary>
    public Toggle RoundToggle(SceneObject parent, string name, AnchoredRect area)
    {
        var owner = parent.AddArea(name, area);
        Looks(owner, owner.Add(new Image()), "buttons/round");
        var toggle = owner.Add(new Toggle { Tints = Tints });
        owner.Add(new PointerScaleTransition { target = owner.Transform, interactableControl = toggle, pressDownScale = 0.95f });
        owner.Add(new ToggleClickSound { soundEffect = click });
        return toggle;
    }

    /// <summary>A framed place of the interface, such as an inventory slot, that lights under the pointer and sinks when pressed.</summary>
    public Image Framed(SceneObject owner, string picture, float margin = 24)
    {
        var image = owner.Add(new Image { Mode = ImageMode.Sliced, BorderScale = PictureScale });
        Looks(owner, image, picture, margin);
        return image;
    }

    /// <summary>A framed place that can be clicked, such as a card, with no caption of its own.</summary>
    public Button FramedButton(SceneObject parent, string name, AnchoredRect area, string picture, float margin = 24)
    {
        var owner = parent.AddArea(name, area);
        Framed(owner, picture, margin);
        return Clickable(owner);
    }

    /// <summary>The click of every control of the interface.</summary>
    public SoundEffect Click => click;

    /// <summary>A slider from 0 to 100: a dark groove, an ember fill and a brass knob that can be dragged or clicked to.</summary>
    public Slider Slider(SceneObject parent, string name, AnchoredRect area)
    {
        var owner = parent.AddArea(name, area);
        var groove = owner.AddArea("Groove", Band(0.3f, 0.7f));
        groove.Add(new Image { Sprite = Sprite("controls/slider_track", 14), Mode = ImageMode.Sliced, BorderScale = PictureScale, CatchesPointer = false });
        var fillArea = groove.AddArea("Fill", new AnchoredRect { AnchorMax = new Vector2(0, 1) });
        fillArea.Add(new Image { Sprite = Sprite("controls/slider_fill", 14), Mode = ImageMode.Sliced, BorderScale = PictureScale, CatchesPointer = false });
        var knob = groove.AddArea("Knob", AnchoredRect.Centered(new Vector2(SmallestTarget)));
        var knobImage = knob.Add(new Image());
        Looks(owner, knobImage, "controls/knob");
        owner.Add(new Image { Color = Color.Clear });
        var slider = owner.Add(new Slider { Fill = (AnchoredRect)fillArea.Transform, Handle = (AnchoredRect)knob.Transform, Tints = ControlTints.None });
        owner.Add(new PointerScaleTransition { target = knob.Transform, interactableControl = slider, pressDownScale = 1.12f });
        return slider;
    }

    /// <summary>A square box that shows a mark while on.</summary>
    public Toggle Toggle(SceneObject parent, string name, AnchoredRect area)
    {
        var owner = parent.AddArea(name, area);
        owner.Add(new Image { Sprite = Sprite("controls/toggle_off") });
        var mark = owner.AddArea("Mark", Filling()).Add(new Image { Sprite = Sprite("controls/toggle_on"), CatchesPointer = false });
        var toggle = owner.Add(new Toggle { Mark = mark, Tints = Tints });
        owner.Add(new ToggleClickSound { soundEffect = click });
        return toggle;
    }

    /// <summary>A field of glass for one line of typing, with its caret.</summary>
    public InputField InputField(SceneObject parent, string name, AnchoredRect area)
    {
        var owner = parent.AddArea(name, area);
        var image = owner.Add(new Image { Mode = ImageMode.Sliced, BorderScale = PictureScale });
        Looks(owner, image, "controls/field", 32);
        // The field slides its text within the view to keep the caret in sight; the view keeps the text off the rim.
        var view = owner.AddArea("View", AnchoredRect.Filling(28, 8, 28, 8));
        view.Add(new RectMask());
        var typed = Label(view, "Typed", null, Filling(), TextSize, TextAlignment.Left);
        typed.Wraps = false;
        var caret = view.AddArea("Caret", AnchoredRect.Pinned(new Vector2(0, 0.5f), Vector2.Zero, new Vector2(2, 40)))
            .Add(new Image { Color = Ember, CatchesPointer = false });
        return owner.Add(new InputField { TextLabel = typed, Caret = caret, Tints = ControlTints.None });
    }

    /// <summary>A drop-down whose list of items opens above it on glass.</summary>
    public Dropdown Dropdown(SceneObject parent, string name, AnchoredRect area, int itemCount)
    {
        var owner = parent.AddArea(name, area);
        var image = owner.Add(new Image { Mode = ImageMode.Sliced, BorderScale = PictureScale });
        Looks(owner, image, "controls/field", 32);
        var caption = Label(owner, "Caption", null, Filling(), TextSize);
        owner.AddArea("Arrow", AnchoredRect.Pinned(new Vector2(1, 0.5f), new Vector2(-36, 0), new Vector2(32)))
            .Add(new Image { Sprite = Sprite("controls/dropdown_arrow"), CatchesPointer = false });

        // The list opens upwards, since the drop-down sits low on its pane.
        var size = ((AnchoredRect)owner.Transform).SizeOffset;
        var height = size.Y;
        var list = owner.AddArea("List", AnchoredRect.Pinned(new Vector2(0.5f, 1), new Vector2(0, 8), new Vector2(size.X, (height * itemCount) + 24)));
        ((AnchoredRect)list.Transform).Pivot = new Vector2(0.5f, 0);
        list.Add(new Canvas());
        Pane(list);
        list.Add(new StackLayout(LayoutAxis.Vertical) { Padding = new Padding(12) });
        list.Active = false;

        var width = size.X - 24;
        var item = new Template(() =>
        {
            var root = new SceneObject("Item", AnchoredRect.Pinned(new Vector2(0.5f, 1), Vector2.Zero, new Vector2(width, height)));
            var face = root.Add(new Image { Color = Ember.WithAlpha(0) });
            root.Add(new Button { Face = face, Tints = new ControlTints(Ember.WithAlpha(0), Ember.WithAlpha(0.25f), Ember.WithAlpha(0.4f), Color.Clear) });
            Label(root, "Label", null, Filling(), TextSize);
            return root;
        });
        return owner.Add(new Dropdown { Caption = caption, List = list, ItemTemplate = item, Tints = ControlTints.None });
    }

    /// <summary>The whole of the parent, but for a margin in pixels.</summary>
    public static AnchoredRect Filling(float margin = 0) => AnchoredRect.Filling(margin, margin, margin, margin);

    /// <summary>A band across the whole width of the parent, between two fractions of its height.</summary>
    private static AnchoredRect Band(float bottom, float top) => new() { AnchorMin = new Vector2(0, bottom), AnchorMax = new Vector2(1, top) };

    private static readonly ControlTints Tints = new(Color.White, Color.White, new Color(0.8f, 0.8f, 0.8f), new Color(0.5f, 0.5f, 0.5f, 0.6f));

    private Button Clickable(SceneObject owner)
    {
        var button = owner.Add(new Button { Tints = Tints });
        owner.Add(new PointerScaleTransition { target = owner.Transform, interactableControl = button, pressDownScale = 0.95f });
        owner.Add(new ButtonClickSound { soundEffect = click });
        return button;
    }

    private void Looks(SceneObject owner, Image image, string picture, float margin = 0) => owner.Add(new ControlLook
    {
        image = image,
        hoverSound = hover,
        hoverCursor = HoverCursor,
        normal = Sprite($"{picture}_normal", margin),
        hovered = Sprite($"{picture}_hover", margin),
        pressed = Sprite($"{picture}_pressed", margin),
    });

    /// <summary>A sound of the interface from one file of the folder at full volume; silent in a game without the file.</summary>
    public SoundEffect Sound(string folder, string file) => scene.Assets.Own(new SoundEffect
    {
        Name = $"{folder}/{file}",
        clips = [.. Catalog.FilesIn(folder, file).Select(path => (SoundClip?)scene.Assets.Open<SoundClip>(path))],
        spatialize = false,
        ignoreListenerPause = true,
        group = scene.Assets.Get<GameMixer>(GameMixer.Key).Effects,
    }.Initialize());

    /// <summary>One of the interface's own sounds, with its takes, at a volume.</summary>
    public SoundEffect Sound(string name, float volume)
    {
        var paths = Catalog.FilesIn("sounds/interface", $"{name}_*.ogg");
        return scene.Assets.Own(new SoundEffect
        {
            Name = $"Interface_{name}",
            clips = [.. paths.Select(path => (SoundClip?)scene.Assets.Open<SoundClip>(path))],
            spatialize = false,
            ignoreListenerPause = true,
            volume = new MinMaxRange(volume, volume),
            pitch = new MinMaxRange(0.97f, 1.03f),
            group = scene.Assets.Get<GameMixer>(GameMixer.Key).Effects,
        }.Initialize());
    }
}
