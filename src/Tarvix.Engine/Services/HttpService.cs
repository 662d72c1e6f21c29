/*
 * Runs each request on the thread pool and turns its outcome, exceptions included, into an
 * HttpResult. Get and PostForm go through Start, which records the task until it ends, so that
 * Drain can block on those still running. Instances share one lazily made client, but each tracks
 * its own requests.
 */
using System.Collections.Concurrent;
using System.Text;

namespace Tarvix.Engine;

/// <summary>The real HTTP client. A time-out covers the whole exchange, the answer's body included.</summary>
public sealed class HttpService : IHttpClient
{
    /// <summary>
    /// 16 MiB, or 16,777,216 bytes. SendAsync buffers the whole body, so a longer one throws there
    /// and becomes a failed result.
    /// </summary>
    private const int LargestAnswer = 16 << 20;

    private static readonly Lazy<HttpClient> Client = new(() => new HttpClient { MaxResponseContentBufferSize = LargestAnswer });

    /// <summary>
    /// Used as a set; the values mean nothing.
    /// </summary>
    private readonly ConcurrentDictionary<Task, bool> _inFlight = [];

    public Task<HttpResult> Get(string url, TimeSpan timeout) => Start(HttpMethod.Get, url, null, timeout);

    public Task<HttpResult> PostForm(string url, IReadOnlyDictionary<string, string> fields, TimeSpan timeout) =>
        Start(HttpMethod.Post, url, new FormUrlEncodedContent(fields), timeout);

    /// <summary>Gives the requests under way a moment to arrive before the program ends.</summary>
    public void Drain(TimeSpan patience) => Task.WaitAll([.. _inFlight.Keys], patience);

    private Task<HttpResult> Start(HttpMethod method, string url, HttpContent? content, TimeSpan timeout)
    {
        var request = Task.Run(() => Send(method, url, content, timeout));
        // Added before the continuation is attached, or a quick request could be removed first and
        // then stay listed for good.
        _inFlight[request] = true;
        request.ContinueWith(done => _inFlight.TryRemove(done, out _), TaskScheduler.Default);
        return request;
    }

    private static async Task<HttpResult> Send(HttpMethod method, string url, HttpContent? content, TimeSpan timeout)
    {
        try
        {
            using var deadline = new CancellationTokenSource(timeout);
            using var request = new HttpRequestMessage(method, url) { Content = content };
            using var response = await Client.Value.SendAsync(request, deadline.Token);
            if (!response.IsSuccessStatusCode)
                return new HttpResult(false, $"The server answered {(int)response.StatusCode}.");
            // Reads UTF-8 whatever charset the headers declare, unless a byte order mark says
            // otherwise.
            using var body = new StreamReader(await response.Content.ReadAsStreamAsync(deadline.Token), Encoding.UTF8);
            return new HttpResult(true, await body.ReadToEndAsync(deadline.Token));
        }
        catch (Exception error)
        {
            return new HttpResult(false, error.Message);
        }
    }
}
