namespace Quorvant.Qorn.Content;

/// <summary>
/// Builds a room scene from the views of one baked set: the main camera that sees and hits the views, the fade and
/// the transition between views, the fitter that places them, the entry that opens the saved one, and the loader of
/// the data of the items that are held or lie about.
/// </summary>
public sealed class RoomBuilder
{
    private const string CloseUpPrefix = "CloseUp_";

    // Over the in-room interface, so that a change of view covers it too.
    private const int FadeSortingOrder = 500;

    private readonly Scene scene;
    private readonly string set;
    private readonly CloseUpTransition transition;
    private readonly RoomFitter fitter;
    private readonly RoomSceneEntry entry;
    private readonly Dictionary<string, ViewBuilder> views = [];

    /// <param name="scene">A scene whose name starts with "Room_".</param>
    /// <param name="set">The folder of the set's pictures under "pictures".</param>
    public RoomBuilder(Scene scene, string set)
    {
        (this.scene, this.set) = (scene, set);

        var eye = scene.Add("MainCamera");
        eye.Tag = Camera.MainTag;
        // What only the adderstone shows is drawn only through its hole.
        eye.Add(new Camera { Layers = LayerSet.All.Without(GhostVisual.GhostLayer), PeepholeLayers = LayerSet.Of(GhostVisual.GhostLayer) });
        eye.Add(new ShapeRaycaster());
        eye.Add(new CameraZoomAnimation());
        eye.Add(new CameraRoomEnterAnimation());

        var fade = Fades.AddBlackFade(scene.Add("Fade", new AnchoredRect()), FadeSortingOrder);
        transition = scene.Add("CloseUpTransition").Add(new CloseUpTransition { blackFade = fade });
        fitter = scene.Add("RoomFitter").Add(new RoomFitter());
        entry = scene.Add("RoomSceneEntry").Add(new RoomSceneEntry { fitter = fitter, transition = transition });
        scene.Add("ItemLoader").Add(new ItemLoader { lookup = GameItems.Lookup(scene.Assets) });
    }

    /// <summary>The transition between the room's views, which the tutorials watch.</summary>
    public CloseUpTransition Transition => transition;

    /// <summary>The room's default view, named after the room, which the room opens when the save file names no other.</summary>
    public ViewBuilder View(string view)
    {
        if (transition.defaultSource is not null) throw new InvalidOperationException($"The room {scene.Name} already has its default view.");

        var built = AddView(scene.Name, view);
        transition.defaultSource = built.Root;
        return built;
    }

    /// <summary>
    /// A close-up, opened by a click on the hotspot and left by the back arrow for the view that holds the hotspot. Its
    /// pictures are those of the view named in <paramref name="view"/>, or else of the close-up's name in lower case
    /// words joined by underscores, without "CloseUp_": "CloseUp_IronGate" shows the view "iron_gate".
    /// </summary>
    public ViewBuilder CloseUp(string name, SceneObject from, string? view = null)
    {
        if (!name.StartsWith(CloseUpPrefix, StringComparison.Ordinal) || name.Length == CloseUpPrefix.Length)
            throw new ArgumentException($"A close-up's name starts with \"{CloseUpPrefix}\", unlike '{name}'.", nameof(name));
        if (from.Get<Shape2D>() is null) throw new ArgumentException($"'{from.Name}' is no hotspot: it has no shape to click.", nameof(from));

        var closeUp = AddView(name, view ?? PictureName(name[CloseUpPrefix.Length..]));
        closeUp.Root.Active = false;
        from.Add(new CloseUpTransitionTrigger { transition = transition, target = closeUp.Root });
        closeUp.Root.AddChild("Back").Add(new BackNavigationTrigger { target = ViewHolding(from) });
        return closeUp;
    }

    /// <summary>The back arrow of the room's default view, which leads out of the room into another, the way the player came.</summary>
    public void BackTo(string room)
    {
        var view = transition.defaultSource ?? throw new InvalidOperationException($"The room {scene.Name} has no default view yet.");
        var back = view.AddChild("Back");
        var way = back.Add(new RoomTransitionTrigger { target = new SceneReference(room) });
        back.Add(new BackNavigationTriggerRoom { transitionTrigger = way });
    }

