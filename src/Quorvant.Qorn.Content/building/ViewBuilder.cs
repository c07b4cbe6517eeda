using Quorvant.Audio.Sound;
using Quorvant.RuvoLocalization;

namespace Quorvant.Qorn.Content;

/// <summary>
/// Builds one view of a room from its baked pictures and measures: the backdrop, the layers, the hotspots and points
/// that the content asks for by name, and what they do. Each is made once; asking again returns the same object.
/// </summary>
public sealed class ViewBuilder
{
    private const string ReactionsName = "WhenSolved";
    private const string Handwriting = "fonts/Handwriting.otf";

    /// <summary>
    /// How far a hotspot stands in front of each larger one, in world units: enough to decide which of two is hit, and
    /// little enough to move where it is seen by less than a four-hundredth of a pixel a step.
    /// </summary>
    private const float HotspotStep = 1e-5f;

    private readonly string pictures;
    private readonly ViewMeasures measures;
    private readonly AssetScope assets;
    private readonly Dictionary<string, SceneObject> built = [];

    internal ViewBuilder(SceneObject root, string pictures, ViewMeasures measures, AssetScope assets)
    {
        (Root, this.pictures, this.measures, this.assets) = (root, pictures, measures, assets);

        var backdrop = root.AddChild("Backdrop");
        var texture = Open($"{pictures}.webp");
        backdrop.Add(new SpriteRenderer { Sprite = PictureFrame.SpriteOver(texture, new Rect(Vector2.Zero, PictureFrame.Size), PictureFrame.Size / 2) });
    }

    /// <summary>The view's object, active while the view is open.</summary>
    public SceneObject Root { get; }

    public T Add<T>(T component) where T : Component => Root.Add(component);

    internal AssetScope Assets => assets;

    /// <summary>A layer drawn over the backdrop in the bake's order. Its object sits at the layer's pivot, so that it turns about it.</summary>
    public SceneObject Layer(string name) => Once($"layer {name}", () =>
    {
        var (rectangle, pivot) = measures.Layer(name);
        var layer = Root.AddChild(name, new Transform { LocalPosition = PictureFrame.ToView(pivot).WithZ(0) });
        layer.Add(new SpriteRenderer { Sprite = PictureFrame.SpriteOver(Picture(name), rectangle, pivot), SortingOrder = SortingOf(name) });
        return layer;
    });

    /// <summary>
    /// A layer that is a strip of cells behind a window, with the point of the same name in the middle of its top cell:
    /// drawn slid along itself by its material's progress, as many different cells as given coming round and round, as
    /// a drum turns behind a window.
    /// </summary>
    public SpriteRenderer Strip(string name, int cells)
    {
        var renderer = Layer(name).Require<SpriteRenderer>();
        var rectangle = measures.Layer(name).Rectangle;
        var cell = 2 * (measures.Point(name).Y - rectangle.Y) / rectangle.Height;
        renderer.SharedMaterial = new Material(StripShader.Shader) { [StripShader.Cell] = cell, [StripShader.Cells] = cells };
        return renderer;
    }

    /// <summary>The height in pixels of each cell of a layer that is a strip of as many cells, one above the other.</summary>
    public float CellOf(string strip, int cells) => measures.Layer(strip).Rectangle.Height / cells;

    /// <summary>
    /// The pictures "name_0", "name_1"... of a hinged part, shown one at a time in the place of the first. The part
    /// starts at its first picture.
    /// </summary>
    public SpriteFrames Frames(string name) => Once($"frames {name}", () =>
    {
        var first = measures.Layer($"{name}_0");
        var count = Enumerable.Range(0, int.MaxValue).TakeWhile(i => measures.HasLayer($"{name}_{i}")).Count();
        var sprites = Enumerable.Range(0, count)
            .Select(i => PictureFrame.SpriteOver(Picture($"{name}_{i}"), measures.Layer($"{name}_{i}").Rectangle, first.Pivot))
            .ToArray();

        var part = Root.AddChild(name, new Transform { LocalPosition = PictureFrame.ToView(first.Pivot).WithZ(0) });
        var renderer = part.Add(new SpriteRenderer { Sprite = sprites[0], SortingOrder = SortingOf($"{name}_0") });
        part.Add(new SpriteFrames { spriteRenderer = renderer, frames = sprites });
        return part;
    }).Require<SpriteFrames>();

