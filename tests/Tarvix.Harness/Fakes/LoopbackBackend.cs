using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tarvix.Harness;

/// <summary>A real web server on this machine that gives every request the same answer, and keeps what it was sent.</summary>
public sealed class LoopbackBackend : IDisposable
{
    public sealed record Request(string Method, string Address, string Body);

    private readonly HttpListener _listener = new();
    private readonly ConcurrentQueue<Request> _requests = [];

    public LoopbackBackend()
    {
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            Url = $"http://{probe.LocalEndpoint}/";
        }
        _listener.Prefixes.Add(Url);
        _listener.Start();
        _ = Task.Run(Serve);
    }

    public string Url { get; }

    public string Answer { get; set; } = "";

    public HttpStatusCode Status { get; set; } = HttpStatusCode.OK;

    /// <summary>When on, an answer is begun and never finished.</summary>
    public bool Hangs { get; set; }

    /// <summary>Waits, in real time, for the first request whose address contains the text.</summary>
    public Request WaitFor(string text)
    {
        Request? found = null;
        SpinWait.SpinUntil(() => (found = _requests.FirstOrDefault(each => each.Address.Contains(text))) is not null, 20_000);
        return found ?? throw new TimeoutException($"No request with '{text}' came, only: {string.Join(", ", _requests)}");
    }

    public void Dispose() => _listener.Close();

    // Ends with an error when the listener is closed.
    private async Task Serve()
    {
        while (true)
            _ = Reply(await _listener.GetContextAsync());
    }

    private async Task Reply(HttpListenerContext context)
    {
        using var body = new StreamReader(context.Request.InputStream);
        _requests.Enqueue(new Request(context.Request.HttpMethod, context.Request.RawUrl!, await body.ReadToEndAsync()));
        context.Response.StatusCode = (int)Status;
        await context.Response.OutputStream.WriteAsync(Encoding.UTF8.GetBytes(Answer));
        if (!Hangs)
            context.Response.Close();
    }
}
