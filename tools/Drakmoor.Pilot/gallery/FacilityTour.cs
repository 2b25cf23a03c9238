/*
 * Shows the facilities on Earth, mostly by opening the scene named before the dash and clicking
 * through to a panel. Where a screen depends on the player's progress, the data is written before
 * the scene opens and the click on UpButton comes last.
 */
namespace Drakmoor.Pilot;

internal sealed class FacilityTour : ITour
{
    public IEnumerable<Stop> Stops =>
        [
            Stop.At("EarthFactry"),
            Stop.At("EarthFactry-Ships", "ShipButton"),
            new("EarthFactry-Ships-Tall", ScrollToTallShips, SaveKind.Late),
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

    /// <summary>The two support frames, whose pictures are boxed taller than their class.</summary>
    private static void ScrollToTallShips(Player player)
    {
        player.Open("EarthFactry").Clicks("ShipButton");
        // The row is looked up by its ship's id after the click that opens the list, and then
        // scrolled to.
        player.ScrollTo(player.Widget($"[{ShipId.SupportSF}]/Button"));
    }

    /// <summary>
    /// The single click on UpButton starts from level 329, with population and gold set alongside
    /// it.
    /// </summary>
    private static void RaiseToTwoRewards(Player player)
    {
        (player.DOS.earth_level, player.DOS.population, player.DOS.gold) = (329, 2_000_000, 9_000_000);
        player.Open("EarthCalture").Clicks("UpButton");
    }

    private static void EarnFirstPromotion(Player player)
    {
        // Exactly the kills that rank 1 asks for, with none to spare.
        player.DOS.enemy_defeat = JobClassData.Rank(1).KillsNeeded;
        player.Open("EarthHQ").Clicks("UpButton");
    }
}
