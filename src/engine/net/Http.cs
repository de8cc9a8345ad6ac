using System.Net.NetworkInformation;

namespace Sproutlight.Engine;

/// <summary>Requests that never hold up a frame: a routine yields the call and reads the answer when it resumes.</summary>
public static class Http
{
    // No time-out: a late answer is still an answer, and the server may already have acted on what it was sent.
    static readonly Lazy<HttpClient> Client = new(() => new HttpClient { Timeout = Timeout.InfiniteTimeSpan });
    static int underWay;

    /// <summary>
    /// The requests still waiting for their answer. A host that steps the world in simulated time can wait for them in real
    /// time, so that what its frames show does not depend on how fast the network answered.
    /// </summary>
    public static int UnderWay => Volatile.Read(ref underWay);

    public static bool IsReachable => NetworkInterface.GetIsNetworkAvailable();

    public static HttpCall Get(string url) => Send(HttpMethod.Get, url, null);

    /// <summary>Posts a url-encoded form.</summary>
    public static HttpCall Post(string url, params IEnumerable<(string Name, string Value)> form) =>
        Send(HttpMethod.Post, url, new FormUrlEncodedContent(form.Select(field => KeyValuePair.Create(field.Name, field.Value))));

    static HttpCall Send(HttpMethod method, string url, HttpContent? content)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            return new(Task.FromResult(new HttpAnswer(0, "", $"\"{url}\" is not a web address")));
        Interlocked.Increment(ref underWay);
        return new(Task.Run(() => Exchange(new HttpRequestMessage(method, uri) { Content = content })));
    }

    static async Task<HttpAnswer> Exchange(HttpRequestMessage request)
    {
        try
        {
            using var response = await Client.Value.SendAsync(request);
            var body = await response.Content.ReadAsByteArrayAsync();
            return new HttpAnswer((int)response.StatusCode, System.Text.Encoding.UTF8.GetString(body), null);
        }
        catch (Exception exception) when (exception is HttpRequestException or TaskCanceledException or IOException)
        {
            return new HttpAnswer(0, "", exception.Message);
        }
        finally
        {
            Interlocked.Decrement(ref underWay);
        }
    }
}

/// <summary>What came back. <paramref name="ConnectionError"/> is null if the server answered, with any status.</summary>
public sealed record HttpAnswer(int Status, string Text, string? ConnectionError);

/// <summary>A request under way.</summary>
public sealed class HttpCall(Task<HttpAnswer> exchange) : WaitCondition
{
    public override bool keepWaiting => !exchange.IsCompleted;

    public HttpAnswer Answer => exchange.IsCompleted ? exchange.Result : throw new InvalidOperationException("No answer yet.");
}
