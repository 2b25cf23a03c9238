namespace Drakmoor.Server.Tests;

/// <summary>A copy of the game with a folder of its own and the real web client, on the Earth hub.</summary>
internal sealed class Installation : IWebClient, IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("drakmoor-").FullName;
    private Task? pending;

    public Installation(string address, SaveKind save = SaveKind.New)
    {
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

    public void Dispose() => Directory.Delete(folder, recursive: true);

    Task<WebReply> IWebClient.Post(string url, IReadOnlyList<KeyValuePair<string, string>> fields)
    {
        var reply = new HttpWebClient().Post(url, fields);
        pending = reply;
        return reply;
    }
}
