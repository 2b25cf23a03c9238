namespace Drakmoor.Engine;

/// <param name="Status">The HTTP status, or 0 if no whole reply arrived.</param>
public sealed record WebReply(int Status, string Text)
{
    public static readonly WebReply None = new(0, "");

    public bool IsSuccess => Status is >= 200 and < 300;
}

public interface IWebClient
{
    /// <summary>Posts form fields in their order. Poll the task once a frame; it never faults.</summary>
    Task<WebReply> Post(string url, IReadOnlyList<KeyValuePair<string, string>> fields);
}

public sealed class HttpWebClient : IWebClient
{
    /// <summary>The longest reply that is read; a longer one is no reply.</summary>
    public const int LargestReply = 4 << 20;

    private static readonly Lazy<HttpClient> Remote = new(() => NewClient(useProxy: true));

    // What is meant for this machine may be unencrypted, so it must not take a detour through a proxy.
    private static readonly Lazy<HttpClient> Local = new(() => NewClient(useProxy: false));

    public Task<WebReply> Post(string url, IReadOnlyList<KeyValuePair<string, string>> fields)
    {
        var form = new FormUrlEncodedContent(fields);
        return Task.Run(() => Send(url, form));
    }

    /// <summary>It follows no redirect, which could carry the fields to an address that nobody chose.</summary>
    private static HttpClient NewClient(bool useProxy) =>
        new(new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = useProxy })
        {
            MaxResponseContentBufferSize = LargestReply,
        };

    private static async Task<WebReply> Send(string url, HttpContent form)
    {
        try
        {
            var client = new Uri(url).IsLoopback ? Local : Remote;
            using var response = await client.Value.PostAsync(url, form);
            return new WebReply((int)response.StatusCode, await response.Content.ReadAsStringAsync());
        }
        catch (Exception failure)
        {
            Log.Write($"A request failed: {failure.Message}");
            return WebReply.None;
        }
    }
}
