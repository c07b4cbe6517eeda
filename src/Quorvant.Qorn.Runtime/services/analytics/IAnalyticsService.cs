namespace Quorvant.Qorn;

/// <summary>Where the game's progress events go. The service queues and sends them itself, off the game's thread.</summary>
public interface IAnalyticsService : IDisposable
{
    /// <summary>The page that tells the player what is collected; empty when nothing is.</summary>
    string PrivacyUrl { get; }

    Task InitializeAsync();

    /// <summary>The consents that must be given before anything is sent.</summary>
    Task<IReadOnlyList<string>> CheckForRequiredConsentsAsync();

    /// <summary>Records an event; its parameters are strings, integers, doubles or bools, sent in their order.</summary>
    void RecordEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters);

    /// <summary>Sends what is queued now, without waiting for the batch to fill.</summary>
    void Flush();

    /// <summary>Stops collecting and sending for good, dropping what is still queued.</summary>
    void OptOut();

    /// <summary>Takes the messages of failed sends, for the game's thread to log.</summary>
    IReadOnlyList<string> TakeProblems();
}
