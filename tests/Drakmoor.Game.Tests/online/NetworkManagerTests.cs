/*
 * Drives the network client directly, without the online screens, and reads its outcome from the
 * error fields, the log and the list of requests sent. An error of -1 means that nothing has
 * failed and 1 that the request did.
 */
namespace Drakmoor.Game.Tests;

public class NetworkManagerTests : CloudTest
{
    private NetworkManager Client => Player.World.Get<NetworkManager>();

    [Theory]
    [InlineData("no ERROR here", -1, "POST post_mode=:3/data=no ERROR here")]
    [InlineData("EOF", 1, "POST post_mode=:3/error=1")]
    [InlineData("Access ERROR", 1, "POST post_mode=:3/error=1/data=Access ERROR")]
    [InlineData("SQL ERROR!", 1, "POST post_mode=:3/error=1/data=SQL ERROR!")]
    public void ARequestOutlastsItsSceneAndLeavesAnOutcome(string reply, int outcome, string logged)
    {
        // Starts at failure, so that -1 in the first case proves that the request reset it.
        Client.error = 1;
        Client.Run(Client.POST(CommonData.LocalServer, [], post_mode: 3));
        Player.Open("Earth").Hears(reply);

        Assert.Equal((outcome, outcome, logged), (Client.error, Client.check_server_error, Logged[^1]));
    }

    [Theory]
    [InlineData("https://example.org/php/", true)]
    [InlineData("http://localhost:5000/php/", true)]
    [InlineData("http://[::1]/php/", true)]
    [InlineData("http://example.org/php/", false)]
    [InlineData("http://127.0.0.1.example.org/php/", false)]
    [InlineData("http://localhost@example.org/php/", false)]
    [InlineData("file:///php/", false)]
    [InlineData("example.org", false)]
    public void NothingLeavesTheMachineUnencrypted(string url, bool isSent)
    {
        Client.Run(Client.POST(url, [], post_mode: 0));

        Assert.Equal(isSent ? (1, -1) : (0, 1), (Sent.Count, Client.error));
    }

    [Fact]
    public void TheTitleReplacesTheClient()
    {
        var first = Client;
        Player.Open("Earth").Go(scenes => scenes.ToTitle());

        Assert.False(first.IsAlive());
        Assert.NotSame(first, Client);
    }
}
