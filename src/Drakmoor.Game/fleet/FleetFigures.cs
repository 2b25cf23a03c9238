namespace Drakmoor.Game;

/// <summary>Figures that both a screen and its list show.</summary>
internal static class FleetFigures
{
    public static int DesignLevel(this DataObjectScript dos, ShipRow ship) =>
        dos.dev_ship_list.GetValueOrDefault(ship.Id);

    public static int Deployed(this DataObjectScript dos, ShipRow ship) =>
        dos.consortship_list.GetValueOrDefault(ship.Id);

    /// <summary>0 to 2, an index of <see cref="NameData.GROUP"/>.</summary>
    public static int SquadronOf(this DataObjectScript dos, ShipRow ship) =>
        dos.consortship_group_list.GetValueOrDefault(ship.Id);

    /// <summary>What deploying one costs now, and what withdrawing one pays back.</summary>
    public static int EscortPrice(this DataObjectScript dos, ShipRow ship) =>
        FunctionScript.checkNeedGold(
            ship.DevelopmentGold,
            dos.DesignLevel(ship),
            ship.DevelopmentLevel,
            dos.earth_level
        );

    public static int LevelOf(this DataObjectScript dos, WeaponRow weapon) =>
        dos.OwnedWeapons(weapon.Kind).GetValueOrDefault(weapon.Id);

    public static int LevelOf(this DataObjectScript dos, GeneratorRow generator) =>
        dos.generator_list.GetValueOrDefault(generator.Id);

    /// <summary>"700+12": a figure and what is added to it.</summary>
    public static string Plus(this int figure, int bonus) => figure + NameData.PLUS + bonus;

    public static string PowerText(this DataObjectScript dos, WeaponRow weapon) =>
        weapon.Power.Plus(FunctionScript.getPlusPower(weapon.Power, dos.LevelOf(weapon)));

    /// <summary>The hangar chip enlarges a hangar, but builds none.</summary>
    public static string HangarText(this DataObjectScript dos, ShipRow flagship) =>
        NameData.NAME_SUBSHIP + flagship.CraftCount.Plus(flagship.HasHangar ? dos.ChipLevel(Chip.Hangar) : 0);

    public static string TypeName(this ShipRow ship) => NameData.SHIP_TYPE[ship.ShipType];

    public static Picture Portrait(this ShipRow ship) => Pictures.Ships[ship.Picture];

    public static Picture Icon(this WeaponRow weapon) => Pictures.Shots[weapon.Picture];
}
