/*
 * Supplies the captions of the fleet screens, such as the headings over groups of figures and the
 * titles of picker lists. The scene builders hand them to labels and buttons while they lay out a
 * screen. Each property calls Text() again on every read, so nothing is kept here.
 */
namespace Drakmoor.Game;

public static partial class UiText
{
    public static string FleetDefense => Text();
    public static string FleetHull => Text();
    public static string FleetOperation => Text();
    public static string FleetEquipment => Text();
    public static string FleetFirepower => Text();
    public static string FleetBallistics => Text();
    public static string FleetEffects => Text();
    public static string FleetHandling => Text();
    public static string FleetPerformance => Text();
    public static string FleetShipList => Text();
    /// <summary>
    /// Serves twice in the weapon overlay: on the button that opens the list and on the list
    /// itself.
    /// </summary>
    public static string FleetWeaponList => Text();
    public static string FleetGeneratorList => Text();
    public static string FleetCraftList => Text();
    public static string FleetAllTypes => Text();
    public static string FleetDeploy => Text();
    public static string FleetWithdraw => Text();
    /// <summary>
    /// Shared by the dock's craft slot and the overlays for weapon, generator and craft, so the
    /// wording has to suit them all.
    /// </summary>
    public static string FleetNothingFitted => Text();
    public static string FleetRecordTab => Text();
    public static string FleetSkillsTab => Text();
    public static string FleetBonusTab => Text();
    public static string FleetProficiencyTab => Text();
    public static string FleetCareer => Text();
    public static string FleetAssets => Text();
    public static string FleetBattleRecord => Text();
    public static string FleetVoyages => Text();
}