    /// <summary>
    /// A box that the pointer hits where the hotspot was baked. On a layer or a hinged part of the same name it is put on
    /// that, so that it turns and hides with it. Where hotspots overlap, the smaller one is hit.
    /// </summary>
    public SceneObject Hotspot(string name) => Once($"hotspot {name}", () =>
    {
        var rectangle = measures.Hotspot(name);
        var centre = PictureFrame.ToView(rectangle.Center);
        var box = new BoxShape2D { Size = PictureFrame.ToUnits(rectangle.Size) };
        var hotspot = measures.HasLayer(name) ? Layer(name)
            : measures.HasLayer($"{name}_0") ? Frames(name).Owner
            : Root.AddChild(name, new Transform { LocalPosition = centre.WithZ(0) });
        box.Offset = centre - hotspot.Transform.LocalPosition.XY;
        hotspot.Add(box);
        hotspot.Transform.LocalPosition = hotspot.Transform.LocalPosition.WithZ(-HotspotStep * SmallnessOf(name));
        return hotspot;
    });

    /// <summary>
    /// The baked hotspot as a box of its own under another name, beside the layer of the hotspot's name: for a part whose
    /// picture comes and goes while the part stays there to be clicked, such as a candle and its flame.
    /// </summary>
    public SceneObject HotspotBeside(string hotspot, string name) => Once($"hotspot {name}", () =>
    {
        var rectangle = measures.Hotspot(hotspot);
        var box = Root.AddChild(name, new Transform { LocalPosition = PictureFrame.ToView(rectangle.Center).WithZ(-HotspotStep * SmallnessOf(hotspot)) });
        box.Add(new BoxShape2D { Size = PictureFrame.ToUnits(rectangle.Size) });
        return box;
    });

    /// <summary>
    /// A box over the whole of a layer, on the layer so that it shows and hides with it, for a layer that the bake gave
    /// no hotspot of its own. It is in front of every hotspot of the view, or, for a large layer over which smaller
    /// things stay to be clicked, only in front of the larger ones.
    /// </summary>
    public SceneObject OverLayer(string layer, string name, bool inFrontOfAll = true) => Once($"hotspot {name}", () =>
    {
        var picture = Layer(layer);
        var rectangle = measures.Layer(layer).Rectangle;
        var larger = measures.HotspotNames.Count(each => Area(measures.Hotspot(each).Size) > Area(rectangle.Size));
        var step = inFrontOfAll ? measures.HotspotNames.Count() + 1 : larger;
        var over = picture.AddChild(name, new Transform { LocalPosition = new Vector3(0, 0, -HotspotStep * step) });
        over.Add(new BoxShape2D { Size = PictureFrame.ToUnits(rectangle.Size), Offset = PictureFrame.ToView(rectangle.Center) - picture.Transform.LocalPosition.XY });
        return over;
    });

    /// <summary>
    /// A box over scenery that the bake gave no hotspot, by its rectangle in pixels of the frame. It lies behind every
    /// baked hotspot, so that those take the clicks where they overlap it.
    /// </summary>
    public SceneObject Scenery(string name, Rect rectangle) => Once($"hotspot {name}", () =>
    {
        var scenery = Root.AddChild(name, new Transform { LocalPosition = PictureFrame.ToView(rectangle.Center).WithZ(HotspotStep) });
        scenery.Add(new BoxShape2D { Size = PictureFrame.ToUnits(rectangle.Size) });
        return scenery;
    });

    /// <summary>
    /// A box of the hotspot's size on the hotspot, half a step in front of it, for something that takes the clicks from
    /// the hotspot while it is there.
    /// </summary>
    public SceneObject InFront(string hotspot, string name) => Once($"hotspot {name}", () =>
    {
        var under = Hotspot(hotspot);
        var box = under.Require<BoxShape2D>();
        var front = under.AddChild(name, new Transform { LocalPosition = new Vector3(0, 0, -HotspotStep / 2) });
        front.Add(new BoxShape2D { Size = box.Size, Offset = box.Offset });
        return front;
    });

    /// <summary>An empty object at a point of the view, where something is to be placed.</summary>
    public SceneObject Point(string name) => Once($"point {name}", () =>
        Root.AddChild(name, new Transform { LocalPosition = PictureFrame.ToView(measures.Point(name)).WithZ(0) }));

    /// <summary>A click on the hotspot answers with a text.</summary>
    public EnvironmentFeedbackTrigger Remark(string hotspot, string textKey) =>
        Hotspot(hotspot).Add(new EnvironmentFeedbackTrigger { localizationKey = textKey });

