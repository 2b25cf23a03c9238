/*
 * Turns the game data into rows for the factory's four kinds of list: ships, weapons, generators
 * and scrap. Each public fill method calls Begin, walks the data, skips what the captain cannot
 * act on, and adds a row through dispItem. Begin stores the mode in DOS.factory_mode, which the
 * rows read both when they are laid out and when they are clicked, so it has to run before the
 * first row is added. After a click the row calls the same fill method again, and that is how new
 * levels, prices and balances reach the screen.
 */
using static Drakmoor.Game.FunctionScript;

namespace Drakmoor.Game;

/// <summary>Fills the factory's list. A row shows the price of one step, whatever the multiplier.</summary>
public sealed class ScrollControllerFactory : ScrollList
{
    private const float RowHeight = 96;
    private const float TallFrameHeight = 100;

    // Entries of NameData.EQUIP_NAME.
    private const int TypeCaption = 1;
    private const int PowerCaption = 4;
    private const int LevelCaption = 12;
    private const int EnergyCaption = 14;
    private const int PowerWord = 19;

    /// <summary>An entry of <see cref="NameData.EQUIP_GENE_NAME"/>.</summary>
    private const int BarrierWord = 7;

    private EarthFactryScript Factory => World.Get<EarthFactryScript>();

    /// <summary>
    /// Found by its path below the screen's object, so the names must agree with those that
    /// FactoryScene gives.
    /// </summary>
    private Button BaiButton => Factory.Owner.Button("infoPanel/BaiButton");

    public void ShipList()
    {
        Begin(FactoryMode.Ships);
        foreach (var ship in PlayerData.Ships)
        {
            // Level falls back to 0 for a ship without an entry in dev_ship_list, so ships without
            // a design are left out.
            if (new ShipOrder(DOS, ship) is { Level: >= 1 } order)
                AddShip(ship, order);
        }
    }

    public void WeaponList(int weapon_type)
    {
        Begin(FactoryMode.Weapons);
        foreach (var weapon in WeaponData.SortedByType(weapon_type))
        {
            // No order means that the weapon has no source or that the captain does not own it. An
            // owned source at level 0 still gets a row, with the button greyed if levels are
            // needed.
            if (EquipmentOrder.For(DOS, weapon) is not { } order)
                continue;
            string power = NameData.EQUIP_NAME[PowerWord] + Fragment.Colon + weapon.Power;
            AddEquipment(KeyOf(weapon), weapon.Icon(), order, power, NameData.FACT_DEV_WEAPON);
        }
    }

    public void GeneratorList()
    {
        Begin(FactoryMode.Generators);
        foreach (var generator in GeneratorData.Generators)
        {
            if (EquipmentOrder.For(DOS, generator) is not { } order)
                continue;
            string barrier = NameData.EQUIP_GENE_NAME[BarrierWord] + Fragment.Colon + generator.Barrier;
            AddEquipment(generator.Id, Pictures.Generator, order, barrier, NameData.FACT_DEV_GENE);
        }
    }

    public void breakWeapon1(int weapon_type)
    {
        Begin(FactoryMode.Scrap);
        foreach (var weapon in WeaponData.SortedByType(weapon_type))
        {
            // Owned weapons are listed whatever their level, even at level 1, where a click finds
            // nothing to scrap.
            if (DOS.OwnedWeapons(weapon_type).TryGetValue(weapon.Id, out int level))
                AddScrap(weapon, level);
        }
    }

    public void changeBairitsu()
    {
        // Steps through 1, 10, 100 and 1000, then back to 1. Any other stored value, such as 0,
        // also becomes 1, so a bad number mends itself on the first click.
        DOS.bai_factory = DOS.bai_factory is 1 or 10 or 100 ? DOS.bai_factory * 10 : 1;
        ShowMultiplier();
    }

    /// <summary>
    /// The row takes this key apart again to learn both kind and id, so the order and the separator
    /// must match WeaponKey there.
    /// </summary>
    private static string KeyOf(WeaponRow weapon) => weapon.Kind + NameData.CONMA + weapon.Id;

