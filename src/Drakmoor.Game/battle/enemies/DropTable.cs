namespace Drakmoor.Game;

/// <summary>The chances of an enemy's drops. A chance of c comes up c + 1 times in 99.</summary>
public sealed class DropTable(Cells cells) : TableRow(cells)
{
    // The tables.
    public const int Ordinary = 0;
    public const int Boss = 1;
    public const int DummyBattleship = 2;
    public const int Avenger = 3;
    public const int Emigrants = 4;
    public const int Treasure = 5;
    public const int Arena = 6;

    /// <summary>In the order rolled. Ships of the favouring type, as escorts or as flagship, raise a chance.</summary>
    public static readonly IReadOnlyList<(string Column, int Kind, int FavouringType)> Slots =
    [
        ("design", ItemKind.Design, -1),
        ("main", ItemKind.MainWeapon, ShipType.Battleship),
        ("sub", ItemKind.SubWeapon, ShipType.SF),
        ("barrage", ItemKind.BarrageWeapon, ShipType.Cruiser),
        ("generator", ItemKind.Generator, ShipType.Experiment),
        ("gold", ItemKind.Gold, ShipType.Dummy),
        ("rescue", ItemKind.Rescue, ShipType.Immigration),
        ("repair", ItemKind.Repair, ShipType.Hospital),
        ("seal", ItemKind.ArmorSeal, ShipType.SmallBoat),
        ("energy", ItemKind.EnergyPack, -1),
        ("ammo", ItemKind.Ammunition, ShipType.Transport),
    ];

    /// <summary>By slot.</summary>
    public IReadOnlyList<int> Chances { get; } = [.. Slots.Select(slot => cells.Int(slot.Column))];
}
