/*
 * Checks how the Catalog builds, shares and frees assets and scenes, and how handles report the
 * outcome. Tests register a recipe under a key, load it, and step the world to let callbacks and
 * scene changes happen. Two nested fakes make the timing controllable: a Scan decodes only after
 * its MayFinish is set or a time limit passes, and a Note sets it for the Scan it is given. The
 * journal collects callbacks and the life of Probe components in the order they come.
 */
namespace Quorvant.Engine.Tests;

public sealed class CatalogTests : IDisposable
{
    /// <summary>
    /// The file has to exist, since a missing one is refused, but its content doesn't matter:
    /// Scan.Open never reads it.
    /// </summary>
    private const string AnyFile = "Quorvant.Engine.dll";

    private readonly TestWorld world = new(new HeadlessHost { AssetsFolder = AppContext.BaseDirectory, DecodesAhead = true });
    private readonly List<string> journal = [];

    public void Dispose() => world.Dispose();

    [Fact]
    public void Callbacks_come_after_the_subscribing_call_and_in_its_order_even_when_the_load_is_done()
    {
        Catalog.Add("note", _ => new Note());
        var handle = Catalog.Load<Note>("note").WhenDone(_ => journal.Add("a")).WhenDone(_ => journal.Add("b"));
        Assert.Null(handle.Result);
        // Finish completes the load on the spot and returns the result, yet the callbacks still
        // wait for the next frame.
        Assert.Equal("note", handle.Finish()?.Name);
        Assert.Empty(journal);

        world.Step();
        // The load is long done here, and the callback is still held back until the following
        // frame.
        handle.WhenDone(_ => journal.Add("c"));
        Assert.Equal(["a", "b"], journal);

        world.Step();
        Assert.Equal(["a", "b", "c"], journal);
    }

    [Fact]
    public void An_asset_is_shared_while_held_and_freed_with_its_files_by_the_last_release()
    {
        Catalog.Add("note", assets => new Note { Scan = assets.Open<Scan>(AnyFile) });
        var (first, second) = (Catalog.Load<Note>("note"), Catalog.Load<Note>("note"));
        var note = first.Finish()!;
        Assert.Same(note, second.Finish());

        first.Release();
        // A second release of the same handle counts for nothing; otherwise it would take away the
        // hold of the second handle.
        first.Release();
        Assert.True(note.IsAlive && note.Scan.IsAlive);

        second.Release();
        Assert.False(note.IsAlive || note.Scan.IsAlive || second.Result.IsAlive);
        Assert.NotSame(note, Catalog.Load<Note>("note").Finish());
    }

    [Theory]
    [InlineData("table en", "menu rooms")]
    [InlineData("menu de", "menu")]
    [InlineData("table fr", "")]
    public void Keys_and_labels_intersect(string asked, string found)
    {
        // The same key may be added twice with different labels. "table en" finds one "menu" and
        // "rooms", but not "voice", which lacks "table"; a label nobody has gives an empty list,
        // not an error.
        Catalog.Add("menu", _ => new Note(), "table", "en");
        Catalog.Add("menu", _ => new Note(), "table", "de");
        Catalog.Add("rooms", _ => new Note(), "table", "en");
        Catalog.Add("voice", _ => new Note(), "en");

        Assert.Equal(found, string.Join(' ', Catalog.LoadAll<Note>(asked.Split(' ')).Finish()!));
    }