    private void Begin(int mode)
    {
        // Must precede the rows: Lay picks the picture's size by this mode, and ShowOffer decides
        // by it whether the lamp shows.
        DOS.factory_mode = mode;
        removeAllItem();
        Factory.dustON(mode == FactoryMode.Scrap);
        Factory.setData();
        // A ship order is placed one step per click, so the multiplier has no effect there and is
        // hidden.
        BaiButton.Owner.Active = mode != FactoryMode.Ships;
        ShowMultiplier();
    }

    private void ShowMultiplier() => BaiButton.Caption.Text = NameData.KAKERU + DOS.bai_factory;

    private void AddShip(ShipRow ship, ShipOrder order)
    {
        string name = $"{NameData.NOPOCHI}{ship.Id} {ship.Name}{Fragment.ShipLevel}{order.Level}";
        string type = NameData.NAME_TYPE + NameData.SHIP_TYPE[ship.ShipType];
        string gold = changeNumberToS(order.Gold);
        var row = dispItem(ship.Id, ship.Portrait(), ShapeOf(ship), order.Offer);
        if (order.IsBuilt)
        {
            // Points earned lower both upgrade prices. With 40 points the discount is 20 percent,
            // so a full price of 1000 gold becomes 800, given a cap no lower than 1000. The
            // upgrade then resets the points to 0.
            string points = NameData.NAME_ESHIP + order.Discount + NameData.PER;
            string resource = NameData.NAME_ERESORUCE + changeNumberToS(order.Resource);
            row.SetTexts(name, points, type, "", NameData.NAME_EGOLD + gold, resource);
        }
        else
            row.SetTexts(name, "", type, "", NameData.NAME_GOLD + gold);
    }

    /// <param name="words">The pieces of the row's texts, alike for weapons and generators.</param>
    private void AddEquipment(object key, Picture picture, EquipmentOrder order, string strength, string[] words)
    {
        // The source line gives both the levels needed and the levels held. With 3 needed and 2
        // held the offer is ShortOfLevels, which greys the button and turns that line red. Entry 4
        // of the words is not used here.
        var (product, source, level, gold, held, end) = (words[0], words[1], words[2], words[3], words[5], words[6]);
        dispItem(key, picture, PictureShape.Equipment, order.Offer)
            .SetTexts(
                product + order.Product.Name + level + order.Product.Level,
                strength,
                source + order.Source.Name + level + order.LevelsNeeded + held + order.Source.Level + end,
                "",
                gold + changeNumberToS(order.Price)
            );
    }

    private void AddScrap(WeaponRow weapon, int level)
    {
        var captions = NameData.EQUIP_NAME;
        dispItem(KeyOf(weapon), weapon.Icon(), PictureShape.Equipment, FactoryOffer.Discard)
            .SetTexts(
                weapon.Name + captions[LevelCaption] + level,
                captions[TypeCaption] + NameData.WEAPON_TYPE[weapon.Type],
                captions[PowerCaption] + weapon.Power,
                "",
                captions[EnergyCaption] + weapon.EnergyPerShot
            );
    }

    /// <summary>The box of a ship's picture, by its size class. The two support frames stand taller than their class.</summary>
    private static Vector2 ShapeOf(ShipRow ship) =>
        ship.Id is ShipId.GeneralSF or ShipId.SupportSF
            ? PictureShape.Of(ship) with
            {
                Y = TallFrameHeight,
            }
            : PictureShape.Of(ship);

    /// <param name="shape">The box that the picture is fitted into, before it is enlarged to the row's frame.</param>
    private ScrollControllerFactory2 dispItem(object key, Picture picture, Vector2 shape, FactoryOffer offer)
    {
        var row = AddRow<ScrollControllerFactory2>(key, RowHeight);
        row.SetPicture(picture, shape);
        // Comes after the row is made, since it recolours the lamp and labels that Lay adds.
        row.ShowOffer(offer);
        return row;
    }
}
