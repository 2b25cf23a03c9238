/*
 * Fills a scrolling list with one row per player of a ranking reply. topList empties the list,
 * picks the ranking by mode and pulls players from the reply one at a time; dispItem turns each
 * accepted one into a row, and ShowOutfit adds its ship and weapons. IsReadable runs before
 * dispItem and vouches for the fields that dispItem reads unchecked, so the two have to change
 * together.
 */
namespace Drakmoor.Game;

/// <summary>The list of a ranking.</summary>
public sealed class ScrollControllerCloud : ScrollList
{
    private const float RowHeight = 136;
    /// <summary>
    /// Index into Pictures.Ships, used when a row carries a ship id that PlayerData.FindShip does
    /// not know.
    /// </summary>
    private const int UnknownShipPicture = 19;

    // The items of NameData.CLOUD_ARRAY. Those of the weapons follow one another by kind.
    private const int PlaceCaption = 0;
    private const int NameCaption = 1;
    private const int ShipCaption = 2;
    private const int LevelCaption = 4;
    /// <summary>
    /// The weapon kind is added to this: kind 2 reads item 7, the last before JobCaption.
    /// </summary>
    private const int WeaponCaptions = 5;
    private const int JobCaption = 8;

    /// <summary>Ids that a row may leave empty.</summary>
    private static readonly PlayerField[] Outfit =
    [
        PlayerField.Ship,
        PlayerField.MainWeapon,
        PlayerField.SubWeapon,
        PlayerField.BarrageWeapon,
    ];

    /// <summary>
    /// Lists the rows of a reply, down to the first that is unreadable or has no score, and no more than the server
    /// sends. The rest of a longer reply is not even read.
    /// </summary>
    public void topList(string reply, int mode)
    {
        // Clearing comes first, so an empty or unreadable reply leaves an empty list, not the
        // previous ranking.
        removeAllItem();
        var ranking = Ranking.All[mode];
        var players = PlayerRow.AllIn(reply).Take(Ranking.Longest);
        foreach (var player in players.TakeWhile(player => IsReadable(player, ranking)))
        {
            if (player.Number(ranking.Score) == 0)
            {
                Log.Write("0");
                return;
            }
            dispItem(player, ranking);
        }
    }

    public void dispItem(PlayerRow player, Ranking ranking)
    {
        string name = player[PlayerField.Name];
        // The forced Value relies on IsReadable having found a whole number in MainJob. An unknown
        // job gives null, and its line then shows the caption alone.
        var job = JobClassData.FindJob(player.Number(PlayerField.MainJob)!.Value);
        string[] captions = NameData.CLOUD_ARRAY;
        var row = AddRow<ScrollControllerCloud2>(name, RowHeight);
        row.Show("Text0", captions[PlaceCaption], player.Figure(PlayerField.Place));
        row.Show("Text1", captions[NameCaption], CaptainName.Shown(name));
        row.Show("Text3", captions[ranking.ScoreCaption], $"{player.Number(ranking.Score)}");
        row.Show("Text4", captions[LevelCaption], player.Figure(PlayerField.Level));
        row.Show("Text41", NameData.ST_RANK, player.Figure(PlayerField.ArenaRank));
        row.Show("Text8", captions[JobCaption], job?.Name);
        row.MarkPlace(player.Number(PlayerField.Place));
        row.MarkSelected(DOS.user_id >= 0 && name == DOS.user_name);
        ShowOutfit(row, player);
    }

    /// <summary>
    /// MainJob is field 19, behind the name and the whole outfit. A row that passes the first line
    /// is therefore long enough for the indexer in the second, which has no length check of its
    /// own.
    /// </summary>
    private static bool IsReadable(PlayerRow player, Ranking ranking) =>
        new[] { PlayerField.MainJob, PlayerField.Clears, ranking.Score }.All(field => player.Number(field) != null)
        && Outfit.All(field => player[field] == "" || player.Number(field) != null);

    private static void ShowOutfit(ScrollControllerCloud2 row, PlayerRow player)
    {
        int? id = player.Number(PlayerField.Ship);
        var ship = id == null ? null : PlayerData.FindShip(id.Value);
        row.Show("Text2", NameData.CLOUD_ARRAY[ShipCaption], id == null ? "" : ship?.Name ?? NameData.HATENA);
        row.ShowShip(
            id == null ? null : Pictures.Ships[ship?.Picture ?? UnknownShipPicture],
            ship == null ? PictureShape.Square : PictureShape.Of(ship)
        );
        foreach (int kind in WeaponKind.All)
        {
            // MainWeapon + kind walks the adjacent fields 14 to 16, so the enum's order matters.
            // An unknown ship makes the slot test null, not false, and the weapon is still looked
            // up by its id.
            string? weapon =
                player.Number(PlayerField.MainWeapon + kind) is not { } fitted ? null
                : ship?.HasWeaponSlot(kind) == false ? NameData.NAME_NOTTHING1
                : WeaponData.FindWeapon(kind, fitted)?.Name;
            row.Show(ScrollControllerCloud2.WeaponLabels[kind], NameData.CLOUD_ARRAY[WeaponCaptions + kind], weapon);
        }
    }
}
