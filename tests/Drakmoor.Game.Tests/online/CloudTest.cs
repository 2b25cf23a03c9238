namespace Drakmoor.Game.Tests;

/// <summary>A new captain's game on a network that the test answers by hand.</summary>
public abstract class CloudTest : StateTest
{
    private readonly ScriptedWeb web = new();

    protected CloudTest() => Player = Player.With(SaveKind.New, platform: new Platform { Web = web });

    protected Player Player { get; }

    protected DataObjectScript State => Player.DOS;

    protected IReadOnlyList<ScriptedWeb.Request> Sent => web.Requests;

    protected string Comment => Player.TextOf("CommentLine");

    protected static string Line(CloudMessage message) => NameData.CLOUD_COMMENT[CloudRow.Messages][(int)message];

    protected static CloudDataScript TakeSnapshot()
    {
        var snapshot = new CloudDataScript();
        snapshot.dataSet();
        return snapshot;
    }

    /// <summary>The script and the names of the fields of a request.</summary>
    protected static string Outline(ScriptedWeb.Request request) =>
        $"{request.Url.Replace(CommonData.LocalServer, "")} {string.Join(' ', request.Fields.Keys)}";

    protected void AssertSays(CloudMessage message) => Assert.Equal(Line(message), Comment);
}
