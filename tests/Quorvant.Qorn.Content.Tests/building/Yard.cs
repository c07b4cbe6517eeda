using Quorvant.Qorn.Playtest;
using SkiaSharp;

namespace Quorvant.Qorn.Content.Tests;

/// <summary>
/// A small baked set written into a folder of its own: a yard with a lamp, a chest that opens a close-up with a hinged
/// lid, a well and a wall that answer with texts and a gate to a cellar, whose stairs and chained hatch lead back. The pictures are small, so the
/// builders stretch them over their rectangles of the frame.
/// </summary>
internal static class Yard
{
    public const string Room = "Room_Yard";
    public const string Cellar = "Room_Cellar";
    public const string Chest = "CloseUp_Chest";
    public const string WellText = "Yard_Well";
    public const string WallText = "Yard_Wall";
    public const string HatchKey = "Cellar_Hatch";

    public static readonly Rect ChestHotspot = new(800, 500, 320, 200);
    public static readonly Rect LampRectangle = new(300, 200, 120, 160);
    public static readonly Vector2 LampPivot = new(360, 220);
    public static readonly Vector2 Lantern = new(360, 240);

    private static readonly Lazy<string> Folder = new(Write);

    public static string AssetsFolder => Folder.Value;

    public static HeadlessHost Host(Vector2? screen = null)
    {
        var host = new HeadlessHost { AssetsFolder = AssetsFolder };
        host.Display.Size = screen ?? new Vector2(1920, 1080);
        return host;
    }

    public static TestGame Start(HeadlessHost? host = null) => TestGame.At(Room, Register, host ?? Host());

    public static void Register(AssetCatalog catalog)
    {
        catalog.AddScene(Room, BuildYard);
        catalog.AddScene(Cellar, scene =>
        {
            var cellar = new RoomBuilder(scene, "cellar").View("cellar");
            cellar.Door("stairs", to: Room);
            cellar.LockedDoor("hatch", to: Room, key: HatchKey, locked: "chain");
        });
    }

    private static void BuildYard(Scene scene)
    {
        var room = new RoomBuilder(scene, "yard");
        var yard = room.View("yard");
        yard.Hotspot("lamp");
        yard.Point("lantern");
        // Asked for before the well that it surrounds, which still takes the clicks on it.
        yard.Remark("wall", WallText);
        yard.Remark("well", WellText);
        yard.Door("gate", to: Cellar);

        var chest = room.CloseUp(Chest, from: yard.Hotspot("chest"));
        chest.WhenSolved<ChestSaveData>(swing: "lid", show: ["coins"], hide: ["padlock"]);
        chest.Hotspot("padlock");
    }

    private static string Write()
    {
        // The set is shared by every test of the run, so it goes when the run's process ends; it lies beside the tests'
        // program, where a run whose process was stopped short leaves it to the next run to replace.
        var folder = Path.Combine(AppContext.BaseDirectory, "yard-assets");
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        Directory.CreateDirectory(folder);
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Directory.Delete(folder, recursive: true);
        View(folder, "yard", "yard", """
            {"layers": {"lamp": {"rect": [300, 200, 120, 160], "pivot": [360, 220]}},
             "hotspots": {"chest": [800, 500, 320, 200], "lamp": [310, 210, 100, 140], "wall": [0, 600, 1920, 480], "well": [200, 700, 240, 180], "gate": [1500, 300, 300, 600]},
             "points": {"lantern": [360, 240]}}
            """);
        View(folder, "yard", "chest", """
            {"layers": {"lid_0": {"rect": [600, 300, 700, 200], "pivot": [950, 480]},
                        "lid_1": {"rect": [600, 150, 700, 340], "pivot": [950, 480]},
                        "lid_2": {"rect": [620, 40, 660, 450], "pivot": [950, 480]},
                        "coins": {"rect": [800, 600, 300, 100], "pivot": [950, 650]},
                        "padlock": {"rect": [900, 520, 100, 120], "pivot": [950, 520]}},
             "hotspots": {"padlock": [900, 520, 100, 120]}}
            """);
        View(folder, "cellar", "cellar", """
            {"layers": {"chain": {"rect": [1300, 400, 200, 200], "pivot": [1400, 400]}},
             "hotspots": {"stairs": [100, 100, 400, 800], "hatch": [1200, 300, 400, 400]}, "points": {}}
            """);

        // Every room brings the game's own interface along, with its pictures, faces and sounds, and the icons of the items.
        foreach (var shared in (string[])["interface", "fonts", "sounds/interface", "icons"]) Copy(Path.Combine(AssetFolder.Find()!, shared), Path.Combine(folder, shared));

        var english = Directory.CreateDirectory(Path.Combine(folder, "text", "en")).FullName;
        File.WriteAllText(Path.Combine(english, "Yard.json"), $$"""{"{{WellText}}": "Nothing but dark water down there.", "{{WallText}}": "Cold stone."}""");
        return folder;
    }

    private static void Copy(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }

    /// <summary>Writes a view's measures, a backdrop at a tenth of the frame's size and a picture for each layer.</summary>
    private static void View(string assets, string set, string view, string measures)
    {
        var pictures = Directory.CreateDirectory(Path.Combine(assets, "pictures", set)).FullName;
        File.WriteAllText(Path.Combine(pictures, $"{view}.json"), measures);
        WritePicture(Path.Combine(pictures, $"{view}.webp"), 192, 108, new SKColor(40, 60, 50), opaque: true);
        var measured = ViewMeasures.Parse(view, measures);
        foreach (var layer in measured.LayerNames)
        {
            var size = measured.Layer(layer).Rectangle.Size / 2;
            WritePicture(Path.Combine(pictures, $"{view}.{layer}.webp"), (int)size.X, (int)size.Y, new SKColor(200, 160, 90, 200), opaque: false);
        }
    }

    private static void WritePicture(string path, int width, int height, SKColor color, bool opaque)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, opaque ? SKAlphaType.Opaque : SKAlphaType.Premul));
        bitmap.Erase(color);
        using var data = bitmap.Encode(SKEncodedImageFormat.Webp, 100);
        File.WriteAllBytes(path, data.ToArray());
    }

    internal sealed class ChestSaveData : InteractionElementSaveData;
}