    [Fact]
    public void A_scene_is_added_once_its_files_are_decoded_off_the_main_thread_and_takes_them_with_it()
    {
        Scan? scan = null;
        Catalog.AddScene("Room", scene =>
        {
            scan = scene.Assets.Open<Scan>(AnyFile);
            scene.Add("thing").Add(new Probe("a", journal));
        });

        var handle = Scenes.Load("Room");
        // The recipe has run by now, as scan is used below, but its decoding is held up, so no
        // component may come to life yet.
        world.Step(5);
        Assert.False(handle.IsDone);
        Assert.Empty(journal);

        scan!.MayFinish.SetResult();
        // Decoding runs on another thread in real time, so frames are run until it is through, for
        // 30 seconds at most.
        Assert.True(SpinWait.SpinUntil(() => { world.Step(); return handle.IsDone; }, TimeSpan.FromSeconds(30)));
        Assert.Equal(["Test", "Room"], Scenes.Loaded.Select(scene => scene.Name));
        Assert.Equal(["a created", "a activated", "a first", "a frame", "a late"], journal);
        Assert.NotEqual(Environment.CurrentManagedThreadId, scan.DecodedOn);

        // Room is made the active scene so that unloading it has to hand that role back to the
        // first one.
        Scenes.Active = handle.Result;
        Scenes.Unload(handle.Result!);
        world.Step();
        Assert.Equal("a removed", journal[^1]);
        Assert.Same(world.Scene, Scenes.Active);
        Assert.False(scan.IsAlive);
    }

    [Theory]
    [InlineData("Unknown", "has no SceneRecipe")]
    [InlineData("Broken", "'nowhere.png' is missing")]
    public void A_scene_that_cannot_be_built_fails_its_handle_and_leaves_nothing(string name, string error)
    {
        Catalog.AddScene("Broken", scene =>
        {
            // The Probe is added before the file fails, so an entry from it in the journal would
            // betray a half-built scene.
            scene.Add("thing").Add(new Probe("a", journal));
            scene.Assets.Open<Scan>("nowhere.png");
        });

        var handle = Scenes.Load(name).WhenDone(done => journal.Add($"succeeded: {done.Succeeded}"));
        world.WaitUntil(() => handle.IsDone);

        world.Host.LogSink.ClaimError(error);
        Assert.Equal(["succeeded: False"], journal);
        Assert.Single(Scenes.Loaded);
    }

    [Fact]
    public void A_spawned_copy_goes_with_its_handle()
    {
        Catalog.Add("widget", _ => new Template(() => new SceneObject("widget")));
        var parent = world.Scene.Add("parent");

        var handle = Catalog.Spawn("widget", parent);
        world.WaitUntil(() => parent.Children.Count == 1);
        // The copy is gone at once, without another frame.
        handle.Release();

        Assert.Empty(parent.Children);
    }

    [Fact]
    public void The_files_and_keys_asked_for_in_vain_are_kept_for_a_check_to_name()
    {
        var scope = Catalog.CreateScope();
        Catalog.Add("note", assets => new Note { Scan = assets.Open<Scan>(AnyFile) });
        scope.Get<Note>("note");

        Assert.Throws<FileNotFoundException>(() => scope.Open<Scan>("pictures/none.webp"));
        Assert.Throws<KeyNotFoundException>(() => scope.Get<Note>("letter"));
        // The key exists but holds a Note, so asking for it as a Scan counts as a missing key.
        Assert.Throws<KeyNotFoundException>(() => scope.Get<Scan>("note"));

        Assert.Equal(["pictures/none.webp"], Catalog.MissingFiles);
        Assert.Equal(["letter", "note"], Catalog.MissingKeys);
        Assert.Contains(Catalog.OpenedFiles, entry => entry.Key == AnyFile);
    }

    private sealed class Note : Asset
    {
        public Scan? Scan
        {
            get;
            init
            {
                field = value;
                // Lets the decoding of the scan go ahead, so loading a Note never waits. SetResult
                // throws when called twice, so a Scan can be given to one Note only.
                value?.MayFinish.SetResult();
            }
        }
    }

    private sealed class Scan : FileAsset, IOpenable<Scan>
    {
        public TaskCompletionSource MayFinish { get; } = new();

        public int DecodedOn { get; private set; }

        public static Scan Open(string path) => new();

        protected override void Decode()
        {
            // The limit keeps a test that fails before setting MayFinish from blocking the
            // decoding thread for good; after it, decoding goes on regardless.
            MayFinish.Task.Wait(TimeSpan.FromSeconds(30));
            DecodedOn = Environment.CurrentManagedThreadId;
        }
    }
}
