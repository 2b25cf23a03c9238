/*
 * Shows the dock, the base, and the equipment and status panels that are reached from the dock by
 * clicks. Stop.At opens the scene that its name begins with, while OverDock and Named open
 * SpaceDock whatever the stop is called.
 */
namespace Drakmoor.Pilot;

internal sealed class FleetTour : ITour
{
    /// <summary>
    /// Clicks run in the order given, so a later one can name a widget that an earlier one brings
    /// up, as "[4]/Button" does after "ShipFList".
    /// </summary>
    public IEnumerable<Stop> Stops =>
        [
            Stop.At("SpaceDock"),
            Stop.At("SpaceDock-list", "ListButton"),
            Stop.At("SpaceDock-filter", "ShipFList", "[4]/Button"),
            Stop.At("SpaceDock-presets", "DockSet", "[1]/Button3", "[2]/Button4"),
            Stop.At("SpaceBase"),
            Stop.At("SpaceBase-list", "ListButton", "[1]/PlusButton", "[1]/PlusButton", "[1]/PlusButton"),
            Stop.At("SpaceBase-filter", "ShipFList", "[4]/Button"),
            Stop.At("SpaceBase-presets", "PlusButton", "DockSet", "[1]/Button3"),
            OverDock("Equip", "MainButton"),
            OverDock("Equip-empty", "SubButton", "EquipRemoveButton"),
            OverDock("Equip-list", "MainButton", "ListButton"),
            OverDock("Equip-filter", "MainButton", "EquipFList"),
            OverDock("EquipGene", "GeneButton"),
            OverDock("EquipGene-list", "GeneButton", "ListButton"),
            OverDock("EquipSubShip", "SubShipButton"),
            OverDock("EquipSubShip-list", "SubShipButton", "ListButton"),
            OverDock("Status", "StatusButton"),
            OverDock("Status-skills", "StatusButton", "Tab2"),
            OverDock("Status-bonuses", "StatusButton", "Tab3"),
            OverDock("Status-expertise", "StatusButton", "Tab4"),
            new("Status-widest", player => Named(player, CloudTour.Longest[0]).Clicks("StatusButton"), SaveKind.Late),
            new(
                "Status-widest-skills",
                player => Named(player, CloudTour.Longest[0]).Clicks("StatusButton", "Tab2"),
                SaveKind.Late
            ),
            new(
                "Status-widest-latin",
                player => Named(player, CloudTour.Longest[2]).Clicks("StatusButton"),
                SaveKind.Late
            ),
        ];

    /// <summary>
    /// The name goes into the player's data before SpaceDock opens, so the status panel opened from
    /// there has it to show.
    /// </summary>
    private static Player Named(Player player, string name)
    {
        player.DOS.user_name = name;
        return player.Open("SpaceDock");
    }

    /// <summary>
    /// "Equip-list" opens SpaceDock and clicks MainButton, then ListButton; Stop.At would look for
    /// a scene called "Equip" instead.
    /// </summary>
    private static Stop OverDock(string name, params string[] clicks) =>
        new(name, player => player.Open("SpaceDock").Clicks(clicks));
}
