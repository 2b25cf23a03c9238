/*
 * Turns a plan into button clicks in the game's own menus, and can then spend the remaining gold
 * on weapon levels. Provide withdraws the old escorts, places the orders that Workshop gives for
 * ships, weapons and generator, fits out the flagship and deploys the new escorts. Hone counts the
 * weapons fitted and the escorts deployed at that moment, so it belongs after Provide. Progress is
 * read back from the player's DOS rather than tracked here.
 */
namespace Drakmoor.Pilot;

/// <summary>Carries out a <see cref="Plan"/> at the factory, the dock and the escort base.</summary>
internal sealed class Quartermaster(Player player)
{
    private readonly Workshop workshop = new(player.DOS);

    private DataObjectScript DOS => player.DOS;

    public void Provide(Plan plan)
    {
        // Their refund pays for the rest.
        if (FunctionScript.getConsrtShipCount(DOS) > 0)
            player.ToOrbit("SpaceBase").Clicks("DockClear");
        // An unfilled slot carries the id -1; where a lookup finds no row, Place gets null and
        // clicks nothing.
        int[] ships = [plan.Loadout.Ship, plan.Loadout.Craft, .. plan.Escorts.Select(escorts => escorts.Ship)];
        foreach (var ship in ships.Select(PlayerData.FindShip))
            Place(ship == null ? null : workshop.For(ship));
        foreach (var weapon in WeaponKind.All.Select(kind => WeaponData.FindWeapon(kind, plan.Loadout.Weapon(kind))))
            Place(weapon == null ? null : workshop.For(weapon));
        Place(workshop.For(GeneratorData.Generator(plan.Loadout.Generator)));
        // Fitting waits until the orders are placed, because Fit empties a slot whose item is not
        // yet owned.
        if (Loadout.Of(DOS) != plan.Loadout)
            FitOut(plan.Loadout);
        foreach (var (ship, count) in plan.Escorts)
            Deploy(ship, count);
    }

    /// <summary>
    /// Puts the purse into weapon levels: each time the level that adds most power a second for its gold. A level
    /// counts once for the flagship's own fit and once for each escort that carries the weapon built in.
    /// </summary>
    public void Hone()
    {
        var ship = PlayerData.Ship(DOS.ship_no);
        // Users per weapon: one that the flagship has fitted and four escorts carry counts 5.
        var users = new Dictionary<WeaponRow, int>();
        foreach (int kind in WeaponKind.All.Where(ship.HasWeaponSlot))
            Count(WeaponData.FindWeapon(kind, DOS.FittedWeapon(kind)), 1);
        foreach (var (escort, count) in DOS.consortship_list.Where(escort => escort.Value > 0))
        {
            var hull = PlayerData.Ship(escort);
            foreach (int kind in WeaponKind.All)
                Count(WeaponData.FindWeapon(kind, hull.Weapon(kind)), count);
        }
        while (true)
        {
            // Prices, gold and levels change with each order, so every pass ranks all weapons
            // afresh.
            var best = users
                .Select(user => (Weapon: user.Key, Users: user.Value, Orders: workshop.Raise(user.Key)))
                .Where(step => step.Orders is { Length: > 0 } orders && GoldOf(orders) <= DOS.gold)
                .OrderByDescending(step => step.Users * PowerOfALevel(step.Weapon) / GoldOf(step.Orders!))
                .FirstOrDefault();
            // With no affordable level left, the default tuple has a null weapon, which ends the
            // loop.
            if (best.Weapon is not { } weapon)
                return;
            int level = DOS.OwnedWeapons(weapon.Kind).GetValueOrDefault(weapon.Id);
            Place(best.Orders);
            // A weapon at the highest level takes no more.
            if (DOS.OwnedWeapons(weapon.Kind).GetValueOrDefault(weapon.Id) == level)
                return;
        }

        void Count(WeaponRow? weapon, int count)
        {
            if (weapon != null)
                users[weapon] = users.GetValueOrDefault(weapon) + count;
        }

        // The added 1 keeps the division above from meeting zero; it also means that a level
        // priced 99 needs 100 gold.
        static float GoldOf(Order[] orders) => orders.Sum(order => (float)order.Gold) + 1;

        // Takes a level as worth half the base power: power 40, 3 shots and a reload of 2 s give
        // 20 * 3 / 2 = 30.
        static float PowerOfALevel(WeaponRow weapon) => weapon.Power / 2f * weapon.ShotsPerVolley / weapon.ReloadTime;
    }

    private void Place(Order[]? orders)
    {
        foreach (var order in orders ?? [])
        {
            // Checked per order, so an empty list causes no trip and later orders stay in the
            // factory.
            if (player.Scene != "EarthFactry")
                player.FromEarth("Industry");
            player.Clicks(order.List, $"[{order.Row}]/Button", "infoPanel/CloseButton");
        }
    }

    private void FitOut(Loadout loadout)
    {
        player.ToOrbit("SpaceDock");
        // The hull comes first, since its slots decide what is fitted below.
        if (DOS.ship_no != loadout.Ship)
            Pick(loadout.Ship);
        var ship = PlayerData.Ship(loadout.Ship);
        foreach (int kind in WeaponKind.All.Where(ship.HasWeaponSlot))
            Fit(Workshop.WeaponButtons[kind], DOS.FittedWeapon(kind), loadout.Weapon(kind), DOS.OwnedWeapons(kind));
        if (ship.HasGeneratorSlot)
            Fit("GeneButton", DOS.generator_no, loadout.Generator, DOS.generator_list);
        if (ship.HasHangar)
            Fit("SubShipButton", DOS.subship_no, loadout.Craft, DOS.subship_list);
    }

    /// <summary>Two weapons may have needed the same source; the slot of the one not developed is left empty.</summary>
    private void Fit(string slot, int fitted, int wanted, OrderedDictionary<int, int> owned)
    {
        // Also covers a slot that is to stay empty, with -1 on both sides.
        if (fitted == wanted)
            return;
        player.Clicks(slot);
        if (wanted >= 0 && owned.ContainsKey(wanted))
            Pick(wanted);
        else
            player.Clicks("EquipRemoveButton");
        player.Clicks("CloseButton");
    }

    private void Deploy(int escort, int count)
    {
        player.ToOrbit("SpaceBase");
        if (DOS.consortship_no != escort)
            Pick(escort);
        // One press per escort, on top of those already out, so two entries of the same ship add
        // up.
        player.Clicks([.. Enumerable.Repeat("PlusButton", count)]);
    }

    private void Pick(int id) => player.Clicks("ListButton", $"[{id}]/Button");
}
