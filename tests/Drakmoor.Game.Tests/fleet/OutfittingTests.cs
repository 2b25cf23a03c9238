/*
 * Plays whole journeys across scenes and checks the state that battle receives. The constructor
 * gives the captain the Refit items and opens the map, and each test then moves by clicks alone.
 * Fit changes one slot from the dock, and Launch goes from the dock or base back to the map and
 * into battle, returning the flagship found there.
 */
namespace Drakmoor.Game.Tests;

/// <summary>From the map through the dock and the base into battle, by clicks alone.</summary>
public class OutfittingTests : FleetTest
{
    /// <summary>An early ship with every slot and a hangar, and things light enough for it.</summary>
    private static readonly Loadout Refit = new(Ship: 5, Main: 4, Sub: 1, Barrage: 51, Generator: 2, Craft: 1);

    /// <summary>
    /// Runs before each test. The captain must be equipped before the map opens, as the tests
    /// change screens only by clicking from there.
    /// </summary>
    public OutfittingTests()
    {
        Own(Refit.Ship);
        foreach (int kind in WeaponKind.All)
            Dos.OwnedWeapons(kind)[Refit.Weapon(kind)] = 1;
        Dos.generator_list[Refit.Generator] = 1;
        MakeAdmiral();
        Player.Open("GameMap");
    }

    [Fact]
    public void AnOverloadedFlagshipIsRefusedUntilTheWeaponComesOff()
    {
        int heaviest = WeaponData.Main.MaxBy(weapon => weapon.Weight)!.Id;
        Dos.main_weapon_list[heaviest] = 1;
        Player.Clicks("SpaceDock");
        Fit("MainButton", heaviest);

        // The refusal comes at the training space, not in the dock: the error text appears and the
        // start button is missing.
        Player.Clicks("BackButton", "TrainingSpace");
        Assert.StartsWith(NameData.CLOUD_ERROR[0], Player.TextOf("GameSErrorText"));
        Assert.False(Player.IsShown("GameSButton"));

        Player.Clicks("BackButton", "SpaceDock", "MainButton", "EquipRemoveButton", "CloseButton");
        // Launch waits for the battle scene, so reaching this assertion already shows that the
        // refusal is gone. The main slot must arrive empty.
        Assert.Null(Launch().Weapon(WeaponKind.Main).Row);
    }

    [Fact]
    public void WhatWasStoredInPresetsComesBackAndGoesIntoBattle()
    {
        // Stores the starting outfit in slot 0 before the ship is changed.
        Player.Clicks("SpaceDock", "DockSet", "infoOpt1", "CloseButton", "ListButton", $"[{Refit.Ship}]/Button");
        Fit("MainButton", Refit.Main);
        Fit("SubButton", Refit.Sub);
        Fit("BarrageButton", Refit.Barrage);
        Fit("GeneButton", Refit.Generator);
        Fit("SubShipButton", Refit.Craft);
        // Slot 1 takes the refit, then slot 0 is applied, so the flagship must be the starting one
        // again. Applying slot 1 afterwards has to change every part back.
        Player.Clicks("DockSet", "infoOpt1", "[0]/Button");
        Assert.Equal(ShipId.PrototypeBattleship, Dos.ship_no);
        Player.Clicks("DockSet", "[1]/Button", "BackButton");

        // Deploys one workboat in the first squadron and three of the refit ship in the second, of
        // which one is withdrawn again: three escorts in all. They are stored, cleared and brought
        // back from the preset.
        Player.Clicks("SpaceBase", "PlusButton", "NextButton", "DockGroup", "PlusButton", "PlusButton", "PlusButton");
        Player.Clicks("MinusButton", "DockSet", "infoOpt1", "CloseButton", "DockClear", "DockSet", "[0]/Button");
        var flagship = Launch();

        int[] weapons = [.. WeaponKind.All.Select(kind => flagship.Weapon(kind).WeaponNumber)];
        Assert.Equal(Refit.Ids, (int[])[flagship.ship_no, .. weapons, flagship.generator_no, flagship.subship_no]);
        Assert.Equal(
            [(ShipId.Workboat, Group.First), (Refit.Ship, Group.Second), (Refit.Ship, Group.Second)],
            Enumerable
                .Range(0, Battlefield.Escorts.Count)
                .Select(index => Battlefield.Escorts[index])
                .Select(escort => (escort.ship_no, escort.subship_mode))
        );
        Assert.Equal(2, Saved().consortship_list[Refit.Ship]);
    }

    /// <summary>
    /// Expects the dock with no overlay open and leaves it so, which lets calls follow one another.
    /// </summary>
    private void Fit(string slotButton, int id) =>
        Player.Clicks(slotButton, "ListButton", $"[{id}]/Button", "CloseButton");

    private PlayerShip Launch()
    {
        Player.Clicks("BackButton", "TrainingSpace", "GameSButton").Expect("GameScene").Wait(1);
        return Player.World.Get<PlayerShip>();
    }
}
