using System.Collections.Concurrent;
using System.Net.Http.Headers;
using System.Text.Json;
using System.Threading.Channels;

namespace Quorvant.Qorn;

/// <summary>
/// Posts events as JSON in batches to one address, from a worker task behind a bounded queue, so that no frame waits on
/// the network. Without an address, while a required consent is missing, or after an opt-out, nothing is kept or sent.
/// </summary>
public sealed class HttpAnalyticsService : IAnalyticsService
{
    public const int QueueLength = 256;
    public const int BatchSize = 50;
    public static readonly TimeSpan BatchDelay = TimeSpan.FromSeconds(2);
    public static readonly TimeSpan SendTimeout = TimeSpan.FromSeconds(10);

    private readonly Uri? address;
    private readonly string[] requiredConsents;
    private readonly HashSet<string> givenConsents = [];
    private readonly Channel<AnalyticsEvent> queue =
        Channel.CreateBounded<AnalyticsEvent>(new BoundedChannelOptions(QueueLength) { FullMode = BoundedChannelFullMode.DropOldest, SingleReader = true });
    private readonly SemaphoreSlim flushRequested = new(0);
    private readonly ConcurrentQueue<string> problems = new();
    private readonly HttpClient client;
    private Task? worker;
    private volatile bool optedOut;

    /// <param name="address">The collecting server's address: https, or plain http to this machine only; empty sends nothing.</param>
    public HttpAnalyticsService(string address, string privacyUrl, string[] requiredConsents, bool optedOut, HttpMessageHandler? handler = null)
    {
        this.address = WebAddress.Reachable(address, out var problem);
        if (problem is not null) problems.Enqueue($"The analytics address is not used: {problem}");
        PrivacyUrl = privacyUrl;
        this.requiredConsents = requiredConsents;
        this.optedOut = optedOut;
        client = handler is null ? new HttpClient() : new HttpClient(handler);
        client.Timeout = SendTimeout;
    }

    public string PrivacyUrl { get; }

    public bool Sends => address is not null && !optedOut && MissingConsents().Count == 0;

    public Task InitializeAsync()
    {
        if (address is not null) worker ??= Task.Run(SendLoop);
        return Task.CompletedTask;
    }

    public Task<IReadOnlyList<string>> CheckForRequiredConsentsAsync() => Task.FromResult(MissingConsents());

    /// <summary>Records that the player has given a consent that the service asks for.</summary>
    public void GiveConsent(string consent)
    {
        lock (givenConsents) givenConsents.Add(consent);
    }

    public void RecordEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters)
    {
        if (!Sends) return;

        queue.Writer.TryWrite(new AnalyticsEvent(name, DateTime.UtcNow, [.. parameters]));
    }

    public void Flush()
    {
        if (Sends) flushRequested.Release();
    }

    public void OptOut()
    {
        optedOut = true;
        while (queue.Reader.TryRead(out _)) { }
    }

    public IReadOnlyList<string> TakeProblems()
    {
        // Asked in every frame, and almost always with nothing to hand over.
        if (problems.IsEmpty) return [];
        var taken = new List<string>();
        while (problems.TryDequeue(out var problem)) taken.Add(problem);
        return taken;
    }

    /// <summary>Lets the worker send what is queued, within its timeout, and stop; the game does not wait for it.</summary>
    public void Dispose()
    {
        queue.Writer.TryComplete();
        flushRequested.Release();
        if (worker is null) client.Dispose();
        else _ = worker.ContinueWith(_ => client.Dispose(), TaskScheduler.Default);
    }

    private IReadOnlyList<string> MissingConsents()
    {
        lock (givenConsents) return [.. requiredConsents.Where(consent => !givenConsents.Contains(consent))];
    }

    private async Task SendLoop()
    {
        var batch = new List<AnalyticsEvent>();
        while (await queue.Reader.WaitToReadAsync().ConfigureAwait(false))
        {
            await flushRequested.WaitAsync(BatchDelay).ConfigureAwait(false);
            while (batch.Count < BatchSize && queue.Reader.TryRead(out var next)) batch.Add(next);
            // An opt-out or a withdrawn consent may have come while the batch was gathering.
            if (batch.Count > 0 && Sends) await Post(batch).ConfigureAwait(false);
            batch.Clear();
        }
    }

    private async Task Post(List<AnalyticsEvent> batch)
    {
        try
        {
            using var content = new ByteArrayContent(Serialize(batch));
            content.Headers.ContentType = new MediaTypeHeaderValue("application/json");
            using var reply = await client.PostAsync(address, content).ConfigureAwait(false);
            if (!reply.IsSuccessStatusCode) problems.Enqueue($"The analytics server answered {(int)reply.StatusCode}; {batch.Count} events were dropped.");
        }
        catch (Exception exception) when (exception is HttpRequestException or TaskCanceledException)
        {
            problems.Enqueue($"Sending {batch.Count} analytics events failed: {exception.Message}");
        }
    }

    /// <summary>The batch as the server reads it: an object with the list of events, each with its parameters in order.</summary>
    public static byte[] Serialize(IReadOnlyList<AnalyticsEvent> batch)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteStartArray("events");
            foreach (var entry in batch)
            {
                json.WriteStartObject();
                json.WriteString("name", entry.Name);
                json.WriteString("time", entry.Time);
                json.WriteStartObject("parameters");
                foreach (var (key, value) in entry.Parameters) WriteValue(json, key, value);
                json.WriteEndObject();
                json.WriteEndObject();
            }

            json.WriteEndArray();
            json.WriteEndObject();
        }

        return buffer.ToArray();
    }

    private static void WriteValue(Utf8JsonWriter json, string key, object value)
    {
        switch (value)
        {
            case string text: json.WriteString(key, text); break;
            case int number: json.WriteNumber(key, number); break;
            case double number: json.WriteNumber(key, number); break;
            case bool flag: json.WriteBoolean(key, flag); break;
            default: throw new ArgumentException($"An analytics parameter cannot be a {value.GetType().Name}.", nameof(value));
        }
    }
}
