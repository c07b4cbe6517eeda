namespace Quorvant.Engine;

/// <summary>Tells which addresses the game may hand to the system to open.</summary>
public static class WebAddress
{
    // Addresses arrive from downloaded documents too: a file path or another scheme would start a program on the machine.
    public static bool IsSafeToOpen(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeMailto);
}
