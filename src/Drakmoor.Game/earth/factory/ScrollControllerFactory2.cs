/*
 * Shows one entry of the factory's list and carries out the click on its button. Lay builds the
 * row's parts, ShowOffer captions and colours them, and devAction picks the action from
 * DOS.factory_mode, taking the item from the row's key. Each action changes the shared DOS, saves
 * it and then has the list fill itself again, in that order, so the new rows are built from the
 * changed state.
 */
namespace Drakmoor.Game;

/// <summary>A row of the factory's list. The list that it rebuilds is all the answer that a click gets.</summary>
public sealed class ScrollControllerFactory2 : ListRow
{
    // Each scrapped level has one chance in so many of yielding a unit of each.
    private const int GoldOdds = 10;
    private const int ResourceOdds = 300;
    private const int DustOdds = 1000;

    /// <summary>
    /// The last line's cells from left to right, which is why the names are not in numerical order.
    /// </summary>
    private static readonly string[] LastLine = ["Text5", "Text6", "Text2"];

    private ScrollControllerFactory List => World.Get<ScrollControllerFactory>();

    /// <summary>
    /// Reverses the list's KeyOf: a key made from kind 1 and id 12 gives [1, 12]. Ship and
    /// generator rows have a bare id as key and use Id instead.
    /// </summary>
    private int[] WeaponKey => [.. Key.Split(NameData.CONMA[0]).Select(InvariantParse.ParseInt)];

    public void devAction()
    {
        switch (DOS.factory_mode)
        {
            case FactoryMode.Ships:
                CreateShip(Id);
                break;
            // The pattern asks for exactly two numbers; with any other key the click does nothing.
            case FactoryMode.Weapons when WeaponKey is [int kind, int id]:
                CreateWeapon(kind, id);
                break;
            case FactoryMode.Generators:
                CreateGenerator(Id);
                break;
            case FactoryMode.Scrap when WeaponKey is [int kind, int id]:
                DeleteWeapon(kind, id);
                break;
        }
    }

    public void CreateShip(int dev_ship_no)
    {
        // Place checks the offer again before it takes payment. If it refuses, nothing has
        // changed, so there is neither a save nor a rebuild.
        if (!new ShipOrder(DOS, PlayerData.Ship(dev_ship_no)).Place())
            return;
        DOS.Save();
        List.ShipList();
    }

    public void CreateWeapon(int weapon_type, int weapon_no)
    {
        if (WeaponData.FindWeapon(weapon_type, weapon_no) is not { } weapon)
            return;
        // The multiplier is an upper limit. Place checks levels, gold and the maximum before each
        // step, so with 10 asked for and gold for 3 it develops 3 and stops.
        EquipmentOrder.For(DOS, weapon)?.Place(DOS.bai_factory);
        DOS.Save();
        List.WeaponList(weapon_type);
    }

    public void CreateGenerator(int gene_no)
    {
        EquipmentOrder.For(DOS, GeneratorData.Generator(gene_no))?.Place(DOS.bai_factory);
        DOS.Save();
        List.GeneratorList();
    }

    /// <summary>A weapon's last level is never scrapped.</summary>
    public void DeleteWeapon(int weapon_type, int weapon_no)
    {
        if (!WeaponKind.All.Contains(weapon_type))
            return;
        var owned = DOS.OwnedWeapons(weapon_type);
        // The level is read anew on each pass. At level 5 with a multiplier of 10, four levels go
        // and one remains; a weapon that is not owned counts as 0 and is left alone.
        for (int attempt = 0; attempt < DOS.bai_factory && owned.GetValueOrDefault(weapon_no) > 1; attempt++)
        {
            owned[weapon_no]--;
            DeleteGet();
        }
        DOS.Save();
        List.breakWeapon1(weapon_type);
    }

    public void DeleteGet()
    {
        // The three draws are independent, so one scrapped level can yield several things or
        // nothing.
        if (Rng.Range(0, GoldOdds) == 0)
            DOS.gold++;
        if (Rng.Range(0, ResourceOdds) == 0)
            DOS.resource++;
        if (Rng.Range(0, DustOdds) == 0)
            DOS.dust = Math.Min(DOS.dust + 1, DOS.dust_max);
        DOS.ClampEconomyBounds();
    }

    /// <summary>Captions the button, and puts whatever is lacking in red.</summary>
    public void ShowOffer(FactoryOffer offer)
    {
        bool available = offer is FactoryOffer.Develop or FactoryOffer.Enhance or FactoryOffer.Discard;
        SetGreyedButton("Button", NameData.FACT_B[(int)offer], available);

        var lamp = Owner.At("Image2");
        lamp.Active = DOS.factory_mode is FactoryMode.Weapons or FactoryMode.Generators;
        lamp.Get<Panel>().Face = available ? Face.Flat(Theme.Green) : Theme.Rule;

        // In a scrap row Text5 holds the weapon's energy use and not a price, so it keeps the
        // plain text colour.
        var price = offer == FactoryOffer.Discard ? Theme.Text : Theme.Amber;
        Owner.Label("Text3").Color = offer == FactoryOffer.ShortOfLevels ? Theme.Red : Theme.Text;
        Owner.Label("Text5").Color = offer == FactoryOffer.ShortOfGold ? Theme.Red : price;
        Owner.Label("Text6").Color = offer == FactoryOffer.ShortOfResource ? Theme.Red : Theme.Green;
    }

    protected internal override void Lay(Rect row)
    {
        Owner.AddPlate("Image2", row.Inset(8, 16).TakeLeft(4), Theme.Rule);
        bool isShip = DOS.factory_mode == FactoryMode.Ships;
        Owner.AddImage("Image1", row.SkipLeft(16).TakeLeft(168).Inset(isShip ? 4 : 24, isShip ? 6 : 20));

        var texts = row.Inset(8).SkipLeft(192).SkipRight(208);
        var lines = texts.SkipTop(32).Rows(2, gap: 0);
        var heading = Styles.Heading.Sized(20) with { Lead = Lead.Caption, LeadColor = Theme.Caption };
        Owner.AddLabel("Text1", texts.TakeTop(32), heading);
        Owner.AddLabel("Text3", lines[0], Styles.Fact);
        foreach (var (name, cell) in LastLine.Zip(lines[1].Columns(LastLine.Length)))
            Owner.AddLabel(name, cell, Styles.Fact);
        Owner.AddButton("Button", row.TakeRight(208).Centred(184, 56), devAction);
    }
}
