/*
 * Fills the lists of flagships, escorts and craft. Each list has ShipsIn pick the owned ships out
 * of the ship table, describes them as entries keyed by ship id, and rebuilds its rows. A row's
 * main button passes its id to Choose on its own screen. Escort rows also change the deployment on
 * the spot, through the state shared in DOS.
 */
namespace Drakmoor.Game;

/// <summary>A list of owned ships, whatever the type filter says.</summary>
public abstract class OwnedShipList<TRow>() : FleetList<TRow>(ChoiceRow.Height)
    where TRow : ChoiceRow, new()
{
    /// <summary>In table order. An entry below 0 does not count as owned.</summary>
    protected static IEnumerable<ShipRow> ShipsIn(OrderedDictionary<int, int> owned, int atLeast = 0) =>
        PlayerData.Ships.Where(ship => owned.TryGetValue(ship.Id, out int value) && value >= atLeast);
}

/// <summary>The flagships at the dock.</summary>
public sealed class ScrollControllerDock : OwnedShipList<ScrollControllerDock2>
{
    public void ShipList() => Rebuild(ShipsIn(DOS.ship_list).Select(Describe));

    /// <summary>
    /// The armour bonus is one figure for all flagships, whereas escorts and craft are each given
    /// their own design level.
    /// </summary>
    private ListEntry Describe(ShipRow ship) =>
        new(
            ship.Id,
            ship.Portrait(),
            PictureShape.Of(ship),
            ship.Id == DOS.ship_no,
            ship.Name,
            NameData.NAME_TYPE + ship.TypeName(),
            NameData.NAME_ARMOR + ship.Armor.Plus(DOS.max_armor_plus),
            $"{NameData.EVA_S}{ship.Evasion:G7}{Fragment.Percent}",
            DOS.HangarText(ship),
            NameData.NAME_MAX_WEIGHT + ship.LoadCapacity
        );
}

public sealed class ScrollControllerDock2 : ChoiceRow
{
    public void choiceShipAction() => World.Get<SpaceDock>().Choose(Id);

    protected internal override void Lay(Rect row) => LayChoice(row, choiceShipAction);
}

/// <summary>The values of <see cref="DataObjectScript.info_opt1"/>.</summary>
public static class EscortView
{
    public const int All = 0;
    public const int Deployed = 1;
}

/// <summary>The escorts at the base: all that are owned, or only those deployed.</summary>
public sealed class ScrollControllerBase : OwnedShipList<ScrollControllerBase2>
{
    /// <summary>
    /// With stored values of -1, 0 and 3, the Deployed view lists only the 3, and any other view
    /// lists the 0 as well.
    /// </summary>
    public void ShipList() =>
        Rebuild(ShipsIn(DOS.consortship_list, atLeast: DOS.info_opt1 == EscortView.Deployed ? 1 : 0).Select(Describe));

    /// <summary>
    /// The order of the texts matters: the row colours "Text5", which is the number deployed,
    /// counting the name as "Text1".
    /// </summary>
    private ListEntry Describe(ShipRow ship) =>
        new(
            ship.Id,
            ship.Portrait(),
            PictureShape.Of(ship, asEscort: true),
            ship.Id == DOS.consortship_no,
            ship.Name,
            NameData.NAME_TYPE + ship.TypeName(),
            NameData.DOCK_COST + DOS.EscortPrice(ship),
            NameData.DOCK_NOP + ship.Crew,
            NameData.DOCK_NUM + DOS.Deployed(ship),
            NameData.DOCK_TEAM + NameData.GROUP[DOS.SquadronOf(ship)],
            NameData.NAME_ARMOR1 + ship.Armor.Plus(DOS.DesignLevel(ship))
        )
        {
            Level = Fragment.ShipLevel + DOS.DesignLevel(ship),
        };
}

public sealed class ScrollControllerBase2 : ChoiceRow
{
    private SpaceBase Base => World.Get<SpaceBase>();

    public void choiceShipAction() => Base.Choose(Id);

    public void plusShipAction() => ChangeDeployment(Base.PlusShip);

    public void minusShipAction() => ChangeDeployment(Base.MinusShip);

    internal override void Show(ListEntry entry)
    {
        base.Show(entry);
        // The key is present because the entries were drawn from this same dictionary; the indexer
        // would throw for a missing one.
        bool isDeployed = DOS.consortship_list[entry.Key] > 0;
        SetButton("MinusButton", "－", isDeployed);
        SetButton("PlusButton", "＋");
        Owner.Label("Text5").Color = isDeployed ? Theme.Green : Theme.Text;
    }

    protected internal override void Lay(Rect row)
    {
        // The 128 kept free come off the width of the texts, and the two columns split them
        // between minus on the left and plus on the right.
        var pair = LayChoice(row, choiceShipAction, keepFree: 128).Columns(2);
        Owner.AddButton("MinusButton", pair[0], minusShipAction);
        Owner.AddButton("PlusButton", pair[1], plusShipAction);
    }

    private void ChangeDeployment(Action change)
    {
        // Must come before the change, since PlusShip and MinusShip take no ship as an argument.
        // The ship also stays the chosen one afterwards, so its entry is marked when the list is
        // next built.
        DOS.consortship_no = Id;
        change();
        // Comes last, so that the base reads the state with the change already made.
        Base.readShip();
    }
}

/// <summary>The ships that the flagship can carry as craft.</summary>
public sealed class ScrollControllerES : OwnedShipList<ScrollControllerES2>
{
    public void SubshipList() => Rebuild(ShipsIn(DOS.subship_list).Select(Describe));

    /// <summary>
    /// Type and level share one text, and the row finds where the level starts by its caption, so
    /// that caption has to stay in the second text.
    /// </summary>
    private ListEntry Describe(ShipRow craft) =>
        new(
            craft.Id,
            craft.Portrait(),
            PictureShape.Of(craft),
            craft.Id == DOS.subship_no,
            craft.Name,
            CraftCaption.Type + craft.TypeName() + CraftCaption.Level + DOS.DesignLevel(craft),
            CraftCaption.Fuel + craft.Fuel,
            CraftCaption.Weight + craft.CraftWeight,
            NameData.NAME_ARMOR1 + craft.Armor.Plus(DOS.DesignLevel(craft)),
            $"{CraftCaption.Speed}{craft.Speed:G7}"
        );
}

public sealed class ScrollControllerES2 : ChoiceRow
{
    public void choiceShipAction() => World.Get<EquipSubShip>().Choose(Id);

    /// <summary>The level follows the type without a gap, so colour tells them apart.</summary>
    internal override void Show(ListEntry entry)
    {
        // Has to run first, as it writes the text that is measured below.
        base.Show(entry);
        var type = Owner.Label("Text2");
        // The index of the level's caption equals the number of characters before it: a type part
        // of 10 characters gives 10. Searching from the end still finds the level if the type's
        // name contains the same characters.
        type.LeadLength = type.Text.LastIndexOf(CraftCaption.Level, StringComparison.Ordinal);
        type.Color = Theme.Amber;
    }

    protected internal override void Lay(Rect row) => LayChoice(row, choiceShipAction);
}
