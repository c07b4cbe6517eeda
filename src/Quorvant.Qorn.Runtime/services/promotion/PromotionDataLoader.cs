using Quorvant.RuvoLocalization;
using System.Text;
using System.Text.Json;

namespace Quorvant.Qorn;

/// <summary>
/// Downloads the promotion document for the current language and its icons, marks the entries the player has not seen,
/// and hands the result to the promotion button and screen. The server's address is content and empty as shipped, so
/// a shipped game loads nothing and shows no promotion. A newer load replaces one that is still running.
/// </summary>
public sealed class PromotionDataLoader : Component
{
    public const string LogPrefix = "[PromotionDataLoader]";
    public const string SeenKeyPrefix = "PromotionDataSeen.";
    public const int MaxDocumentBytes = 256 * 1024;
    public const int MaxIconBytes = 1024 * 1024;
    public const int MaxElements = 16;

    /// <summary>The base address of the promotion content, ending in "/qornmorlesk/"; empty loads nothing.</summary>
    internal string contentUrl = "";

    /// <summary>The game's own identifier in the stores, so that it never advertises itself.</summary>
    internal string ownApplicationId = "";

    internal float timeoutSeconds = 10;

    private readonly List<Task<Texture?>> textureLoadOperations = [];
    private readonly List<Texture?> textures = [];
    private IWebFetch? fetch;
    private CancellationTokenSource? loading;
    private Routine? load;

    public event Action<PromotionScreenPanelData>? DataLoaded;

    /// <summary>Replaces the downloads, for tests that serve from this machine without delay.</summary>
    internal IWebFetch Fetch { get => fetch ??= new HttpWebFetch(TimeSpan.FromSeconds(timeoutSeconds)); set => fetch = value; }

    // Before the tables have picked a language, the device's own is the best guess.
    private static string Language => LocalizationTableLoader.CurrentLanguage is { Length: > 0 } code ? code : Device.Language;

    protected override void OnCreated()
    {
        Localization.Changed += OnLocalizationChanged;
        StartLoading();
    }

    protected override void OnRemoved()
    {
        Localization.Changed -= OnLocalizationChanged;
        ClearCache();
        (fetch as IDisposable)?.Dispose();
    }

    private void OnLocalizationChanged()
    {
        ClearCache();
        StartLoading();
    }

    private void StartLoading()
    {
        if (contentUrl == "") return;

        load = StartRoutine(LoadPromotionData());
    }

    /// <summary>Stops a running load, so that its late answers cannot mix with the next one, and frees the icons.</summary>
    private void ClearCache()
    {
        load?.Stop();
        loading?.Cancel();
        loading = null;
        foreach (var operation in textureLoadOperations)
            _ = operation.ContinueWith(static done => done.Result?.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        textureLoadOperations.Clear();
        foreach (var texture in textures) texture?.Dispose();
        textures.Clear();
    }

    private IEnumerable<Wait> LoadPromotionData()
    {
        Log.Info($"{LogPrefix} Loading Promotion Data...", this);
        loading = new CancellationTokenSource();
        var cancel = loading.Token;
        var request = Fetch.GetAsync($"{contentUrl}promotionContent_{Language}.json", MaxDocumentBytes, cancel);
        yield return Wait.Until(() => request.IsCompleted);
        if (request.IsCanceled) yield break;

        if (request.Exception?.GetBaseException() is { } failure)
        {
            Log.Error($"{LogPrefix} Loading promotion data failed: {failure.Message}", this);
            yield break;
        }

        if (Parse(request.Result) is not { } content) yield break;

        yield return Wait.For(LoadTextures(content, cancel));
        yield return Wait.NextFrame;
        Log.Info($"{LogPrefix} Promotion data loading complete: Loaded {content.Elements.Length} elements.", this);
        if (DataLoaded is not null) DataLoaded.Invoke(BuildPanelData(content));
    }

    private PromotionData? Parse(byte[] document)
    {
        try
        {
            var content = FieldJson.Read<PromotionData>(Encoding.UTF8.GetString(document));
            if (content.Elements.Any(element => element is null)) throw new JsonException("An element is null.");
            if (content.Elements.Length <= MaxElements) return content;

            Log.Warning($"{LogPrefix} The promotion document has {content.Elements.Length} elements; only the first {MaxElements} are shown.", this);
            content.Elements = content.Elements[..MaxElements];
            return content;
        }
        catch (JsonException exception)
        {
            Log.Error($"{LogPrefix} The promotion document is not valid: {exception.Message}", this);
            return null;
        }
    }

    private IEnumerable<Wait> LoadTextures(PromotionData content, CancellationToken cancel)
    {
        foreach (var element in content.Elements) textureLoadOperations.Add(LoadIcon(element.ImageURL, cancel));
        yield return Wait.Until(() => textureLoadOperations.TrueForAll(static operation => operation.IsCompleted));

        foreach (var operation in textureLoadOperations)
        {
            if (operation.Exception?.GetBaseException() is { } failure)
                Log.Error($"{LogPrefix} Loading promotion element icon failed: {failure.Message}", this);
            textures.Add(operation.IsCompletedSuccessfully ? operation.Result : null);
        }

        textureLoadOperations.Clear();
    }

    private async Task<Texture?> LoadIcon(string address, CancellationToken cancel)
    {
        var bytes = await Fetch.GetAsync(address, MaxIconBytes, cancel).ConfigureAwait(false);
        return await Task.Run(() => Decode(bytes), cancel).ConfigureAwait(false);
    }

    private static Texture Decode(byte[] bytes)
    {
        var texture = Texture.FromEncoded(bytes);
        try
        {
            texture.EnsureDecoded();
            return texture;
        }
        catch
        {
            texture.Dispose();
            throw;
        }
    }

    private PromotionScreenPanelData BuildPanelData(PromotionData content)
    {
        var data = new PromotionScreenPanelData();
        for (var i = 0; i < content.Elements.Length; i++)
        {
            var element = content.Elements[i];
            if (element.Id == ownApplicationId && ownApplicationId != "") continue;

            var notification = false;
            if (element.ShowNotification)
            {
                var key = SeenKeyPrefix + element.Id;
                var previous = Preferences.GetInt(key, -1);
                Preferences.Set(key, 1);
                notification = previous == -1;
            }

            // The store page is opened only at an address the game may reach; any other is left empty.
            var store = WebAddress.IsReachable(element.StoreURL_Android) ? element.StoreURL_Android : "";
            if (store == "" && element.StoreURL_Android != "")
                Log.Warning($"{LogPrefix} The store address of '{element.Id}' is not used: '{element.StoreURL_Android}'.", this);
            data.Elements.Add(new PromotionScreenPanelElementData(textures[i], element.Title, element.Description, store, notification));
        }

        return data;
    }
}
