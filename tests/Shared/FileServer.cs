using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Korva.Tests;

/// <summary>An HTTP server on loopback that answers each path with its bytes, or with 404.</summary>
sealed class FileServer : IDisposable
{
    readonly HttpListener listener;

    public FileServer()
    {
        (listener, Url) = Listen();
        Task.Run(Serve);
    }

    public string Url { get; }
    public ConcurrentDictionary<string, byte[]> Files { get; } = [];
    public ConcurrentQueue<(string Path, string? ContentType, string Body)> Requests { get; } = [];

    /// <summary>The paths whose whole body has been sent, in the order they were finished.</summary>
    public ConcurrentQueue<string> Sent { get; } = [];

    /// <summary>Asked with the path when half of a body has been sent; false cuts the connection there.</summary>
    public Func<string, bool> Midway { get; set; } = _ => true;

    /// <summary>Asked with the path: the time between one byte of the body and the next, or zero to send it all at once.</summary>
    public Func<string, TimeSpan> Trickle { get; set; } = _ => TimeSpan.Zero;

    public void Dispose() => listener.Abort();

    // This listener cannot choose its own port, and another process may take a free one first.
    static (HttpListener, string) Listen()
    {
        for (int attempt = 0; ; attempt++)
        {
            string url;
            using (var probe = new TcpListener(IPAddress.Loopback, 0))
            {
                probe.Start();
                url = $"http://{probe.LocalEndpoint}";
            }
            try
            {
                var listener = new HttpListener { Prefixes = { $"{url}/" } };
                listener.Start();
                return (listener, url);
            }
            catch (HttpListenerException) when (attempt < 5)
            {
            }
        }
    }

    async Task Serve()
    {
        while (true)
        {
            var context = await listener.GetContextAsync();
            _ = Task.Run(() => Answer(context.Request, context.Response));
        }
    }

    void Answer(HttpListenerRequest request, HttpListenerResponse response)
    {
        string path = request.RawUrl!;
        Requests.Enqueue((path, request.ContentType, new StreamReader(request.InputStream).ReadToEnd()));
        response.KeepAlive = false;
        response.StatusCode = Files.TryGetValue(path, out byte[]? body) ? 200 : 404;
        response.ContentLength64 = (body ??= []).Length;
        if (Trickle(path) is { Ticks: > 0 } gap)
        {
            SendSlowly(response, body, gap);
            return;
        }
        response.OutputStream.Write(body.AsSpan(0, body.Length / 2));
        bool whole = Midway(path);
        if (whole)
            response.OutputStream.Write(body.AsSpan(body.Length / 2));
        response.Close();
        if (whole)
            Sent.Enqueue(path);
    }

    static void SendSlowly(HttpListenerResponse response, byte[] body, TimeSpan gap)
    {
        try
        {
            foreach (byte next in body)
            {
                response.OutputStream.Write([next]);
                Thread.Sleep(gap);
            }
            response.Close();
        }
        catch (Exception gone) when (gone is HttpListenerException or IOException or ObjectDisposedException or InvalidOperationException)
        {
            // The other end gave up.
            response.Abort();
        }
    }
}