    /// <summary>Lets a further hotspot open a close-up too; the back arrow still leads to the view it was built from.</summary>
    public void AlsoOpen(ViewBuilder closeUp, SceneObject from)
    {
        if (from.Get<Shape2D>() is null) throw new ArgumentException($"'{from.Name}' is no hotspot: it has no shape to click.", nameof(from));
        from.Add(new CloseUpTransitionTrigger { transition = transition, target = closeUp.Root });
    }

    /// <summary>
    /// The room's looping tone, "sounds/roomtones/<paramref name="name"/>.ogg", on the mixer's group of room tones, and its
    /// music, "music/<paramref name="name"/>.ogg", which the music system fades to as the room starts: a variation of the
    /// theme, which takes over from the last at the same beat.
    /// </summary>
    public void Atmosphere(string name)
    {
        var mixer = scene.Assets.Get<GameMixer>(GameMixer.Key);
        var tone = scene.Add("RoomTone");
        var source = tone.Add(new SoundSource { Clip = scene.Assets.Open<SoundClip>($"sounds/roomtones/{name}.ogg"), Output = mixer.RoomEffects });
        tone.Add(new RoomTone { source = source });
        scene.Add("Music").Add(new MusicTrigger
        {
            audioClipReference = $"music/{name}.ogg",
            syncGroup = scene.Assets.Get<AudioSyncGroup>(QornGame.ThemeSyncGroup),
        });
    }

    /// <summary>
    /// The countess's words on the first entry into the room, "VO_" and the key in the voice's language with its
    /// subtitles, and the key's text shown as a remark.
    /// </summary>
    public void Intro(string key) => scene.Add("Intro").Add(new RoomIntro
    {
        LocalizationKey = key,
        voiceOverPlayer = scene.Assets.Get<VoiceOverPlayer>(Voice.PlayerKey),
    });

    /// <summary>
    /// A puzzle of the room, named by its ID, solved when an element with a record of type <typeparamref name="TSaveData"/>
    /// announces its solve; the items are used up then.
    /// </summary>
    public Puzzle Puzzle<TSaveData>(string puzzleID, string hints, params string[] items)
        where TSaveData : InteractionElementSaveData
    {
        var manager = Once("Puzzles", () =>
        {
            var made = scene.Add("Puzzles");
            made.Add(new PuzzleManager());
            return made;
        });
        return manager.AddChild(puzzleID).Add(new Puzzle { interactionElementType = typeof(TSaveData), hintCollection = hints, items = [.. items] });
    }

    /// <summary>Takes the items that the player taps in this room into the inventory, with the sound of a find.</summary>
    public void CollectItems() => Once("ItemCollector", () =>
    {
        var collector = scene.Add("ItemCollector");
        collector.Add(new ItemCollectAnimation());
        collector.Add(new ItemCollector { itemCollectSound = Sounds.Effect(scene.Assets, "rewards/collect", 2) });
        return collector;
    });

    private SceneObject Once(string name, Func<SceneObject> make) => scene.Roots.FirstOrDefault(each => each.Name == name) ?? make();

    private ViewBuilder AddView(string name, string view)
    {
        if (views.ContainsKey(name)) throw new InvalidOperationException($"The room {scene.Name} has two views named {name}.");

        var measures = scene.Assets.Open<ViewMeasures>($"pictures/{set}/{view}.json");
        var root = scene.Add(name);
        var state = root.Add(new RoomState());
        var built = new ViewBuilder(root, $"pictures/{set}/{view}", measures, scene.Assets);
        views.Add(name, built);
        fitter.targets = [.. fitter.targets, root.Transform];
        entry.rooms = [.. entry.rooms, state];
        return built;
    }

    private static SceneObject ViewHolding(SceneObject hotspot)
    {
        for (var each = hotspot; each is not null; each = each.Parent)
        {
            if (each.Get<RoomState>() is not null) return each;
        }

        throw new ArgumentException($"The hotspot '{hotspot.Name}' lies in no view of this room.", nameof(hotspot));
    }

    private static string PictureName(string pascalCase) =>
        string.Concat(pascalCase.Select((letter, i) => char.IsUpper(letter) && i > 0 ? $"_{char.ToLowerInvariant(letter)}" : $"{char.ToLowerInvariant(letter)}"));
}
