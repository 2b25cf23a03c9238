namespace Drakmoor.Game;

/// <summary>A ship design. The same row serves as flagship, escort and carrier craft.</summary>
public sealed class ShipRow(Cells cells) : TableRow(cells)
{
    /// <summary>In a weapon or generator cell: the flagship has the slot, but an escort carries nothing in it.</summary>
    public const int EmptySlot = -1;

    /// <summary>In a weapon or generator cell: the design has no such slot.</summary>
    public const int NoSlot = -2;

    public int Picture { get; } = cells.Int("picture");
    public int SizeClass { get; } = cells.Int("sizeClass");

    /// <summary>As the screens show it; in battle the ship makes a third of this, in units a second.</summary>
    public float Speed { get; } = cells.Float("speed");
    public int Armor { get; } = cells.Int("armor");

    // What an escort or craft of this design carries. A flagship carries the player's own fit instead.
    public int MainWeapon { get; } = cells.Int("main");
    public int SubWeapon { get; } = cells.Int("sub");
    public int BarrageWeapon { get; } = cells.Int("barrage");
    public int Generator { get; } = cells.Int("generator");

    /// <summary>How many carrier craft it can have out as the flagship; 0 without a hangar.</summary>
    public int CraftCount { get; } = cells.Int("craft");

    /// <summary>In seconds.</summary>
    public float RetreatTime { get; } = cells.Float("retreatTime");

    /// <summary>In metres.</summary>
    public int Length { get; } = cells.Int("length");

    /// <summary>As an escort or craft: 0 keeps making passes, 1 slows to a creep on reaching its station.</summary>
    public int MoveMode { get; } = cells.Int("moveMode");

    // The weapon or generator type that the dock names under each slot. It restricts nothing.
    public int MainTypeLabel { get; } = cells.Int("mainLabel");
    public int SubTypeLabel { get; } = cells.Int("subLabel");
    public int BarrageTypeLabel { get; } = cells.Int("barrageLabel");
    public int GeneratorTypeLabel { get; } = cells.Int("generatorLabel");

    /// <summary>An upgrade at design level L costs this times L² / 10 in resource.</summary>
    public int UpgradeFactor { get; } = cells.Int("upgradeFactor");
    public int ShipType { get; } = cells.Int("shipType");

    /// <summary>The most it may carry as the flagship: weapons, generator and one craft's weight.</summary>
    public int LoadCapacity { get; } = cells.Int("loadCapacity");

    /// <summary>What it adds to a flagship's load as the carrier craft.</summary>
    public int CraftWeight { get; } = cells.Int("craftWeight");

    /// <summary>In percent.</summary>
    public int AntiFire { get; } = cells.Int("antiFire");

    /// <summary>In percent.</summary>
    public int AntiElectro { get; } = cells.Int("antiElectro");

    /// <summary>The base of the design's development, upgrade and escort prices.</summary>
    public int DevelopmentGold { get; } = cells.Int("gold");

    /// <summary>The design level the dock asks for; each level above it takes 1 % off the price.</summary>
    public int DevelopmentLevel { get; } = cells.Int("level");

    /// <summary>The population that one escort takes aboard.</summary>
    public int Crew { get; } = cells.Int("crew");

    /// <summary>In percent. Of the escorts, only submarines use theirs.</summary>
    public float Evasion { get; } = cells.Float("evasion");

    /// <summary>The frames an escort or craft flies before it returns to the flagship.</summary>
    public int Fuel { get; } = cells.Int("fuel");

    public string Name => Text("name");
    public string Description => Text("description");

    public bool HasMainSlot => MainWeapon > NoSlot;
    public bool HasSubSlot => SubWeapon > NoSlot;
    public bool HasBarrageSlot => BarrageWeapon > NoSlot;
    public bool HasGeneratorSlot => Generator > NoSlot;
    public bool HasHangar => CraftCount > 0;

    /// <summary>The weapon cell of a weapon kind: 0 main, 1 sub, 2 barrage.</summary>
    public int Weapon(int kind) =>
        kind switch
        {
            0 => MainWeapon,
            1 => SubWeapon,
            2 => BarrageWeapon,
            _ => NoSlot,
        };

    public bool HasWeaponSlot(int kind) => Weapon(kind) > NoSlot;
}
