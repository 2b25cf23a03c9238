/*
 * Lists the stops for the library scene and its sub-pages. Each entry gives a stop name, then the
 * controls that lead there in the order they are used: the blank stop turns the enemy page first
 * and only then switches to ship types. The list itself clicks nothing.
 */
namespace Drakmoor.Pilot;

internal sealed class LibraryTour : ITour
{
    public IEnumerable<Stop> Stops =>
        [
            Stop.At("EarthLib"),
            Stop.At("EarthLib-history", "HistoryButton"),
            Stop.At("EarthLib-enemies", "EnemyButton", "NextPage"),
            Stop.At("EarthLib-enemy", "EnemyButton", "[12]/Button"),
            Stop.At("EarthLib-weapons", "WeaponButton"),
            Stop.At("EarthLib-weapon", "WeaponButton", "Row/Button"),
            Stop.At("EarthLib-generators", "GeneButton"),
            Stop.At("EarthLib-ships", "ShipButton"),
            Stop.At("EarthLib-ship", "ShipButton", "[3]/Button"),
            Stop.At("EarthLib-levels", "EarthLevelButton"),
            Stop.At("EarthLib-areas", "AreaButton"),
            Stop.At("EarthLib-area", "AreaButton", "[0]/Button"),
            Stop.At("EarthLib-types", "ShipTypeButton"),
            Stop.At("EarthLib-blank", "EnemyButton", "NextPage", "ShipTypeButton"),
        ];
}
