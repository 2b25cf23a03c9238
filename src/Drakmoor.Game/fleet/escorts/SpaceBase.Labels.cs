/*
 * Redraws the base for the escort design on show: its hull, built-in equipment, price and crew,
 * and the totals of the whole fleet. SpaceBase changes gold, population and the counts of escorts
 * first and then calls dataRewrite, which reads them all again from DOS. The alert line is left
 * alone here, so the reason for a refused deployment stays visible after the redraw.
 */
namespace Drakmoor.Game;

// What the base shows.
public sealed partial class SpaceBase
{
    /// <summary>The head count shown for each escort. What it takes from the population is its design's crew.</summary>
    private const int NominalComplement = 30;

    public override void dataRewrite()
    {
        // A negative choice is raised to 0 before the ship is read. Picked is a reference, so this
        // corrects DOS.consortship_no itself.
        Picked = Math.Max(Picked, 0);
        var ship = Ship;
        int resistance = DOS.SkillPoints(Job.EscortResistance);
        // One skill covers both resistances of escorts, where the dock passes separate values for
        // heat and electro.
        ShowDesign(resistance, resistance);
        ShowHull(ship);
        foreach (int kind in WeaponKind.All)
            ShowWeapon(kind, WeaponData.FindWeapon(kind, ship.Weapon(kind)));
        // Equipment comes from the design's own row, not from what the flagship has fitted.
        ShowGenerator(GeneratorData.FindGenerator(ship.Generator));
        ShowDeployment(ship);
        ShowFleet();
        Label("CommentLine/Comment").Text =
            NameData.SKILLS_S3 + NameData.KAIGYOU + FleetBonusText(PlayerData.Type(ship.ShipType));
    }

    private void ShowHull(ShipRow ship)
    {
        int level = DOS.DesignLevel(ship);
        Image("DockShipImage").Picture = ship.Portrait();
        Label("DockType").Text = NameData.NAME_TYPE + ship.TypeName();
        Label("DockLevel").Text = NameData.NAME_LEVEL + level + Fragment.Slash + DOS.weapon_level_max;
        // The design level is added to the armor as its bonus, so a level 5 design shows a bonus
        // of 5.
        Label("DockArmor").Text = NameData.NAME_ARMOR + ship.Armor.Plus(level);
        Label("DockFuel").Text = NameData.NAME_FUEL + ship.Fuel;
        Label("DockSubShip").Text = NameData.NAME_SUBSHIP + ship.CraftCount;
        // An escort's equipment is built in, and weighs nothing.
        Label("DockWeight").Text = NameData.NAME_MAX_WEIGHT + "0" + Fragment.Slash + ship.LoadCapacity;
    }

    private void ShowWeapon(int kind, WeaponRow? weapon)
    {
        string slot = WeaponSlots[kind];
        string gap = NameData.SPACE1 + NameData.SPACE1 + NameData.SPACE1;
        ShowBuiltIn(
            slot,
            WeaponCaption.OfKind(kind),
            weapon == null ? null : (weapon.Name, DOS.LevelOf(weapon), weapon.Icon())
        );
        Label($"Dock{slot}Type").Text =
            weapon == null
                ? ""
                : WeaponCaption.Power + weapon.Power + gap + WeaponCaption.Volley + weapon.ShotsPerVolley;
    }

    private void ShowGenerator(GeneratorRow? generator)
    {
        // Stays 0 when there is no generator, since the lookup is then skipped; one the player
        // does not own gives 0 too.
        int level = 0;
        bool isOwned = generator != null && DOS.generator_list.TryGetValue(generator.Id, out level);
        // Tells an owned generator at level 0, shown with a plus and 0, from one not owned, shown
        // without a bonus.
        string bonus = isOwned ? NameData.PLUS + level : "";
        ShowBuiltIn("Gene", NameData.NAME_GENE, generator == null ? null : (generator.Name, level, Pictures.Generator));
        Label("DockGeneType").Text = generator == null ? "" : GeneratorCaption.Barrier + generator.Barrier;
        // Without a generator the null figure and the empty bonus add nothing, so only the caption
        // remains.
        Label("DockBarrier").Text = NameData.NAME_BARRIER + generator?.Barrier + bonus;
        Label("DockBarrierRege").Text = NameData.NAME_BARRIER_REGE + generator?.Regeneration;
    }

    /// <summary>
    /// The level is that of the player's own copy of the item. It keeps a blank from a name long enough to reach it.
    /// </summary>
    private void ShowBuiltIn(string slot, string caption, (string Name, int Level, Picture Icon)? item)
    {
        string name = caption + (item?.Name ?? NameData.NAME_NOTTHING);
        string level = item == null ? "" : NameData.LEV + item.Value.Level;
        // With no item the level is empty and the name gets no blank after it.
        ShowSlot(slot, name, item?.Icon).ShowApart(item == null ? name : name + Fragment.Space, level);
    }

    private void ShowDeployment(ShipRow ship)
    {
        int deployed = DOS.Deployed(ship);
        Label("DockNo").Text = NameData.DOCK_NUM + deployed;
        Label("DockNo").Color = deployed > 0 ? Theme.Green : Theme.Text;
        // Four escorts show 120 here whatever their crew; the population line counts the design's
        // real crew instead.
        Label("DockPeople").Text = NameData.DOCK_PEOPLE + deployed * NominalComplement;
        Label("DockNeedGold").Text = NameData.DOCK_COST + DOS.EscortPrice(ship);
        // Red under the same test that makes ReasonAgainst refuse for gold. Gold equal to the
        // price is enough, so it stays amber.
        Label("DockNeedGold").Color = DOS.gold < DOS.EscortPrice(ship) ? Theme.Red : Theme.Amber;
        Label("DockNOP").Text = NameData.DOCK_NOP + ship.Crew;
        // Matches the crew test in ReasonAgainst in the same way.
        Label("DockNOP").Color = DOS.population < ship.Crew ? Theme.Red : Theme.Text;
        Caption("DockGroup").Text = NameData.GROUP[DOS.SquadronOf(ship)];
    }

    private void ShowFleet()
    {
        // Crew are taken off the population when an escort is deployed, so this figure leaves out
        // those already aboard.
        string onEarth = FunctionScript.changeNumberToS(DOS.population);
        Label("ShipNum").Text = NameData.DOCK_ALLNUM + checkAllShipNum(CountShips) + Fragment.Slash + EscortLimit;
        Label("Population").Text =
            NameData.POPULASION + checkAllShipNum(CountCrew) + Fragment.Slash + onEarth + NameData.POP_NUM;
        Label("DockGold").Text = NameData.GOLD_S + FunctionScript.changeNumberToS(DOS.gold);
    }

    /// <summary>The bonus as it stands, or only its name while no ship of the type is deployed.</summary>
    private string FleetBonusText(ShipTypeRow type)
    {
        if (type.BonusName == "")
            return NameData.NAME_NOTTHING;
        // Keep this call before the next line, which reads the escorts of each type from a
        // temporary list in DOS.
        FunctionScript.getShipType(DOS);
        int escorts = DOS.consortshiptype_list_temp.GetValueOrDefault(type.Id);
        // A type missing from the list counts as 0 escorts and shows the bonus name with a bare
        // plus.
        return escorts > 0 ? PlayerData.getStatusShipSkill(type.Id, escorts) : type.BonusName + NameData.PLUS;
    }
}