    /// <summary>
    /// The hotspot's layer is an item that a tap takes into the inventory, and that is gone from the view once it has
    /// been taken.
    /// </summary>
    public SceneObject Item(string hotspot, string itemID)
    {
        var item = Hotspot(hotspot);
        ShowsItem(hotspot, itemID);
        item.Tag = ItemExtensions.ItemTag;
        return item;
    }

    /// <summary>
    /// An item that lies within what another layer shows, such as an open box: it shows, and can be taken, only while that
    /// layer does.
    /// </summary>
    public SceneObject ItemIn(string layer, string hotspot, string itemID)
    {
        var item = Item(hotspot, itemID);
        item.SetParent(Layer(layer), keepWorldPose: true);
        return item;
    }

    /// <summary>
    /// The hotspot's layer is an item, as <see cref="Item"/> makes it, that lies in the view only while the mechanism of
    /// the record of type <typeparamref name="TSaveData"/> is solved. The solve shows an object of its own around the
    /// item, so that it never brings back an item that has been taken.
    /// </summary>
    public SceneObject ItemWhenSolved<TSaveData>(string hotspot, string itemID)
        where TSaveData : InteractionElementSaveData
    {
        var item = Item(hotspot, itemID);
        var lying = Root.AddChild($"{hotspot}_lying");
        item.SetParent(lying);
        Reactions.Add(new InteractionElementStateDependentObject { interactionElementType = typeof(TSaveData), target = lying, activeIfSolved = true });
        return item;
    }

    /// <summary>A layer that shows an item, gone from the view once the item has been taken.</summary>
    public SceneObject ShowsItem(string layer, string itemID)
    {
        var picture = Layer(layer);
        picture.Name = itemID;
        Once("Items", () =>
        {
            Root.Add(new ItemStateManager());
            return Root;
        });
        return picture;
    }

    /// <summary>A click on the hotspot goes to another room.</summary>
    public RoomTransitionTrigger Door(string hotspot, string to) =>
        Hotspot(hotspot).Add(new RoomTransitionTrigger { target = new SceneReference(to) });

    /// <summary>
    /// A door that the first click unlocks, recorded under the key, and then goes through. The layers named in
    /// <paramref name="open"/> and <paramref name="locked"/> show which it is.
    /// </summary>
    public LockedDoor LockedDoor(string hotspot, string to, string key, string? open = null, string? locked = null) =>
        Hotspot(hotspot).Add(new LockedDoor
        {
            target = new SceneReference(to),
            doorID = new DoorID { saveKey = key },
            openVisuals = open is null ? null : Layer(open),
            lockedVisuals = locked is null ? null : Layer(locked),
        });

    /// <summary>
    /// A door of the view that stays shut from this side: its far side is recorded under the key. While it is locked, a
    /// click on it answers with the remark and the <paramref name="rattle"/>; once it has been unlocked, from wherever it
    /// opens, the layer named in <paramref name="open"/> shows and the door goes through.
    /// </summary>
    public LockedDoorProxy LockedDoorProxy(string hotspot, string to, string key, string remark, string? open = null, SoundEffect? rattle = null)
    {
        var door = Hotspot(hotspot);
        var locked = InFront(hotspot, $"{hotspot}_locked");
        locked.Add(new EnvironmentFeedbackTrigger { localizationKey = remark });
        var proxy = door.Add(new LockedDoorProxy
        {
            lockedSoundEffect = rattle,
            target = new SceneReference(to),
            doorID = new DoorID { saveKey = key },
            openState = open is null ? null : Layer(open),
            lockedState = locked,
        });

        // The remark's box in front takes the clicks while the door is locked; the door hears them too, to rattle.
        locked.Add(new InputForwarder()).PointerClick += proxy.OnPointerClick;
        return proxy;
    }

    /// <summary>
    /// A way to another room over a hotspot, half a step in front of it, that is there while the mechanism of the record
    /// of type <typeparamref name="TSaveData"/> is solved; until then the hotspot does what it does.
    /// </summary>
    public RoomTransitionTrigger DoorWhenSolved<TSaveData>(string over, string name, string to)
        where TSaveData : InteractionElementSaveData =>
        WhenSolvedOver<TSaveData>(over, name).Add(new RoomTransitionTrigger { target = new SceneReference(to) });

    /// <summary>
    /// A box of the hotspot's size, half a step in front of it, that is there while the mechanism of the record of type
    /// <typeparamref name="TSaveData"/> is solved, for what the hotspot does once it is.
    /// </summary>
    public SceneObject WhenSolvedOver<TSaveData>(string over, string name)
        where TSaveData : InteractionElementSaveData
    {
        var front = InFront(over, name);
        Reactions.Add(new InteractionElementStateDependentObject { interactionElementType = typeof(TSaveData), target = front, activeIfSolved = true });
        return front;
    }

