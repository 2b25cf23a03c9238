namespace Drakmoor.Game;

/// <summary>
/// The cloud world: rankings, cloud save and cloud load. It serves all three scenes, each of which has only the widgets
/// of its own business. While a change to an account or a cloud load is on its way, the presses that would send another
/// are ignored; a ranking is asked for at every press, and each shows when its reply comes.
/// </summary>
public sealed partial class EarthCloudScript : ScreenComponent
{
    /// <summary>The name of the comment label says which introduction a scene opens with.</summary>
    private static readonly Dictionary<string, int> Introductions = new()
    {
        ["Comment"] = CloudRow.Welcome,
        ["CommentSave"] = CloudRow.SaveNotice,
        ["CommentLoad"] = CloudRow.LoadNotice,
    };

    private static readonly string[] Exits = ["BackButton", "DispSaveButton", "DispLoadButton"];

    private readonly Conversation conversation = new();
    private bool isPending;
    private Warning? warning;

    public float timeoutsec = 30;

    /// <summary>The requests that change an account, by the number the log knows them under.</summary>
    private enum Change
    {
        Create,
        Update,
        SendData,
        Delete,
        LoadUpdate,
    }

    private Label Comment => At("CommentLine").FindInTree<Label>()!;

    /// <summary>The warning in the comment label: any line that takes its place disarms it.</summary>
    private Warning Warning => warning ??= new(() => Comment);

    public void dispComment(int comment_id, int comment_num) => dispComment2(comment_id, comment_num, "");

    public void dispComment2(int comment_id, int comment_num, string after)
    {
        Comment.Text = NameData.CLOUD_COMMENT[comment_id][comment_num] + after;
    }

    public void NextComment() =>
        dispComment(CloudRow.Welcome, conversation.NextLine(NameData.CLOUD_COMMENT, CloudRow.Welcome));

    public IEnumerable<Wait> WaitForRequest(ServerRequest request, float timeout) => request.Await(timeout);

    protected override void Start()
    {
        dispComment(Introductions[Comment.Owner.Name], 0);
        ShowAccount();
        OfferAd();
    }

    protected override void Update()
    {
        OfferAd();
        AnnounceReward();
    }

    private static string Line(CloudMessage message) => NameData.CLOUD_COMMENT[CloudRow.Messages][(int)message];

    private void Say(CloudMessage message, string tail = "") => dispComment2(CloudRow.Messages, (int)message, tail);

    private void ShowAccount()
    {
        Owner.FindChild("EarthCloudID")?.Get<Label>().Text = NameData.CLOUD_ID + (IsRegistered ? DOS.user_id : "");
        Owner.FindChild("EarthCloudName")?.Get<Label>().Text = NameData.CLOUD_NAME + CaptainName.Shown(DOS.user_name);
        Owner.FindChild("RemoveDataButton")?.Get<Button>().Interactable = IsRegistered;
    }

    /// <summary>Sends a request, and hands on its reply: the empty text if none comes in time.</summary>
    private IEnumerable<Wait> Send(string url, RequestFields post, Action<string> hear)
    {
        var request = new ServerRequest(url, post);
        foreach (var wait in WaitForRequest(request, timeoutsec))
            yield return wait;
        hear(request.Text);
    }

    /// <summary>Sends a request that the presses which send wait for, so that two never cross.</summary>
    /// <param name="holdsPlayer">The reply cannot be had again, so the screen must stay to hear it.</param>
    private IEnumerable<Wait> Ask(string url, RequestFields post, Action<string> hear, bool holdsPlayer = false)
    {
        isPending = true;
        OpenExits(!holdsPlayer);
        return Send(url, post, Heard);

        void Heard(string reply)
        {
            isPending = false;
            OpenExits(true);
            hear(reply);
        }
    }

    private void OpenExits(bool areOpen)
    {
        foreach (string exit in Exits)
            Owner.FindChild(exit)?.Get<Button>().Interactable = areOpen;
    }

    /// <summary>Asks for a change to an account. If the server makes it, the game follows suit and saves.</summary>
    private IEnumerable<Wait> POST(string url, RequestFields post, Change mode, Action<string> follow)
    {
        return Ask(url, post, Hear, holdsPlayer: mode is Change.Create or Change.LoadUpdate);

        void Hear(string reply)
        {
            if (Protocol.IsRefusal(reply))
                Say(CloudMessage.Refused);
            else if (Protocol.IsUnanswered(reply) || (mode == Change.Create && IdIn(reply) == null))
                Say(CloudMessage.NoConnection);
            else
            {
                Log.Write($"POST:mode={(int)mode}");
                follow(reply);
                DOS.Save();
            }
        }
    }

    private void Request(Change change, string script, RequestFields fields, Action<string> follow) =>
        Run(POST(CommonData.server_name + script, fields, change, follow));

    private TextField Field(string name) => At(name).Get<TextField>();
}
