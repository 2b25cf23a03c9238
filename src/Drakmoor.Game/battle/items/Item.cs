namespace Drakmoor.Game;

/// <summary>What a box holds: an <see cref="ItemKind"/>, and an id, an amount or a percentage.</summary>
public readonly record struct Item(int Kind, int Number);

/// <summary>The kinds of item. The first three are also the <see cref="WeaponKind"/>s.</summary>
public static class ItemKind
{
    public const int MainWeapon = WeaponKind.Main;
    public const int SubWeapon = WeaponKind.Sub;
    public const int BarrageWeapon = WeaponKind.Barrage;
    public const int Generator = 3;
    public const int Gold = 4;
    public const int Rescue = 5;
    public const int Design = 6;
    public const int Repair = 7;
    public const int ArmorSeal = 8;
    public const int EnergyPack = 9;
    public const int Ammunition = 10;
    public const int Resource = 11;
}