    /// <summary>
    /// Words of the player's language written on the picture, centred at a point of the view in a box of the size given
    /// in pixels of the frame; they shrink to fit, no smaller than a quarter of their size.
    /// </summary>
    public Label Words(string point, Vector2 size, string textKey, float pixels, Color ink, TextAlignment alignment = TextAlignment.Center) =>
        Words(Point(point), Vector3.Zero, PictureFrame.ToUnits(size), textKey, PictureFrame.ToUnits(new Vector2(pixels)).Y, ink, alignment);

    /// <summary>Words of the player's language on an object of the view, in a box of world units about a place of the object.</summary>
    public Label Words(SceneObject on, Vector3 place, Vector2 size, string textKey, float height, Color ink, TextAlignment alignment = TextAlignment.Center) =>
        Words(on, place, size, textKey, height, ink, alignment, TextVerticalAlignment.Middle, TextFace.Open(assets));

    /// <summary>
    /// Handwriting of the player's language along a ruled line of the picture, the line through the points
    /// <paramref name="start"/> and <paramref name="towards"/>: its baseline lies on the line, and it takes the part of
    /// the line between <paramref name="from"/> and <paramref name="to"/>, in shares of the way from the one point to
    /// the other, shrinking to fit.
    /// </summary>
    public Label WordsOnRule(string start, string towards, string textKey, float pixels, Color ink, float from = 0, float to = 1, TextAlignment alignment = TextAlignment.Left)
    {
        var (origin, along) = (PictureFrame.ToView(measures.Point(start)), PictureFrame.ToView(measures.Point(towards)) - PictureFrame.ToView(measures.Point(start)));
        var rule = Root.AddChild($"{start}_rule", new Transform
        {
            LocalPosition = origin.WithZ(0),
            LocalRotation = Rotations.About(Vector3.UnitZ, float.RadiansToDegrees(MathF.Atan2(along.Y, along.X))),
        });

        // A line of text stands on its box's foot by its descent and half its gap; the box is lowered by as much.
        var font = FontFamily.Open(assets, Handwriting);
        var height = PictureFrame.ToUnits(new Vector2(pixels)).Y;
        var size = new Vector2((to - from) * along.Length(), 2 * height);
        var foot = (font.Regular.Descent + (font.Regular.LineGap / 2)) * height;
        var place = new Vector3((from + to) / 2 * along.Length(), (size.Y / 2) - foot, 0);
        var words = Words(rule, place, size, textKey, height, ink, alignment, TextVerticalAlignment.Bottom, font);
        // One line to a rule: a long one grows smaller rather than running onto the next.
        words.Wraps = false;
        return words;
    }

    /// <summary>
    /// A layer of what only the adderstone shows: drawn on the ghost layer, which the room's camera shows only through the
    /// stone's hole, and there for the stone to find while the inventory leaves the room in sight.
    /// </summary>
    public RoomGhostview GhostLayer(string name) => Once($"ghost {name}", () =>
    {
        var layer = Layer(name);
        layer.Layer = GhostVisual.GhostLayer;
        var visual = layer.Add(new SpriteGhostVisual { visualRenderer = layer.Require<SpriteRenderer>() });
        var rectangle = measures.Layer(name).Rectangle;
        return Ghost(layer, visual, PictureFrame.ToView(rectangle.Center), PictureFrame.ToUnits(rectangle.Size)).Owner;
    }).Require<RoomGhostview>();

    /// <summary>Words that only the adderstone shows, as <see cref="GhostLayer"/> shows a layer.</summary>
    public RoomGhostview GhostWords(Label words)
    {
        var area = words.Owner;
        area.Layer = GhostVisual.GhostLayer;
        var visual = area.Add(new TextGhostVisual { text = words });
        return Ghost(area, visual, Root.Transform.ToLocalPoint(area.Transform.Position).XY, ((AnchoredRect)area.Transform).Size);
    }

    // What the stone measures its distance to: a box round the visual, which comes and goes with it, behind every
    // hotspot and every box over scenery, so that it never takes a click from them.
    private RoomGhostview Ghost(SceneObject shown, GhostVisual visual, Vector2 centre, Vector2 size)
    {
        var behind = shown.Transform.ToLocalPoint(Root.Transform.ToWorldPoint(centre.WithZ(2 * HotspotStep)));
        var place = shown.AddChild($"{shown.Name}_ghost", new Transform { LocalPosition = behind });
        place.Layer = GhostVisual.GhostLayer;
        return place.Add(new RoomGhostview { ghostVisual = visual, proximityCollider = place.Add(new BoxShape2D { Size = size }) });
    }

