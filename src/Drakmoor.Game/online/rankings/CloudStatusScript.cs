namespace Drakmoor.Game;

/// <summary>
/// Another player's record, fetched by name. Until it arrives, and if it never does, the card says so in the words of
/// the other online screens instead of showing a blank record; it can be closed all the same.
/// </summary>
public sealed class CloudStatusScript : ScreenComponent
{
    /// <summary>By tab, from 1.</summary>
    internal static readonly string[] Panels = ["CloudStatusPanel", "CloudStatusPanel2"];

    private readonly CloudDataScript CDS = new();

    public float timeoutsec = 5;

    /// <summary>What the card says in place of the record, while there is none: a line of the online messages.</summary>
    private CloudMessage? notice = CloudMessage.Connecting;

    public void getRankUserData()
    {
        var fields = RequestFields.OtherPlayer(DOS.cloud_name);
        Run(POST2(CommonData.server_name + CommonData.server_rankuser_data_get, fields));
    }

    public IEnumerable<Wait> WaitForRequest(ServerRequest request, float timeout) => request.Await(timeout);

    /// <summary>Leaves the first panel.</summary>
    public void changePanel1() => ShowTab(2);

    /// <summary>Leaves the second panel.</summary>
    public void changePanel2() => ShowTab(1);

    public void CloseStatus() => Scenes.deleteCloudStatus();

    public void dispData()
    {
        ShowCaptain();
        ShowRecord();
        Label("CloudStatusPanel2/Status2UserName").Text = NameData.USER_NAME_S + CaptainName.Shown(CDS.user_name);
        Label("CloudStatusPanel2/Status2Level").Text = NameData.ST_LEVEL_S + CDS.status_level;
    }

    protected override void Start()
    {
        getRankUserData();
        dispData();
        ShowTab(1);
    }

    /// <summary>The panels stay hidden behind the notice until a record has been read.</summary>
    private void ShowTab(int tab)
    {
        Owner.ShowTab(tab, Panels);
        var shownTab = notice == null ? Panels[tab - 1] : null;
        foreach (string panel in Panels)
            At(panel).Active = panel == shownTab;
        var notified = Label(CloudStatusScene.Notice);
        notified.Shown = notice != null;
        notified.Text = notice is { } line ? NameData.CLOUD_COMMENT[CloudRow.Messages][(int)line] : "";
    }

    /// <summary>
    /// No reply in time is no connection, as on the other online screens; a reply without the player's row means
    /// that no player of that name was found.
    /// </summary>
    private static CloudMessage? NoticeAfter(ServerRequest request, CloudDataScript record) =>
        Protocol.IsUnanswered(request.Text) ? CloudMessage.NoConnection
        : record.user_name == "" ? CloudMessage.NoMatch
        : null;

    private IEnumerable<Wait> POST2(string url, RequestFields post)
    {
        var request = new ServerRequest(url, post);
        foreach (var wait in WaitForRequest(request, timeoutsec))
            yield return wait;
        CDS.setServerToCloudData(request.Text);
        notice = NoticeAfter(request, CDS);
        dispData();
        ShowTab(1);
    }

    private void Write(string label, string text) => At(Panels[0]).Label(label).Text = text;

    private void ShowCaptain()
    {
        var flagship = PlayerData.FindShip(CDS.ship_no);
        Image("CloudStatusPanel/StatusShipImage").Picture = flagship?.Portrait();
        Write("StatusUserName", NameData.USER_NAME_S + CaptainName.Shown(CDS.user_name));
        Write("StatusShipName", NameData.SHIP_NAME_S + flagship?.Name);
        Write("StatusLevel", NameData.ST_LEVEL_S2 + CDS.status_level);
        Write("StatusEXP", NameData.EXP_S + CDS.exp);
        Write("StatusEarthLevel", NameData.CAL_LEVEL + CDS.earth_level);
    }

    /// <summary>A job, class or area that this game does not know leaves its label as it was.</summary>
    private void ShowRecord()
    {
        if (JobClassData.FindRank(CDS.class_id) is { } rank)
        {
            Write("StatusClass", NameData.CLASS_S + rank.Name);
            Write("StatusClassGold", NameData.CAL_CLASSGOLD + rank.DailyPay);
        }
        if (JobClassData.FindJob(CDS.job_id) is { } job)
            Write("StatusJob", NameData.JOB_S + job.Name);

        Write("StatusGold", NameData.GOLD_S + CDS.gold);
        Write("StatusResource", NameData.RESOURCE_S + CDS.resource);
        Write("StatusPopulation", NameData.POP_S + CDS.population);

        Write("StatusDefeat", NameData.DEFEAT_S + CDS.enemy_defeat);
        Write("StatusGameOver", NameData.OVER_S + CDS.game_over_num);
        if (StageData.FindArea(CDS.max_area) is { } area)
            Write("StatusArea", NameData.AREA_S + area.Name);
        Write("StatusDist", NameData.DIST_S + CDS.distance);

        Write("StatusClear", NameData.CLEAR_ST + CDS.area_clear_num);
        Write("StatusClear1", NameData.CLEAR_ST1 + CDS.area_clear_num1);
        Write("StatusClear2", NameData.CLEAR_ST2 + CDS.area_clear_num2);
        Write("StatusClear3", NameData.CLEAR_ST3 + CDS.area_clear_num3);
        Write("StatusClear4", NameData.CLEAR_ST4 + CDS.area_clear_num4);
    }
}
