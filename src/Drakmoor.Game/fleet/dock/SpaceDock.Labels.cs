/*
 * Fills the dock's labels, pictures and development button from the game data in DOS and the ship
 * on show. dataRewrite notes the loadout and gold in drawn before it runs the Show methods. Update
 * compares the same pair and redraws once an overlay has changed it. Labels are found by name, so
 * the names here have to match those given when the scene is built.
 */
namespace Drakmoor.Game;

// What the dock shows. The load has a gauge of its own.
public sealed partial class SpaceDock
{
    private const int FuelPerMetre = 20;

    public override void dataRewrite()
    {
        // Must be built just as Update builds its pair. Without this line the two would go on
        // differing after a change, and each Update would redraw.
        drawn = (Loadout.Of(DOS), DOS.gold);
        var ship = Ship;
        ShowDesign(FunctionScript.getAntiHeat(DOS), FunctionScript.getAntiElectro(DOS));
        ShowHull(ship);
        ShowType(PlayerData.Type(ship.ShipType));
        ShowWeapon(ship, WeaponKind.Main, ship.MainTypeLabel);
        ShowWeapon(ship, WeaponKind.Sub, ship.SubTypeLabel);
        ShowWeapon(ship, WeaponKind.Barrage, ship.BarrageTypeLabel);
        ShowGenerator(ship);
        ShowCraft(ship);
        ShowDevelopment(ship);
    }

    private void ShowHull(ShipRow ship)
    {
        Image("DockShipImage").Picture = IsShipOwned ? ship.Portrait() : Pictures.Effect("design");
        Label("DockArmor").Text = NameData.NAME_ARMOR + ship.Armor.Plus(DOS.max_armor_plus);
        Label("DockEVA").Text = $"{NameData.EVA_S}{ship.Evasion:G7}{Fragment.Percent}";
        // The cast widens the product to 64 bits before the multiplication. A length of 300 gives
        // 6000.
        Label("DockFuel").Text = NameData.NAME_FUEL + (long)FuelPerMetre * ship.Length;
    }

    private void ShowType(ShipTypeRow type)
    {
        // A type missing from the list leaves points at 0; it is shown at level 0, without points
        // and with its skill text alone.
        bool isKnown = DOS.ship_type_list.TryGetValue(type.Id, out int points);
        int level = isKnown ? FunctionScript.getJukuLv(DOS, points) : 0;
        string heading = $"{NameData.NAME_TYPE}{NameData.SHIP_TYPE[type.Id]} {NameData.LEV}{level}";
        string feature = NameData.LIB_SP + NameData.KAIGYOU + type.Skill;
        if (isKnown)
        {
            heading += Fragment.InBrackets(NameData.LIB_JUKUREN + points);
            feature += NameData.LEVEL_S + level + (type.IsSameTypeOnly ? Fragment.Space + NameData.LIB_OWN : "");
        }
        Label("DockType").Text = heading;
        Label("CommentLine/Comment").Text = feature;
    }

    private void ShowWeapon(ShipRow ship, int kind, int slotType)
    {
        string slot = WeaponSlots[kind];
        var weapon = WeaponData.FindWeapon(kind, DOS.FittedWeapon(kind));
        ShowFitted(slot, ship.HasWeaponSlot(kind), weapon?.Name ?? NameData.NAME_NOTTHING, weapon?.Icon());
        Label($"Dock{slot}Type").Text = NameData.NAME_TYPE + NameData.WEAPON_TYPE[slotType];
    }

    private void ShowGenerator(ShipRow ship)
    {
        // Without a slot the generator number is ignored, so barrier and regeneration below count
        // from 0 even if DOS still names a generator.
        var generator = ship.HasGeneratorSlot ? GeneratorData.FindGenerator(DOS.generator_no) : null;
        ShowFitted("Gene", ship.HasGeneratorSlot, generator?.Name, Pictures.Generator);
        Label("DockGeneType").Text = NameData.NAME_TYPE + NameData.GENE_TYPE[ship.GeneratorTypeLabel];

        int barrier = generator?.Barrier ?? 0;
        // The chip level is a percentage of the barrier, rounded up: a barrier of 250 at level 5
        // gives 12.5, shown as 13.
        int chipBonus = (int)MathF.Ceiling(barrier * DOS.ChipLevel(Chip.MaxBarrier) / 100f);
        int regeneration = generator?.Regeneration ?? 0;
        Label("DockBarrier").Text = NameData.NAME_BARRIER + barrier.Plus(chipBonus);
        Label("DockBarrierRege").Text =
            NameData.NAME_BARRIER_REGE + regeneration.Plus(DOS.SkillPoints(Job.BarrierRegeneration));
    }

    private void ShowCraft(ShipRow ship)
    {
        var craft = PlayerData.FindShip(DOS.subship_no);
        ShowFitted("SubShipName", ship.HasHangar, craft?.Name, craft?.Portrait());
        // With a hangar but no craft, ShowFitted writes an empty name, and this label fills the
        // gap. Without a hangar ShowFitted writes its own text, so the label stays hidden.
        Label("NoCraft").Shown = ship.HasHangar && craft == null;
        Label("DockSubShip").Text = DOS.HangarText(ship);
    }

    /// <summary>
    /// The slot decides first: without one, the name and picture passed in are dropped, so callers
    /// may pass what DOS still holds.
    /// </summary>
    private void ShowFitted(string slot, bool hasSlot, string? name, Picture? picture) =>
        ShowSlot(slot, hasSlot ? name ?? "" : NameData.NAME_NOTTHING1, hasSlot ? picture : null);

    private void ShowDevelopment(ShipRow ship)
    {
        int level = DOS.DesignLevel(ship);
        Label("DockNo").Text = NameData.DOCK_NO + DOS.dev_ship_list.Count;
        Label("DockLevel").Text = NameData.NAME_LEVEL + level;
        Label("DockGold").Text = NameData.NAME_GOLD + DOS.gold + Fragment.Slash + Price;
        // Gold does not count here; CreateShip checks the price itself and returns without a
        // change when gold is short.
        Button("DevButton").Interactable = level >= ship.DevelopmentLevel && !IsShipOwned;
        // The level is tested first, so its caption wins even for a ship that is already owned.
        Caption("DevButton").Text =
            level < ship.DevelopmentLevel ? NameData.NAME_DEV3
            : IsShipOwned ? NameData.NAME_DEV2
            : NameData.NAME_DEV;
    }
}
