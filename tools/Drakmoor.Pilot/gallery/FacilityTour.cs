namespace Drakmoor.Pilot;

internal sealed class FacilityTour : ITour
{
    public IEnumerable<Stop> Stops =>
        [
            Stop.At("EarthFactry"),
            Stop.At("EarthFactry-Ships", "ShipButton"),
            Stop.At("EarthFactry-Main", "MainButton"),
            Stop.At("EarthFactry-Sub", "SubButton"),
            Stop.At("EarthFactry-Barrage", "BarrageButton"),
            Stop.At("EarthFactry-Generators", "GeneButton"),
            Stop.At("EarthFactry-Scrap", "BreakMainButton"),
            Stop.At("EarthCalture"),
            new("EarthCalture-Raised", RaiseToTwoRewards, SaveKind.Late),
            Stop.At("EarthHQ"),
            new("EarthHQ-Promoted", EarnFirstPromotion, SaveKind.New),
            Stop.At("EarthTavern"),
            Stop.At("EarthTavern-Talk", "M04Button"),
            Stop.At("EarthItemShop"),
            Stop.At("EarthItemShop-Exchange", "ChangeCoin"),
        ];

    private static void RaiseToTwoRewards(Player player)
    {
        (player.DOS.earth_level, player.DOS.population, player.DOS.gold) = (329, 2_000_000, 9_000_000);
        player.Open("EarthCalture").Clicks("UpButton");
    }

    private static void EarnFirstPromotion(Player player)
    {
        player.DOS.enemy_defeat = JobClassData.Rank(1).KillsNeeded;
        player.Open("EarthHQ").Clicks("UpButton");
    }
}
