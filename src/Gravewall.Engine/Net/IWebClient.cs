namespace Gravewall.Engine.Net;

/// <summary>Web requests that never block a frame: start one, then wait for <see cref="WebCall.Done"/> in a routine.</summary>
public interface IWebClient
{
    WebCall Get(string address, TimeSpan timeout);

    WebCall PostForm(string address, IEnumerable<KeyValuePair<string, string>> fields, TimeSpan timeout);
}

/// <summary>An answer with its status and body, or, with status 0, the reason why none came.</summary>
public sealed record WebResponse(int Status, string Body, string? Error = null)
{
    public bool IsAnswered => Status != 0;

    public bool IsSuccess => Status is >= 200 and < 300;

    public static WebResponse Failed(string error) => new(0, "", error);
}

/// <summary>A request under way. It always completes, and never throws.</summary>
public sealed class WebCall(Task<WebResponse> response)
{
    public bool IsDone => response.IsCompleted;

    public Wait Done => Wait.Until(() => IsDone);

    public WebResponse Response =>
        IsDone ? response.Result : throw new InvalidOperationException("The request is still under way.");
}

/// <summary>Fails every request at once.</summary>
public sealed class OfflineWebClient : IWebClient
{
    public WebCall Get(string address, TimeSpan timeout) => new(Task.FromResult(WebResponse.Failed("There is no network.")));

    public WebCall PostForm(string address, IEnumerable<KeyValuePair<string, string>> fields, TimeSpan timeout) =>
        Get(address, timeout);
}
