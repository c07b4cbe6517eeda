using Quorvant.RuvoLocalization;

namespace Quorvant.Qorn.Tools.Tests;

/// <summary>
/// A small game for the checks: the scenes it registers and an assets folder of its own, which holds the game's text
/// face and whatever files a case adds.
/// </summary>
public sealed class Fixture : IDisposable
{
    public const string FaceFile = "fonts/Text.otf";

    private readonly List<Action<AssetCatalog>> registrations = [];

    public Fixture()
    {
        Folder = Directory.CreateTempSubdirectory("qorn-check-").FullName;
        var face = Path.Combine(AssetFolder.Find() ?? throw new InvalidOperationException("The game's assets are missing."), FaceFile);
        Directory.CreateDirectory(Path.Combine(Folder, "fonts"));
        System.IO.File.Copy(face, Path.Combine(Folder, FaceFile));
    }

    public string Folder { get; }

    public GameDefinition Game => new(catalog =>
    {
        foreach (var register in registrations) register(catalog);
    });

    public Fixture File(string path, string contents = "")
    {
        var full = Path.Combine(Folder, path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        System.IO.File.WriteAllText(full, contents);
        return this;
    }

    /// <summary>A string table of one area in each language, made from the texts of that language.</summary>
    public Fixture Texts(Func<string, Dictionary<string, string>> textsOf)
    {
        foreach (var language in new LocalizationSettings().SupportedLanguages)
            File($"text/{language}/Area.json", System.Text.Json.JsonSerializer.Serialize(textsOf(language)));
        return Register(catalog => catalog.AddLocalization());
    }

    public Fixture Register(Action<AssetCatalog> register)
    {
        registrations.Add(register);
        return this;
    }

    /// <summary>A scene that uses the text face, so that it does not count as unused.</summary>
    public Fixture Scene(string name, Action<Scene> build) => Register(catalog => catalog.AddScene(name, scene =>
    {
        scene.Assets.Open<FontFace>(FaceFile);
        build(scene);
    }));

    /// <summary>An overlay canvas with a label of the text face in a box of the size.</summary>
    public static Label AddLabel(Scene scene, string text, Vector2 box)
    {
        var canvas = scene.Add("Canvas", new AnchoredRect());
        canvas.Add(new Canvas { Space = CanvasSpace.Overlay });
        var font = new FontFamily(scene.Assets.Open<FontFace>(FaceFile));
        return canvas.AddArea("Label", AnchoredRect.Centered(box)).Add(new Label { Font = font, Text = text, Size = 32 });
    }

    public List<Finding> Run(ICheck check) => Checks.Run(Game, Folder, [check]);

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
