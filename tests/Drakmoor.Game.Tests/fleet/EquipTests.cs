/*
 * Checks the overlays that fit weapons, generators and craft from the dock. A test gives the
 * captain items in Dos, opens an overlay from its dock button, and follows the fitted id, its
 * place in the list and the captions through a row of clicks. An id of -1 stands for an empty
 * slot, which weapons and craft may have and generators may not. Several tests read the stored
 * save after each click, because fitting is saved at once.
 */
namespace Drakmoor.Game.Tests;

public class EquipTests : FleetTest
{
    /// <summary>
    /// Indexed by weapon kind, so the order must agree with the WeaponKind values.
    /// </summary>
    private static readonly string[] SlotButtons = ["MainButton", "SubButton", "BarrageButton"];

    [Theory]
    [InlineData(WeaponKind.Main)]
    [InlineData(WeaponKind.Sub)]
    [InlineData(WeaponKind.Barrage)]
    public void AWeaponIsChosenRemovedAndSteppedToAndEachChangeIsSaved(int kind)
    {
        Dos.OwnedWeapons(kind)[7] = 1;
        Player.Open("SpaceDock").Clicks(SlotButtons[kind], "ListButton");

        // The captain owns weapons 0 and 7. Next from 7 passes through the empty slot (-1, counted
        // as 0 of 2) to 0, and Previous from the empty slot wraps back to 7.
        var states = After(
            () => (Saved().FittedWeapon(kind), Player.TextOf("EquipWeaponNum")),
            "[7]/Button",
            "NextButton",
            "NextButton",
            "EquipRemoveButton",
            "PreviousButton"
        );

        Assert.Equal([(7, "2/2"), (-1, "0/2"), (0, "1/2"), (-1, "0/2"), (7, "2/2")], states);
        // The other two slots keep weapon 0, which shows that the overlay wrote only to its own
        // kind.
        Assert.All(WeaponKind.All.Except([kind]), other => Assert.Equal(0, Dos.FittedWeapon(other)));
    }

    /// <summary>
    /// With weapon 0 fitted and the None entry removed, Next can reach the empty slot only if
    /// opening the overlay puts the entry back.
    /// </summary>
    [Fact]
    public void AnEmptySlotShowsBareCaptionsEvenIfTheSaveLackedTheNoneEntry()
    {
        Dos.main_weapon_list.Remove(WeaponId.None);

        Player.Open("SpaceDock").Clicks("MainButton", "NextButton");

        Assert.Equal(["Mode:None", "Power:", "Lv", ""], Texts("EquipTilte", "EquipPower", "EquipLevel", "EquipGainT"));
        Assert.Equal(["None"], Texts("DockMain"));
    }

    /// <summary>
    /// All four chips are set in each case, so an empty bonus means that the chip was ignored for
    /// that kind. An energy saving of 5 shows as 95%, and the weight chip of 500 halves main
    /// weapons only.
    /// </summary>
    [Theory]
    [InlineData(WeaponKind.Main, false, "+4", true)]
    [InlineData(WeaponKind.Main, true, "", true)]
    [InlineData(WeaponKind.Sub, false, "+6", false)]
    [InlineData(WeaponKind.Barrage, false, "", false)]
    public void ChipsShowOnlyWhereTheyWork(int kind, bool isEnergy, string penetrationBonus, bool isLightened)
    {
        // A weight of at least 10 keeps the halved figure apart from the full one after integer
        // division.
        var weapon = WeaponData.SortedByType(kind).First(row => row.IsEnergy == isEnergy && row.Weight >= 10);
        Dos.OwnedWeapons(kind)[Dos.FittedWeapon(kind) = weapon.Id] = 1;
        (Dos.chip_list[Chip.MainPenetration], Dos.chip_list[Chip.SubPenetration]) = (4, 6);
        (Dos.chip_list[Chip.EnergySaving], Dos.chip_list[Chip.MainWeight]) = (5, 500);

        Player.Open("SpaceDock").Clicks(SlotButtons[kind]);

        Assert.Equal(
            [
                $"Penetration:{weapon.Penetration}{penetrationBonus}",
                $"Weight:{(isLightened ? weapon.Weight / 2 : weapon.Weight)}",
                isEnergy ? $"{weapon.EnergyPerShot}×{weapon.ShotsPerVolley}×95%" : "",
                isEnergy ? "Ammo:Infinite" : $"Ammo:{weapon.Ammunition}",
            ],
            Texts("EquipPenetrate", "EquipWeight", "EquipGainT", "EquipAmmo")
        );
    }

