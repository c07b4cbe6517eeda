using Quorvant.Qorn.UI;
using Quorvant.RuvoLocalization;

namespace Quorvant.Qorn.Tools;

/// <summary>
/// Every scene, template and data asset of a game, built headless and never started, with what the catalog was asked
/// for on the way, for the checks to look at. The world stays up until it is disposed of.
/// </summary>
public sealed class GameContents : IDisposable
{
    /// <summary>The screen on which labels are laid out.</summary>
    public static readonly Vector2 ScreenSize = new(1920, 1080);

    private readonly World world;
    private readonly AssetScope scope;
    private readonly List<Piece> pieces = [];
    private readonly List<Finding> failures = [];
    private readonly List<Finding> missingAssets = [];
    private readonly Dictionary<string, List<StringTableAsset>> tables = [];
    private readonly List<ItemUIData> items = [];

    private GameContents(World world, string assetsFolder)
    {
        (this.world, AssetsFolder) = (world, assetsFolder);
        scope = world.Catalog.CreateScope();
    }

    public string AssetsFolder { get; }

    public AssetCatalog Catalog => world.Catalog;

    public IReadOnlyList<Piece> Pieces => pieces;

    /// <summary>Scenes, templates and data assets that threw while they were built.</summary>
    public IReadOnlyList<Finding> Failures => failures;

    /// <summary>Files and keys that something asked the catalog for in vain, each with the piece that asked.</summary>
    public IReadOnlyList<Finding> MissingAssets => missingAssets;

    /// <summary>The data of every item, whose model is built as a piece of its own.</summary>
    public IReadOnlyList<ItemUIData> Items => items;

    public IReadOnlyList<string> Languages { get; private set; } = [];

    /// <summary>The paths of every file under the assets folder, with forward slashes.</summary>
    public IReadOnlyList<string> Files { get; private set; } = [];

    public IEnumerable<string> NamedFiles => Catalog.OpenedFiles.Select(entry => entry.Key);

    public IEnumerable<(Piece Piece, Component Component)> Components =>
        pieces.SelectMany(piece => piece.Components.Select(component => (piece, component)));

    public static GameContents Build(GameDefinition game, string assetsFolder)
    {
        var contents = new GameContents(new World(new HeadlessHost { AssetsFolder = assetsFolder }, new GameDefinition(game.Register)), assetsFolder);
        contents.BuildAll();
        return contents;
    }

    /// <summary>The string tables of a language.</summary>
    public IReadOnlyList<StringTableAsset> TablesOf(string language) => tables.GetValueOrDefault(language) ?? [];

    /// <summary>The text of a key in a language, or null.</summary>
    public string? Text(string language, string key)
    {
        foreach (var table in TablesOf(language))
        {
            if (table.TryGet(key, out var text)) return text;
        }

        return null;
    }

    /// <summary>A data asset of the catalog, or null when it has none of that type under the key.</summary>
    public T? Find<T>(string key) where T : class => Catalog.ContainsAny<T>(key) ? scope.Get<T>(key) : null;

    public void Dispose() => world.Dispose();

    private void BuildAll()
    {
        foreach (var entry in Catalog.Entries.ToArray())
        {
            if (entry.Type == typeof(SceneRecipe)) Attempt($"scene {entry.Key}", where => pieces.Add(new Piece(where, SceneList.Build(entry.Key, scope).Roots)));
            else if (entry.Type.IsAssignableTo(typeof(Template))) Attempt($"template {entry.Key}", where => pieces.Add(new Piece(where, [((Template)scope.Get(entry)).Build()])));
            else Attempt($"asset {entry.Key}", where => Take(entry, scope.Get(entry), where));
        }

        // The credits fill their list when they open, which a scene that is never started does not do.
        foreach (var credits in pieces.SelectMany(piece => piece.Components).OfType<CreditsPanel>().ToList()) credits.Display();

        // The rating's grid makes its entries only when the ending fills it.
        foreach (var grid in pieces.SelectMany(piece => piece.Components).OfType<PuzzleImageGrid>().ToList())
            Attempt($"the entries of {grid.Owner.Path}", where => pieces.Add(new Piece(where, [grid.template.Build()])));
        foreach (var piece in pieces) FitCanvases(piece);

        // A decal's canvas is built only when a surface that shows it is first set up, at the size it is drawn at.
        foreach (var decal in pieces.SelectMany(piece => piece.Components).OfType<DecalTarget>().Where(decal => decal.decalContent is not null).ToList())
            Attempt($"the decal of {decal.Owner.Path}", where => pieces.Add(new Piece(where, [decal.decalContent!.Build()])));
        var settings = Catalog.FindLoaded<LocalizationSettings>() ?? new LocalizationSettings();
        Languages = settings.SupportedLanguages;
        Files = [.. Directory.EnumerateFiles(AssetsFolder, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(AssetsFolder, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)];
    }

    // A scene that is never started has not fitted its canvases to the screen, which the labels' layout needs.
    private static void FitCanvases(Piece piece)
    {
        foreach (var canvas in piece.Components.OfType<Canvas>().Where(canvas => canvas.Root == canvas && canvas.Space != CanvasSpace.World))
        {
            var scale = canvas.Get<CanvasScaler>() is { } scaler
                ? MathF.Min(ScreenSize.X / scaler.ReferenceResolution.X, ScreenSize.Y / scaler.ReferenceResolution.Y)
                : 1;
            canvas.Area.Pivot = new Vector2(0.5f);
            canvas.Area.Size = ScreenSize / scale;
        }
    }

    private void Take(CatalogEntry entry, object asset, string where)
    {
        switch (asset)
        {
            case StringTableAsset table:
                foreach (var language in entry.Labels) (tables.TryGetValue(language, out var list) ? list : tables[language] = []).Add(table);
                break;
            case HintCollection hints:
                for (var i = 0; i < hints.HintCount; i++)
                {
                    if (hints.TryGetHintTemplate(i, out var template)) Attempt($"{where} hint {i + 1}", place => pieces.Add(new Piece(place, [template.Build()])));
                }

                break;
            case ItemUIData item:
                items.Add(item);
                if (item.modelTemplate is { } model) Attempt($"{where} model", place => pieces.Add(new Piece(place, [model.Build()])));
                break;
        }
    }

    // What one piece asked for in vain is put down to it, and its failure stops only it.
    private void Attempt(string where, Action<string> build)
    {
        var (files, keys) = (Catalog.MissingFiles.ToHashSet(), Catalog.MissingKeys.ToHashSet());
        Exception? failure = null;
        try
        {
            build(where);
        }
        catch (Exception exception)
        {
            failure = exception;
        }

        var missing = Catalog.MissingFiles.Except(files).Select(path => new Finding(where, $"names the missing file '{path}'"))
            .Concat(Catalog.MissingKeys.Except(keys).Select(key => new Finding(where, $"names '{key}', which the catalog lacks")))
            .ToList();
        missingAssets.AddRange(missing);

        // A build that stopped at a missing asset has been reported by that.
        if (failure is not null && missing.Count == 0) failures.Add(new Finding(where, $"cannot be built: {failure.Message}"));
    }
}
