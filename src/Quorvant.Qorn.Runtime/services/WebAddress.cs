namespace Quorvant.Qorn;

/// <summary>
/// Decides which addresses the game may reach on its own: https anywhere, plain http only on this machine, and nothing
/// else, so that a downloaded document cannot point the game at a file or an unprotected server.
/// </summary>
public static class WebAddress
{
    /// <summary>The address, or null when it is empty or not allowed; a reason is given for the second.</summary>
    public static Uri? Parse(string text, out string? problem)
    {
        problem = null;
        if (string.IsNullOrWhiteSpace(text)) return null;

        if (!Uri.TryCreate(text, UriKind.Absolute, out var address))
        {
            problem = "it is not an absolute address.";
            return null;
        }

        if (address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback)) return address;

        problem = $"only https is allowed, and plain http on this machine, not {address.Scheme}.";
        return null;
    }

    /// <summary>Whether a store page or other page may be opened in the player's browser.</summary>
    public static bool MayOpen(string text) => Parse(text, out _) is not null;
}
