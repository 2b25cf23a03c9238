/*
 * Fetches one ranking and shows it in the infoPanel dialog. dispRankData sends the request through
 * POST2, which hands the reply to ShowRanking together with the mode, so that the rows and title
 * match the ranking asked for.
 */
namespace Drakmoor.Game;

public sealed partial class EarthCloudScript
{
    /// <summary>The player's own rank, as the last ranking gave it.</summary>
    public string rank_data = "0/0";

    /// <param name="mode">The position of a <see cref="Ranking"/> in <see cref="Ranking.All"/>.</param>
    public void dispRankData(int mode)
    {
        Say(CloudMessage.Connecting);
        var fields = RequestFields.Ranking(DOS.user_id, DOS.user_name, mode);
        Run(POST2(CommonData.server_name + CommonData.server_data_get, fields, mode));
    }

    public void closeComment2() => At("infoPanel").Active = false;

    private IEnumerable<Wait> POST2(string url, RequestFields post, int mode) =>
        Send(url, post, reply => ShowRanking(reply, mode));

    private void ShowRanking(string reply, int mode)
    {
        // A reply without an own rank ends here, before rank_data or the dialog is touched.
        if (Protocol.OwnRankIn(reply) is not { } ownRank)
        {
            Say(CloudMessage.NoConnection);
            return;
        }
        rank_data = ownRank;
        var list = At("infoPanel").ShowList<ScrollControllerCloud>();
        list.topList(reply, mode);
        list.ScrollToTop();
        Label("infoPanel/ListTitle").Text = Ranking.All[mode].Title;
        Label("infoPanel/RankText").Text = NameData.CLOUD_RANK + Protocol.ShownRank(rank_data);
        // Rows being removed may still be children, so they are not counted. All is also true of a
        // list with no children.
        At("infoPanel/EmptyText").Active = list.Owner.Children.All(row => row.IsDying);
        Say(CloudMessage.Connected);
    }
}
