namespace Quorvant.Qorn;

/// <summary>
/// Where the outside services are reached. Every address is empty as shipped, so the game opens no connection; a build
/// for testers, or a test, names its own.
/// </summary>
public sealed record ServiceAddresses
{
    public const string Key = "ServiceAddresses";

    /// <summary>None at all: what the game ships with.</summary>
    public static readonly ServiceAddresses None = new();

    /// <summary>The server that collects the analytics events: https, or plain http to this machine only.</summary>
    public string Analytics { get; init; } = "";

    /// <summary>The page that tells the player what the analytics collect.</summary>
    public string Privacy { get; init; } = "";

    /// <summary>Where the promotion documents lie, one for each language, with the icons they name.</summary>
    public string Promotion { get; init; } = "";
}
