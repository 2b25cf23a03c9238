namespace Drakmoor.Server.Tests;

/// <summary>
/// A copy of the game with a folder of its own, on the Earth hub, whose requests come from an address of its own on
/// loopback, as from another device.
/// </summary>
internal sealed class Installation : IWebClient, IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("drakmoor-").FullName;
    private readonly HttpClient client;
    private Task? pending;

    public Installation(string address, SaveKind save = SaveKind.New, string from = "127.0.0.1")
    {
        client = Caller.From(from);
        client.MaxResponseContentBufferSize = HttpWebClient.LargestReply;
        string[] settings = [$"DRAKMOOR_SERVER={address}", $"DRAKMOOR_PASS={ServerProcess.Pass}"];
        File.WriteAllLines(Path.Combine(folder, UserSettings.FileName), settings);
        Player = Player.With(save, platform: Platform.InFolder(folder) with { Web = this }).Open("Earth");
    }

    public Player Player { get; }

    public string SaveFile => File.ReadAllText(Path.Combine(folder, "save.json"));

    /// <summary>What a restart would find, as a snapshot.</summary>
    public string SavedProgress()
    {
        new Player(Platform.InFolder(folder));
        var snapshot = new CloudDataScript();
        snapshot.dataSet();
        return snapshot.ToJson();
    }

    /// <summary>Clicks, and lets each click's requests finish: the game's own clock would outrun any server.</summary>
    public Installation Clicks(params string[] paths)
    {
        foreach (string path in paths)
        {
            Player.Click(path);
            for (Player.Step(2); pending != null; Player.Step(2))
            {
                Assert.True(pending.Wait(TimeSpan.FromSeconds(30)), "No reply came.");
                pending = null;
            }
        }
        return this;
    }

    public Installation Saves(string password)
    {
        Player.Fills("InputPass", password);
        return Clicks("SendSaveDataButton");
    }

    public Installation Fetches(int id, string name, string password)
    {
        Player.Fills("InputID", $"{id}").Fills("InputName", name).Fills("InputPass", password);
        return Clicks("SendLoadDataButton");
    }

    public void IsTold(CloudMessage message) =>
        Assert.Equal(NameData.CLOUD_COMMENT[CloudRow.Messages][(int)message], Player.TextOf("CommentLine"));

    /// <summary>Renames the captain in the settings, and comes back to the Earth hub.</summary>
    public Installation Renames(string name)
    {
        Player.Open("Setting").Fills("InputName", name).Clicks("NameButton").Open("Earth");
        return this;
    }

    public void Dispose()
    {
        client.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    Task<WebReply> IWebClient.Post(string url, IReadOnlyList<KeyValuePair<string, string>> fields)
    {
        var reply = Send(url, new FormUrlEncodedContent(fields));
        pending = reply;
        return reply;
    }

    /// <summary>As the game's own web client sends it: a failure to connect is no reply.</summary>
    private async Task<WebReply> Send(string url, HttpContent form)
    {
        try
        {
            using var reply = await client.PostAsync(url, form);
            return new WebReply((int)reply.StatusCode, await reply.Content.ReadAsStringAsync());
        }
        catch (HttpRequestException)
        {
            return WebReply.None;
        }
    }
}
