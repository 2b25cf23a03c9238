/*
 * Lists the stops for the settings and time-leap scenes. Plain stops are a name plus any buttons,
 * while the others carry an action that takes a Player, changes the name or the state and leaves
 * the scene open. Those actions are limited to the late save.
 */
namespace Drakmoor.Pilot;

internal sealed class SettingsTour : ITour
{
    public IEnumerable<Stop> Stops =>
        [
            Stop.At("Setting"),
            new("Setting-LongName", GiveLongName, Only: SaveKind.Late),
            new("Setting-widest", player => Rename(player, CloudTour.Longest[0]), Only: SaveKind.Late),
            new("Setting-widest-latin", player => Rename(player, CloudTour.Longest[2]), Only: SaveKind.Late),
            Stop.At("Setting1", "Set7Button", "Set5Button", "Set14Button"),
            Stop.At("Setting2"),
            new("Setting2-repairs", DamageRecord, Only: SaveKind.Late),
            Stop.At("TimeLeap"),
            Stop.At("TimeLeap-countdown", "TimeLeapButton"),
        ];

    /// <summary>A name far longer than the server takes: the field shows the part around the caret.</summary>
    private static void GiveLongName(Player player)
    {
        player.Open("Setting").Fills("InputName", LongName).Clicks("NameButton");
    }

    private static void Rename(Player player, string name) =>
        player.Open("Setting").Fills("InputName", name).Clicks("NameButton");

    /// <summary>
    /// Twelve copies of one title, each followed by a space, so the text also ends in a space.
    /// </summary>
    private static string LongName => string.Concat(Enumerable.Repeat(NameData.PRO_TITLE[1] + " ", 12));

    /// <summary>
    /// The odd values go in before the scene opens, so that it starts from them.
    /// </summary>
    private static void DamageRecord(Player player)
    {
        (player.DOS.gold, player.DOS.user_id, player.DOS.exp2) = (-1, int.MaxValue, 0);
        player.Open("Setting2").Clicks("ClearButton");
    }
}
