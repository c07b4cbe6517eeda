namespace Quorvant.Engine;

/// <summary>
/// Tells which addresses the game may hand to the system to open, and which it may reach on its own. Addresses arrive
/// from downloaded documents too, so neither lets a file path, another scheme or an unprotected server through.
/// </summary>
public static class WebAddress
{
    // A file path or another scheme would start a program on the machine.
    public static bool IsSafeToOpen(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeMailto);

    /// <summary>
    /// The address if the game may fetch from it or send to it (https anywhere, plain http only on this machine), or
    /// null when it is empty or not allowed; a reason is given for the second.
    /// </summary>
    public static Uri? Reachable(string text, out string? problem)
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

    /// <summary>Whether a page named by a downloaded document may be reached or shown in the player's browser.</summary>
    public static bool IsReachable(string text) => Reachable(text, out _) is not null;
}
