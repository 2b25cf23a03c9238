/*
 * Lists the stops for the briefing before a sortie. Most go through Brief, which opens the start
 * scene at the first stage of an area and returns the player, so that a click can follow. State
 * that the scene should start with is written to player.DOS before the scene is opened.
 */
namespace Drakmoor.Pilot;

internal sealed class SortieTour : ITour
{
    public IEnumerable<Stop> Stops =>
        [
            new("GameStart", player => Brief(player, Area.Moon)),
            new("GameStart-AreaDevPanel", player => Brief(player, Area.Moon).Clicks("EL2Button")),
            new("GameStart-Refused", player => Brief(player, Area.SuperGravity), SaveKind.Late),
            new("GameStart-Arena", player => Brief(player, Area.Arena), SaveKind.Late),
            new("GameStart-Range", player => Brief(player, Area.FiringRange), SaveKind.Late),
            new("GameStart-UseCoinPanel", player => Brief(player, Area.Mars).Clicks("CoinButton"), SaveKind.Late),
            new("GameStart-UseCoinRPanel", player => Brief(player, Area.Mars).Clicks("CoinRButton"), SaveKind.Late),
            new("GameStart-Alert", OnAlert, SaveKind.Late),
            new("GameStart-Developer", AsDeveloper, SaveKind.Late),
            new("GameStartWarp", Resume),
        ];

    private static Player Brief(Player player, int area) =>
        player.Go(scenes => scenes.ToStart(StageData.Area(area).FirstStage));

    /// <summary>
    /// The assignment is also the argument, so the area on alert and the area briefed cannot
    /// differ.
    /// </summary>
    private static void OnAlert(Player player) => Brief(player, player.DOS.warn_area = Area.Saturn).Clicks("EL1Button");

    private static void AsDeveloper(Player player)
    {
        // Set before Brief, so the flag is already on when the start scene opens.
        player.DOS.isDEBUG = true;
        Brief(player, Area.Moon).Clicks("EL2Button");
    }

    private static void Resume(Player player)
    {
        // The warp point lies four stages past the first of its area: a first stage of 21 would
        // give 25.
        var state = player.DOS;
        (state.warp_area, state.warp_stage, state.warp_enemy_level) = (
            Area.Mars,
            StageData.Area(Area.Mars).FirstStage + 4,
            1
        );
        player.Go(scenes => scenes.ToStartWarp());
    }
}
