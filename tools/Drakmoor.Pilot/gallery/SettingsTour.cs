namespace Drakmoor.Pilot;

internal sealed class SettingsTour : ITour
{
    public IEnumerable<Stop> Stops =>
        [
            Stop.At("Setting"),
            Stop.At("Setting1", "Set7Button", "Set5Button", "Set14Button"),
            Stop.At("Setting2"),
            new("Setting2-repairs", DamageRecord, Only: SaveKind.Late),
            Stop.At("TimeLeap"),
            Stop.At("TimeLeap-countdown", "TimeLeapButton"),
        ];

    private static void DamageRecord(Player player)
    {
        (player.DOS.gold, player.DOS.user_id, player.DOS.exp2) = (-1, int.MaxValue, 0);
        player.Open("Setting2").Clicks("ClearButton");
    }
}
