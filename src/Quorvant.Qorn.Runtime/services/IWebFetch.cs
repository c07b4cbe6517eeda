namespace Quorvant.Qorn;

/// <summary>Downloads a document or a picture from an allowed address, within a size and a time limit.</summary>
public interface IWebFetch
{
    /// <exception cref="WebFetchException">The address is not allowed, or the download failed or went past a limit.</exception>
    Task<byte[]> GetAsync(string address, int maxBytes, CancellationToken cancel);
}
