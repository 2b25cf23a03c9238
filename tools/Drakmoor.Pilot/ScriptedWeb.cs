namespace Drakmoor.Pilot;

/// <summary>A network on which nothing leaves the machine: each request waits until it is answered by hand.</summary>
public sealed class ScriptedWeb : IWebClient
{
    private readonly List<Request> requests = [];

    public IReadOnlyList<Request> Requests => requests;

    public Task<WebReply> Post(string url, IReadOnlyList<KeyValuePair<string, string>> fields)
    {
        requests.Add(new Request(url, new(fields)));
        return requests[^1].Reply.Task;
    }

    public sealed record Request(string Url, OrderedDictionary<string, string> Fields)
    {
        public TaskCompletionSource<WebReply> Reply { get; } = new();
    }
}

public static class ScriptedReplies
{
    /// <summary>
    /// Answers the latest request of a game on a <see cref="ScriptedWeb"/>, and lets the game hear it.
    /// </summary>
    public static Player Hears(this Player player, string text, int status = 200)
    {
        ((ScriptedWeb)player.World.Platform.Web).Requests[^1].Reply.SetResult(new WebReply(status, text));
        player.Step(2);
        return player;
    }
}