    private Label Words(SceneObject on, Vector3 place, Vector2 size, string textKey, float height, Color ink, TextAlignment alignment,
        TextVerticalAlignment verticalAlignment, FontFamily font)
    {
        var area = on.AddChild($"{on.Name}_words", new AnchoredRect { Size = size });
        area.Transform.LocalPosition = place + new Vector3(0, 0, -1e-6f);
        // Over every layer of the view, as ink is over what it is written on.
        area.Add(new Canvas { Space = CanvasSpace.World, SortingOrder = 1 + measures.LayerNames.Count });
        var label = area.Add(new Label
        {
            Font = font,
            Size = height,
            MinSize = height / 4,
            Alignment = alignment,
            VerticalAlignment = verticalAlignment,
            Overflow = TextOverflow.Shrink,
            Color = ink,
        });
        area.Add(new LocalizedText { target = label, key = textKey });
        return label;
    }

    /// <summary>
    /// What the view shows of a mechanism's record: a hinged part that swings from its first picture to its last when
    /// it is solved and stands open when it was solved before, and layers shown or hidden while it is solved.
    /// </summary>
    public void WhenSolved<TSaveData>(string? swing = null, string[]? show = null, string[]? hide = null)
        where TSaveData : InteractionElementSaveData
    {
        var reactions = Reactions;
        if (swing is not null)
        {
            var part = Frames(swing);
            reactions.Add(new InteractionElementStateExecuter
            {
                interactionElementType = typeof(TSaveData),
                OnInitializedSolved = () => part.Show(part.Last),
                OnInitializedUnsolved = () => part.Show(0),
                OnSolved = () => part.PlayTo(part.Last),
                OnUnsolved = () => part.PlayTo(0),
            });
        }

        foreach (var (layers, activeIfSolved) in new[] { (show ?? [], true), (hide ?? [], false) })
        {
            foreach (var layer in layers)
            {
                reactions.Add(new InteractionElementStateDependentObject
                {
                    interactionElementType = typeof(TSaveData),
                    target = Layer(layer),
                    activeIfSolved = activeIfSolved,
                });
            }
        }
    }

    /// <summary>
    /// Plays a sound as the mechanism of the record of type <typeparamref name="TSaveData"/> is solved while the view is
    /// open, and not when the view opens on it solved.
    /// </summary>
    public void SoundWhenSolved<TSaveData>(SoundEffect sound)
        where TSaveData : InteractionElementSaveData =>
        Reactions.Add(new InteractionElementStateExecuter { interactionElementType = typeof(TSaveData), OnSolved = sound.RequestPlay });

    // The listeners sit on their own object in the view, so that hiding a layer never silences them.
    private SceneObject Reactions => Once(ReactionsName, () => Root.AddChild(ReactionsName));

    private SceneObject Once(string what, Func<SceneObject> make)
    {
        if (!built.TryGetValue(what, out var made)) built.Add(what, made = make());
        return made;
    }

    // The number of the view's hotspots that are larger, ties broken by the bake's order.
    private int SmallnessOf(string hotspot)
    {
        var byArea = measures.HotspotNames.Select((name, order) => (name, order, Area: Area(measures.Hotspot(name).Size))).ToList();
        var (_, place, area) = byArea.Single(each => each.name == hotspot);
        return byArea.Count(each => each.Area > area || (each.Area == area && each.order < place));
    }

    private static float Area(Vector2 size) => size.X * size.Y;

    /// <summary>A layer's picture, which may be baked smaller or larger than its rectangle but not in another shape.</summary>
    private Texture Picture(string layer)
    {
        var path = $"{pictures}.{layer}.webp";
        var texture = Open(path);
        var rectangle = measures.Layer(layer).Rectangle;
        if (MathF.Abs((texture.Width * rectangle.Height / rectangle.Width) - texture.Height) > 1)
        {
            throw new InvalidDataException(
                $"The picture {path} is {texture.Width} by {texture.Height} pixels, which does not fit its rectangle of {rectangle.Width} by {rectangle.Height}.");
        }

        return texture;
    }

    // The backdrop is at zero; a layer draws over those that the bake wrote before it.
    private int SortingOf(string layer) => 1 + measures.LayerNames.ToList().IndexOf(layer);

    private Texture Open(string path) => assets.Open<Texture>(path);
}
