using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Quorvant.Qorn.Playtest;

/// <summary>
/// A web server on 127.0.0.1 at a free port, answering each request with the reply its handler chooses and keeping
/// every request body. It stops when disposed, and by itself when its lifetime is over, a minute unless given.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener listener = new();
    private readonly CancellationTokenSource stop;
    private readonly Func<HttpListenerContext, Task> handle;
    private readonly Task serving;

    public LoopbackServer(Func<HttpListenerContext, Task> handle, TimeSpan? lifetime = null)
    {
        this.handle = handle;
        stop = new CancellationTokenSource(lifetime ?? TimeSpan.FromMinutes(1));
        Port = FreePort();
        listener.Prefixes.Add($"http://127.0.0.1:{Port}/");
        listener.Start();
        serving = Task.Run(Serve);
    }

    public int Port { get; }

    public string Address => $"http://127.0.0.1:{Port}/";

    public ConcurrentQueue<(string Path, byte[] Body)> Requests { get; } = new();

    public void Dispose()
    {
        stop.Cancel();
        listener.Close();
        serving.Wait(TimeSpan.FromSeconds(5));
    }

    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private async Task Serve()
    {
        while (!stop.IsCancellationRequested)
        {
            HttpListenerContext context;
            try
            {
                context = await listener.GetContextAsync().WaitAsync(stop.Token);
            }
            catch (Exception exception) when (exception is HttpListenerException or ObjectDisposedException or OperationCanceledException)
            {
                return;
            }

            _ = Task.Run(async () =>
            {
                try
                {
                    using var body = new MemoryStream();
                    await context.Request.InputStream.CopyToAsync(body);
                    Requests.Enqueue((context.Request.Url!.AbsolutePath, body.ToArray()));
                    await handle(context);
                    context.Response.Close();
                }
                catch (Exception exception) when (exception is HttpListenerException or ObjectDisposedException or IOException)
                {
                    // The game hung up first, as it does on a reply that runs past its limits.
                }
            });
        }
    }
}