    [Fact]
    public void AHiddenTypeLeavesTheListButForTheFittedWeaponAndKeepsItsSwitch()
    {
        var fitted = WeaponData.Main.Get(0);
        var sibling = WeaponData.Main.First(row => row.Type == fitted.Type && row != fitted);
        // A lower type than the fitted weapon's, so that the expected rows run from other to
        // fitted.
        var other = WeaponData.Main.First(row => row.Type < fitted.Type);
        Dos.main_weapon_list[sibling.Id] = Dos.main_weapon_list[other.Id] = 1;

        Player.Open("SpaceDock").Clicks("MainButton", "EquipFList", $"[{fitted.Type}]/Button");
        // These rows are types: the one just hidden keeps its row, or it could not be switched on
        // again.
        Assert.Equal([other.Type, fitted.Type], Rows());

        Player.Clicks("CloseButton", "ListButton");
        // These rows are weapons: the sibling has gone with its type, while the fitted weapon
        // stays.
        Assert.Equal([other.Id, fitted.Id], Rows());

        // One type is off, so the first click turns all on and the second turns all off. With
        // every type hidden, stepping finds only the empty slot.
        Player.Clicks("CloseButton", "EquipFList", "AllTypesButton", "AllTypesButton", "CloseButton");
        Assert.Equal([-1, -1], After(() => Dos.main_weapon_no, "NextButton", "NextButton"));
    }

    /// <summary>
    /// Each overlay adds the missing None entry to its own lists only, and the generator overlay
    /// adds it to none.
    /// </summary>
    [Theory]
    [InlineData("MainButton", true, false)]
    [InlineData("GeneButton", false, false)]
    [InlineData("SubShipButton", false, true)]
    public void AnOverlayListsNoneOnlyAmongWhatItFits(string overlay, bool amongWeapons, bool amongCraft)
    {
        foreach (int kind in WeaponKind.All)
            Dos.OwnedWeapons(kind).Remove(WeaponId.None);
        Dos.subship_list.Remove(ShipId.None);

        Player.Open("SpaceDock").Clicks(overlay);

        Assert.All(
            WeaponKind.All,
            kind => Assert.Equal(amongWeapons, Dos.OwnedWeapons(kind).ContainsKey(WeaponId.None))
        );
        Assert.Equal(amongCraft, Dos.subship_list.ContainsKey(ShipId.None));
    }

    [Fact]
    public void GeneratorsGoRoundWithoutAnEmptySlot()
    {
        // Entered as 9 before 5, yet numbered and stepped through by rising id: 0, 5, 9.
        Dos.generator_list[9] = Dos.generator_list[5] = 1;
        Player.Open("SpaceDock").Clicks("GeneButton", "ListButton");

        var states = After(
            () => (Saved().generator_no, Player.TextOf("EquipGeneNum")),
            "[5]/Button",
            "NextButton",
            "NextButton"
        );

        Assert.Equal([(5, "2/3"), (9, "3/3"), (0, "1/3")], states);
    }

    [Fact]
    public void CraftGoRoundThroughNone()
    {
        // Together with the workboat, id 1, this makes two craft. The count leaves out None, which
        // shows as 0 of 2.
        Own(4);
        Player.Open("SpaceDock").Clicks("SubShipButton", "ListButton");

        var states = After(
            () => (Saved().subship_no, Player.TextOf("EquipSubShipNum"), Player.TextOf("EquipSubShipLevel")),
            "[4]/Button",
            "NextButton",
            "NextButton",
            "EquipRemoveButton"
        );

        Assert.Equal([(4, "2/2", "Lv1"), (-1, "0/2", "Lv"), (1, "1/2", "Lv1"), (-1, "0/2", "Lv")], states);
    }
}
