/*
 * Checks cloud saves and rankings from the game's buttons through to the server's answers, and how
 * the game takes a bad answer. Four of the tests start a ServerProcess of their own, so they can
 * expect exact ranks and an empty ranking; one measures an upload form without sending it, and one
 * puts a raw socket in the server's place. An Installation clicks and is then told a CloudMessage,
 * while a Caller asks the server directly. Screens and stored progress carry over from step to
 * step, so the steps of a test depend on their order.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Drakmoor.Server.Tests;

/// <summary>The game, played by clicks, over real connections on loopback.</summary>
public class GameAndServerTests
{
    [Fact]
    public void ProgressMovesToAnotherInstallationOnceForEachUpload()
    {
        using var server = new ServerProcess();
        using var first = new Installation(server.Address, SaveKind.Late);
        first.Player.DOS.user_name = "GEOFF 艦長";
        // An unescaped & would end the form field after "tulip", so the later fetches match only
        // if the password is encoded whole.
        first.Clicks("Cloud", "DispSaveButton").Saves("tulip & rose").IsTold(CloudMessage.RankingSent);
        int id = int.Parse(first.Player.TextOf("EarthCloudID")["ID:".Length..]);
        // The refused save must not replace the password either: "another" finds nothing below,
        // while the first password still does.
        first.Saves("another").IsTold(CloudMessage.Refused);

        using var second = new Installation(server.Address, from: "127.0.0.2");
        second.Clicks("Cloud", "DispLoadButton").Fetches(id, "GEOFF 艦長", "another").IsTold(CloudMessage.NoMatch);
        Fetch(second).IsTold(CloudMessage.Found);
        using var third = new Installation(server.Address, from: "127.0.0.3");
        Fetch(third.Clicks("Cloud", "DispLoadButton")).IsTold(CloudMessage.Found);

        second.Clicks("LoadYesButton", "LoadYesButton").IsTold(CloudMessage.Overwritten);
        Assert.Equal(first.SavedProgress(), second.SavedProgress());
        // Third found the upload before second took it, but only the confirmation claims it, so
        // the later one is refused and a new search finds nothing.
        third.Clicks("LoadYesButton", "LoadYesButton").IsTold(CloudMessage.Refused);
        Fetch(third).IsTold(CloudMessage.NoMatch);

        // Uploading from the new installation opens the progress to one more fetch, under the same
        // id, name and password, though second never set a password itself.
        second.Clicks("BackButton", "SendDataButton").IsTold(CloudMessage.RankingSent);
        Fetch(third).IsTold(CloudMessage.Found);

        second.Clicks("RemoveDataButton", "RemoveDataButton").IsTold(CloudMessage.Cancelled);
        Fetch(third).IsTold(CloudMessage.NoMatch);
        Assert.Equal("Ash", third.Player.DOS.user_name);
        // Second's cancellation does not free first, whose progress has moved away: it has to
        // cancel for itself before it can upload again.
        first.Clicks("BackButton", "SendDataButton").IsTold(CloudMessage.Refused);
        first.Clicks("RemoveDataButton", "RemoveDataButton", "SendDataButton").IsTold(CloudMessage.RankingSent);

        Installation Fetch(Installation game) => game.Fetches(id, "GEOFF 艦長", "tulip & rose");
    }

    [Fact]
    public async Task ACaptainWithoutAPasswordRenamesUploadsAndCancelsByItsIdAlone()
    {
        using var server = new ServerProcess();
        using var captain = new Installation(server.Address, SaveKind.Late);
        using var stranger = new Caller(server, from: "127.0.0.2");
        captain.Clicks("Cloud", "SendDataButton").IsTold(CloudMessage.RankingSent);

        // The own place goes by the id, whatever name the settings hold by now.
        captain.Renames("Wilhelmina II").Clicks("Cloud", "DispRankButton");
        Assert.EndsWith("1/1", captain.Player.TextOf("RankText"));
        captain.Clicks("CloseButton", "SendDataButton").IsTold(CloudMessage.RankingSent);
        // Exactly one name shows that the second upload replaced the captain's row instead of
        // adding another.
        Assert.Equal(["Wilhelmina II"], NamesIn(await stranger.Ranking(mode: 0)));

        captain.Renames("Wilhelmina III").Clicks("Cloud", "RemoveDataButton", "RemoveDataButton");
        captain.IsTold(CloudMessage.Cancelled);
        // Cancelling clears both sides: the game's id is back at -1 and the ranking has no rows,
        // so the next upload registers afresh.
        Assert.Equal((-1, "EOF,-/0"), (captain.Player.DOS.user_id, await stranger.Ranking(mode: 0)));
        captain.Clicks("SendDataButton").IsTold(CloudMessage.RankingSent);
        Assert.Equal(["Wilhelmina III"], NamesIn(await stranger.Ranking(mode: 0)));
    }

    [Fact]
    public async Task ACaptainWithAPasswordRenamesAndCancelsWhileAWrongPasswordCancelsNothing()
    {
        using var server = new ServerProcess();
        using var captain = new Installation(server.Address, SaveKind.Late);
        using var stranger = new Caller(server, from: "127.0.0.2");
        captain.Clicks("Cloud", "DispSaveButton").Saves("tulip").IsTold(CloudMessage.RankingSent);
        string id = $"{captain.Player.DOS.user_id}";

        captain.Renames("Wilhelmina II").Clicks("Cloud", "SendDataButton").IsTold(CloudMessage.RankingSent);
        // The id and the current name are right, so the password alone makes this fail.
        Assert.Equal("ERROR", await stranger.Delete(id, "Wilhelmina II", "daisy"));
        Assert.Equal(["Wilhelmina II"], NamesIn(await stranger.Ranking(mode: 0)));

        captain.Renames("Wilhelmina III").Clicks("Cloud", "RemoveDataButton", "RemoveDataButton");
        captain.IsTold(CloudMessage.Cancelled);
        Assert.Equal("EOF,-/0", await stranger.Ranking(mode: 0));
    }

    [Fact]
    public void AStrangerSeesThePlayersInEachRankingAndTheirStatus()
    {
        using var server = new ServerProcess();
        using var veteran = new Installation(server.Address, SaveKind.Late);
        var dos = veteran.Player.DOS;
        var totals = new CloudDataScript();
        // No player is passed in, so the totals are taken here, before the novice and the stranger
        // are created.
        totals.dataSet();
        veteran.Clicks("Cloud", "SendDataButton");
        using var novice = new Installation(server.Address);
        // One cleared area is all that sets the novice apart from the stranger, whose upload is
        // refused below.
        novice.Player.DOS.clear_area_list[Area.Moon] = 1;
        novice.Clicks("Cloud", "SendDataButton", "DispRankButton");
        Assert.EndsWith("2/2", novice.Player.TextOf("RankText"));

        using var stranger = new Installation(server.Address);
        stranger.Clicks("Cloud", "SendDataButton").IsTold(CloudMessage.Refused);
        Assert.EndsWith($":{totals.area_clear_num_all_solo}", Read("Text3", "DispRankSoloButton"));
        Assert.EndsWith($":{totals.area_clear_num_all_damy}", Read("Text3", "CloseButton", "DispRankDamyButton"));
        Assert.EndsWith($":{totals.area_clear_num_all}", Read("Text3", "CloseButton", "DispRankButton"));
        Assert.Equal("RANK:2", Read("[Ash]/Text0"));
        Assert.EndsWith($":{dos.max_rank_level}", Read("Text41"));
        Assert.EndsWith(JobClassData.Job(totals.main_job_id).Name, Read("Text8"));

        Assert.Equal($"Gold:{dos.gold}", Read("StatusGold", "[Wilhelmina]/Button"));
        Assert.EndsWith(PlayerData.Ship(dos.ship_no).Name, Read("StatusShipName"));
        Assert.EndsWith($":{totals.area_clear_num4}", Read("StatusClear4"));
        // The expected value is clamped to the range of int: 3,000,000,000 would be shown as
        // 2147483647.
        Assert.EndsWith($":{int.CreateSaturating(dos.exp2)}", Read("StatusEXP"));

        string Read(string label, params string[] clicks) => stranger.Clicks(clicks).Player.TextOf(label);
    }

    [Fact]
    public void AVeteransUploadTakesUnderAThirdOfTheLargestBody()
    {
        // Each 艦 is three bytes in UTF-8 and nine characters once percent-encoded, so a name of
        // full length weighs most in the form.
        var dos = Player.With(SaveKind.Late).DOS;
        (dos.user_id, dos.user_name) = (999_999_999, new string('艦', Protocol.LongestName));
        var snapshot = new CloudDataScript();
        snapshot.dataSet();

        using var form = new FormUrlEncodedContent(RequestFields.Upload(snapshot, "a password of some length"));

        // The lower bound keeps the test from passing on a snapshot that was never filled.
        Assert.InRange(form.Headers.ContentLength!.Value, 50_000, Gate.LargestBody / 3);
    }

    /// <summary>
    /// The third case promises 9 bytes and sends 4, so it is cut off; the fourth sends all of its
    /// 5,000,004 and is merely too large.
    /// </summary>
    [Theory]
    [InlineData("500 Internal Server Error", 4, 0)]
    [InlineData("307 Temporary Redirect\r\nLocation: /elsewhere", 4, 0)]
    [InlineData("200 OK", 9, 0)]
    [InlineData("200 OK", 5_000_004, 5_000_000)]
    [InlineData("garbage", 4, 0)]
    public async Task AnErrorPageOrACutOffOrOversizedReplyLeavesTheSaveAlone(string status, int length, int blanks)
    {
        // Port 0 lets the system choose a free port, which LocalEndpoint reports once the listener
        // has started.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        string reply = $"HTTP/1.1 {status}\r\nContent-Length: {length}\r\n\r\n4711{new string(' ', blanks)}";
        var answering = Task.Run(() => AnswerOnce(listener, reply));
        using (var game = new Installation($"http://{listener.LocalEndpoint}/php/"))
        {
            string before = game.SaveFile;

            game.Clicks("Cloud", "SendDataButton").IsTold(CloudMessage.NoConnection);

            Assert.Equal((-1, before), (game.Player.DOS.user_id, game.SaveFile));
        }
        // The game's connection closes with it, which ends the reading of its request.
        await answering.WaitAsync(TimeSpan.FromSeconds(30));
    }

    private static string[] NamesIn(string ranking) =>
        [.. PlayerRow.AllIn(ranking).Select(row => row[PlayerField.Name])];

    private static void AnswerOnce(TcpListener listener, string reply)
    {
        using var connection = listener.AcceptSocket();
        // With the listener stopped, a retry or a followed redirect finds no one to answer it.
        listener.Stop();
        // Shorter than the caller's wait of 30 seconds, so a stalled connection ends here, in the
        // catch below.
        connection.ReceiveTimeout = connection.SendTimeout = 20_000;
        try
        {
            // Read as the reply goes out, for a client may read no reply until its request is sent; and closing with
            // the request unread would reset the connection before the reply was seen.
            var reading = Task.Run(() => new NetworkStream(connection).CopyTo(Stream.Null));
            connection.Send(Encoding.ASCII.GetBytes(reply));
            // Ends the reply while still reading; without it, a client promised 9 bytes would go
            // on waiting for the other 5.
            connection.Shutdown(SocketShutdown.Send);
            reading.GetAwaiter().GetResult();
        }
        catch (Exception hangUp) when (hangUp is SocketException or IOException) { }
    }
}
