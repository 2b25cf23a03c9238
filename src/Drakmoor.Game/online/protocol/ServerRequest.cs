namespace Drakmoor.Game;

/// <summary>
/// One form post, sent as it is made. It is never retried or cancelled: a late reply is just not read.
/// </summary>
public sealed class ServerRequest(string url, RequestFields fields)
{
    private readonly Task<WebReply> reply = Send(url, fields);

    /// <summary>Empty unless <see cref="Await"/> saw a reply with a status of success arrive.</summary>
    public string Text { get; private set; } = "";

    /// <param name="timeout">In scaled seconds.</param>
    public IEnumerable<Wait> Await(float timeout)
    {
        var clock = World.Current.Clock;
        double start = clock.Time;
        while (!reply.IsCompleted)
        {
            if (clock.Time - start >= timeout)
            {
                Log.Write("TimeOut");
                yield break;
            }
            yield return Wait.NextFrame;
        }
        Text = reply.Result.IsSuccess ? reply.Result.Text : "";
    }

    /// <summary>Passwords may travel unencrypted only where they do not leave the machine.</summary>
    private static bool IsPrivate(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address)
        && address is { Scheme: "https" } or { Scheme: "http", IsLoopback: true };

    private static Task<WebReply> Send(string url, RequestFields fields)
    {
        if (IsPrivate(url))
            return World.Current.Platform.Web.Post(url, fields);
        Log.Write("Nothing was sent: the server's address must be HTTPS, except on loopback.");
        return Task.FromResult(WebReply.None);
    }
}
