namespace Drakmoor.Game;

/// <summary>A web client that lives from the title screen on, for requests that must outlast a scene.</summary>
public sealed class NetworkManager : Component
{
    private const int NoFailure = -1;
    private const int Failed = 1;

    // Shared by all its requests: one that starts clears them, and one that fails sets them.
    public int error = NoFailure;
    public int check_server_error = NoFailure;

    public float timeoutsec = 15;

    public IEnumerable<Wait> POST(string url, RequestFields post, int post_mode)
    {
        error = check_server_error = NoFailure;
        var request = new ServerRequest(url, post);
        foreach (var wait in WaitForRequest(request, timeoutsec))
            yield return wait;

        string reply = request.Text;
        bool isBlank = reply is "" or Protocol.EndMark;
        string report = $"POST post_mode=:{post_mode}";
        if (isBlank || Protocol.IsRefusal(reply) || Protocol.IsUnanswered(reply))
        {
            error = check_server_error = Failed;
            report += $"/error={error}";
        }
        Log.Write(isBlank ? report : $"{report}/data={reply}");
    }

    public IEnumerable<Wait> WaitForRequest(ServerRequest request, float timeout) => request.Await(timeout);

    public void Destroy() => Owner.Destroy();

    protected override void Start() => Owner.KeepAcrossLoads();
}
