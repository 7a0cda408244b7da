/*
 * Runs each request as a background task and turns its outcome, an answer or an exception, into a
 * WebResponse. Get and PostForm both go through Send, which shares one HttpClient, made on first
 * use and kept until Dispose.
 */
namespace Gravewall.Engine.Net;

/// <summary>Real HTTP, with the system's certificate validation.</summary>
public sealed class HttpWebClient : IWebClient, IDisposable
{
    /// <summary>
    /// 4 &lt;&lt; 20 is 4,194,304 bytes; a longer body makes the request fail.
    /// </summary>
    private const int LargestResponse = 4 << 20;

    /// <summary>
    /// The client's own timeout is off because each call brings its deadline.
    /// </summary>
    private readonly Lazy<HttpClient> _http =
        new(() => new HttpClient { Timeout = Timeout.InfiniteTimeSpan, MaxResponseContentBufferSize = LargestResponse });

    public WebCall Get(string address, TimeSpan timeout) => Send(HttpMethod.Get, address, content: null, timeout);

    public WebCall PostForm(string address, IEnumerable<KeyValuePair<string, string>> fields, TimeSpan timeout) =>
        Send(HttpMethod.Post, address, new FormUrlEncodedContent(fields), timeout);

    public void Dispose()
    {
        if (_http.IsValueCreated)
            _http.Value.Dispose();
    }

    private WebCall Send(HttpMethod method, string address, HttpContent? content, TimeSpan timeout) => new(Task.Run(async () =>
    {
        try
        {
            using var deadline = new CancellationTokenSource(timeout);
            using var request = new HttpRequestMessage(method, address) { Content = content };
            using var response = await _http.Value.SendAsync(request, deadline.Token);
            return new WebResponse((int)response.StatusCode, await response.Content.ReadAsStringAsync(deadline.Token));
        }
        catch (Exception failure)
        {
            // A passed deadline arrives here as a cancellation; a 404 does not, since it counts as
            // an answer.
            return WebResponse.Failed(failure is OperationCanceledException ? "The request timed out." : failure.Message);
        }
    }));
}
