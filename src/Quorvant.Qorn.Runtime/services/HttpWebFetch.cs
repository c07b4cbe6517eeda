/*
 * Downloads one address into memory per call, passing it through an address check, a status check
 * and two size checks. A single token joins the caller's cancellation with the time limit and runs
 * through each network step. Refusals, timeouts and network failures surface as WebFetchException,
 * while a cancellation by the caller passes through unchanged.
 */
namespace Quorvant.Qorn;

/// <summary>Downloads over HTTP with .NET's client, refusing disallowed addresses, long waits and large bodies.</summary>
public sealed class HttpWebFetch(TimeSpan timeout, HttpMessageHandler? handler = null) : IWebFetch, IDisposable
{
    private readonly HttpClient client = CreateClient(handler);

    public async Task<byte[]> GetAsync(string address, int maxBytes, CancellationToken cancel)
    {
        var uri = WebAddress.Reachable(address, out var problem) ?? throw new WebFetchException($"Refused '{address}': {problem ?? "it is empty."}");
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        limit.CancelAfter(timeout);
        try
        {
            // Returns once the headers are in, so an oversized body can be refused before it is
            // downloaded.
            using var reply = await client.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, limit.Token).ConfigureAwait(false);
            if (!reply.IsSuccessStatusCode) throw new WebFetchException($"'{uri}' answered {(int)reply.StatusCode}.");
            // The length is null when the server does not declare one; the comparison is then
            // false and the loop below enforces the limit.
            if (reply.Content.Headers.ContentLength > maxBytes) throw TooLarge(uri, maxBytes);

            await using var body = await reply.Content.ReadAsStreamAsync(limit.Token).ConfigureAwait(false);
            using var contents = new MemoryStream();
            var buffer = new byte[16 * 1024];
            int read;
            while ((read = await body.ReadAsync(buffer, limit.Token).ConfigureAwait(false)) > 0)
            {
                // Checked before writing: with a limit of 100 and 90 held, a read of 10 is kept
                // and one of 11 is refused.
                if (contents.Length + read > maxBytes) throw TooLarge(uri, maxBytes);
                contents.Write(buffer, 0, read);
            }

            return contents.ToArray();
        }
        catch (OperationCanceledException exception) when (!cancel.IsCancellationRequested)
        {
            throw new WebFetchException($"'{uri}' did not answer within {timeout.TotalSeconds:0.#} s.", exception);
        }
        catch (Exception exception) when (exception is HttpRequestException or IOException)
        {
            throw new WebFetchException($"'{uri}' could not be read: {exception.Message}", exception);
        }
    }

    public void Dispose() => client.Dispose();

    private static WebFetchException TooLarge(Uri uri, int maxBytes) => new($"'{uri}' is larger than {maxBytes} bytes.");

    private static HttpClient CreateClient(HttpMessageHandler? handler)
    {
        // Redirects are refused, since they could lead past the address check.
        var client = new HttpClient(handler ?? new SocketsHttpHandler { AllowAutoRedirect = false });
        // The client's own timeout is switched off so that only the limit set in GetAsync applies.
        client.Timeout = Timeout.InfiniteTimeSpan;
        return client;
    }
}
