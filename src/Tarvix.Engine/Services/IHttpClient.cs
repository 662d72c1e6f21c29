namespace Tarvix.Engine;

/// <summary>How a request ended. Without success the text says why.</summary>
public sealed record HttpResult(bool Succeeded, string Text);

/// <summary>Web requests that complete in the background. Their tasks never fail: a failure is a result.</summary>
public interface IHttpClient
{
    Task<HttpResult> Get(string url, TimeSpan timeout);

    Task<HttpResult> PostForm(string url, IReadOnlyDictionary<string, string> fields, TimeSpan timeout);
}
