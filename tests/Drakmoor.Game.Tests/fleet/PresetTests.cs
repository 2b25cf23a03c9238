/*
 * Checks the preset panels of the dock and the base, which share their layout and buttons. An
 * equipment preset is six comma-separated ids: ship, main, sub, barrage, generator and craft, with
 * -1 for an empty slot. A fleet preset is two strings indexed by ship id, one with the number
 * deployed and one with the squadron. Tests either store through the panel and read the strings in
 * Dos, or plant strings there and see what applying them does. Slots count from 0, while their
 * names count from SET01.
 */
namespace Drakmoor.Game.Tests;

public class PresetTests : FleetTest
{
    /// <summary>
    /// Only ships with someone deployed, ordered by id so that the order of the dictionary does not
    /// matter.
    /// </summary>
    private (int Ship, int Count)[] Fleet =>
        [
            .. Dos
                .consortship_list.Where(escort => escort.Value > 0)
                .Select(escort => (escort.Key, escort.Value))
                .Order(),
        ];

    [Fact]
    public void EquipmentIsStoredAppliedAndCleared()
    {
        Own(3);
        Dos.main_weapon_list[12] = Dos.barrage_weapon_list[7] = Dos.generator_list[2] = 1;
        // Kept so that the outfit can be put back after storing. Otherwise applying the preset
        // would change nothing and prove nothing.
        var start = Loadout.Of(Dos);
        new Loadout(3, 12, -1, 7, 2, -1).Fit(Dos);

        Player.Open("SpaceDock").Clicks("DockSet", "[4]/Button3");
        Assert.Equal("3,12,-1,7,2,-1", Dos.equip_set_list1[4]);
        Assert.Equal(
            $"Main:{WeaponData.Main.Get(12).Name}\nSub:\nBarrage:{WeaponData.Barrage.Get(7).Name}",
            Player.TextOf("[4]/Text2x")
        );

        start.Fit(Dos);
        Player.Clicks("[4]/Button");
        Assert.Equal(new Loadout(3, 12, -1, 7, 2, -1), Loadout.Of(Dos));
        Assert.False(Player.IsShown("infoPanel2"));

        // Applying closed the panel, so it is opened again. Clearing empties the contents but
        // leaves the slot's name.
        Player.Clicks("DockSet", "[4]/Button2");
        Assert.Equal(["SET05", "Empty", ""], Texts("[4]/Text1", "[4]/Text2", "[4]/Text3"));
    }

    /// <summary>
    /// Too few parts, a part that is no number, and too many parts: each makes the whole preset
    /// empty instead of being applied in part.
    /// </summary>
    [Theory]
    [InlineData("1,-1,-1")]
    [InlineData("1,-1,-1,-1,0,x")]
    [InlineData("1,-1,-1,-1,0,1,1")]
    public void AMalformedEquipmentPresetIsEmpty(string text)
    {
        Dos.equip_set_list1[0] = text;
        var before = Loadout.Of(Dos);

        Player.Open("SpaceDock").Clicks("DockSet", "[0]/Button");

        Assert.Equal((before, "Empty"), (Loadout.Of(Dos), Player.TextOf("[0]/Text2")));
    }

    [Fact]
    public void AnIdThatIsNotOwnedLeavesItsSlotAlone()
    {
        // Ship 9999, main weapon 50 and barrage -7 are not owned, so those slots keep 0. The -1
        // empties the sub slot but cannot empty the generator, and craft 1 is owned and gets
        // fitted.
        Dos.equip_set_list1[0] = "9999,50,-1,-7,-1,1";

        Player.Open("SpaceDock").Clicks("DockSet", "[0]/Button");

        Assert.Equal(new Loadout(0, 0, -1, 0, 0, 1), Loadout.Of(Dos));
    }

    [Fact]
    public void AddSetFillsTheGapsOfAPartialStoreAndThenStops()
    {
        const string Kept = "1,0,0,0,0,-1";
        Dos.equip_set_list1[0] = Dos.equip_set_list1[12] = Kept;
        Player.Open("SpaceDock").Clicks("DockSet", "infoOpt1");
        // The first click fills slot 1, the lowest gap, not the one after slot 12.
        Assert.Equal([0, 1, 12], Dos.equip_set_list1.Where(slot => slot.Value != "").Select(slot => slot.Key).Order());

        // Seventeen gaps remain, so 20 clicks go past the end. The two presets that were there
        // must survive, and the button must go dead.
        Player.Clicks([.. Enumerable.Repeat("infoOpt1", 20)]);

        Assert.Equal(Enumerable.Range(0, 20), Dos.equip_set_list1.Keys.Order());
        Assert.Equal((Kept, Kept), (Dos.equip_set_list1[0], Dos.equip_set_list1[12]));
        Assert.False(((Button)Player.Widget("infoOpt1")).Interactable);
    }

    /// <summary>Stores as a save or the cloud may hold them: so many slots from the first, each holding a preset.</summary>
    [Theory]
    [InlineData("SpaceDock", 0, 20)]
    [InlineData("SpaceDock", 10, 20)]
    [InlineData("SpaceDock", 11, 11)]
    [InlineData("SpaceDock", 19, 19)]
    [InlineData("SpaceDock", 22, 22)]
    [InlineData("SpaceBase", 10, 20)]
    [InlineData("SpaceBase", 11, 11)]
    [InlineData("SpaceBase", 22, 22)]
    public void AStoreOfUpToTenIsFilledToTwentyAndAFullerOneIsListedAsItStands(string scene, int held, int listed)
    {
        // Fills the equipment and fleet stores alike, so the same loop serves both scenes.
        for (int slot = 0; slot < held; slot++)
            (Dos.equip_set_list1[slot], Dos.ship_set_list1[slot], Dos.ship_set_list2[slot]) = (
                "0,0,-1,0,0,-1",
                "0,1",
                "0,0"
            );

        Player.Open(scene).Clicks("DockSet");
        Assert.Equal(Enumerable.Range(0, listed), Rows());

        int last = listed - 1;
        // The first click on Button4 starts renaming and the second accepts the text. Button2 then
        // empties the slot, and the new name must remain. Using the last row shows that it works
        // as well as the first.
        Player.Clicks($"[{last}]/Button4");
        Player.Type("x");
        Player.Clicks($"[{last}]/Button4", $"[{last}]/Button2");
        Assert.Equal([Starting.PresetName(last) + "x", "Empty"], Texts($"[{last}]/Text1", $"[{last}]/Text2"));
    }

    [Fact]
    public void AddingToAFullStoreOfElevenListsATwelfthSlot()
    {
        for (int slot = 0; slot < 11; slot++)
            Dos.equip_set_list1[slot] = "0,0,-1,0,0,-1";

        // Eleven presets are listed as eleven rows, so the new one must add row 11 and store the
        // current outfit there.
        Player.Open("SpaceDock").Clicks("DockSet", "infoOpt1");

        Assert.Equal(Enumerable.Range(0, 12), Rows());
        Assert.Equal(string.Join(',', Loadout.Of(Dos).Ids), Dos.equip_set_list1[11]);
    }

    /// <summary>
    /// Typing adds to the old name, so " raid" gives "SET03 raid".
    /// </summary>
    [Fact]
    public void RenamingStartsFromTheOldNameAndIgnoresAnEmptyOne()
    {
        Player.Open("SpaceBase").Clicks("DockSet", "[2]/Button4");
        Player.Type(" raid");
        Player.Clicks("[2]/Button4");
        Assert.Equal(("SET03 raid", "SET03 raid"), (Dos.ship_set_list_name[2], Player.TextOf("[2]/Text1")));

        Player.Clicks("[0]/Button4");
        // One Backspace for each letter of the old name leaves the field empty. Enter then
        // restores the old name.
        foreach (char _ in "SET01")
            Player.Press(Key.Backspace);
        Assert.Equal("", Player.TextOf("[0]/TextName"));
        Player.Press(Key.Enter);
        Assert.Equal("SET01", Player.TextOf("[0]/Text1"));
    }

    [Fact]
    public void AFleetIsStoredAndDeployedAgainAtNoLoss()
    {
        Own(4, 5);
        MakeAdmiral();
        Player
            .Open("SpaceBase")
            .Clicks("PlusButton", "PlusButton", "NextButton", "PlusButton", "DockGroup", "DockGroup");
        // Taken with the fleet deployed: two of ship 1 in the first squadron and one of ship 4 in
        // the third.
        var purse = (Dos.gold, Dos.population);

        Player.Clicks("DockSet", "infoOpt1");
        // The position is the ship id: the 2 at position 1 and the 1 at position 4 are counts, and
        // the 2 at position 4 below is the third squadron.
        Assert.StartsWith("0,2,0,0,1,0,", Dos.ship_set_list1[0]);
        Assert.StartsWith("0,0,0,0,2,0,", Dos.ship_set_list2[0]);
        Assert.Equal(
            $"[First]{PlayerData.Ship(1).Name}×2 [Third]{PlayerData.Ship(4).Name}×1",
            Player.TextOf("[0]/Text2")
        );

        // With nobody deployed there is nothing to store, and the slot keeps its fleet.
        Player.Clicks("CloseButton", "DockGroup", "DockClear", "DockSet", "[0]/Button3", "CloseButton");
        // Another ship is deployed before the preset is applied. It must be withdrawn and
        // refunded, or the fleet and the purse would not match.
        Player.Clicks("NextButton", "PlusButton", "DockSet", "[0]/Button");

        Assert.Equal([(1, 2), (4, 1)], Fleet);
        Assert.Equal((purse, 2, 4), ((Dos.gold, Dos.population), Dos.consortship_group_list[4], Dos.consortship_no));
        Assert.False(Player.IsShown("infoPanel2"));
    }

    [Fact]
    public void AFleetPresetDeploysWhatItCanWhateverItAsksFor()
    {
        Own(4);
        Dos.class_id = 2;
        Dos.consortship_group_list[1] = 1;
        // Ship 0 is no escort of this captain, and -3 is no count, so both are passed over. Ship 1
        // asks for the largest int and gets the 3 that this rank allows, which leaves no room for
        // ship 4.
        Dos.ship_set_list1[0] = $"5,{int.MaxValue},0,-3,1";
        Dos.ship_set_list2[0] = "1,7,x,0,2";

        Player.Open("SpaceBase").Clicks("DockSet", "[0]/Button");

        Assert.Equal([(1, 3)], Fleet);
        // Squadron 7 does not exist, so ship 1 falls back from its earlier 1 to 0. Ship 4 takes
        // its squadron although none of it could be deployed.
        Assert.Equal((0, 2), (Dos.consortship_group_list[1], Dos.consortship_group_list[4]));
        Assert.False(Dos.consortship_list.ContainsKey(0));
        Assert.Equal("The maximum ships number is exceeded", Player.TextOf("DockAlert"));
    }

    [Fact]
    public void AMalformedFleetPresetWithdrawsNobody()
    {
        // One unreadable count voids the whole preset, so the workboat deployed before it stays
        // out. An unreadable squadron, as in the test above, does not.
        Dos.ship_set_list1[0] = "0,1,many";

        Player.Open("SpaceBase").Clicks("PlusButton", "DockSet", "[0]/Button");

        Assert.Equal([(1, 1)], Fleet);
        Assert.Equal("Empty", Player.TextOf("[0]/Text2"));
    }

    [Theory]
    [InlineData("SpaceDock")]
    [InlineData("SpaceBase")]
    public void TheWordiestPresetIsReadable(string scene)
    {
        // Takes 22 ships, as many as the highest rank can deploy, with the longest names, so the
        // fleet text is as long as it can get.
        var longest = PlayerData.Ships.OrderByDescending(ship => ship.Name.Length).Take(22).ToHashSet();
        Dos.ship_set_list1[0] = string.Join(',', PlayerData.Ships.Select(ship => longest.Contains(ship) ? 1 : 0));
        int generator = GeneratorData.Generators.MaxBy(row => row.Name.Length)!.Id;
        int[] weapons =
        [
            .. WeaponKind.All.Select(kind => WeaponData.SortedByType(kind).MaxBy(row => row.Name.Length)!.Id),
        ];
        int craft = longest.MaxBy(ship => ship.Name.Length)!.Id;
        // The same is done for equipment, with the longest name of each kind of item. Both stores
        // are filled whichever scene is opened.
        Dos.equip_set_list1[0] = $"0,{string.Join(',', weapons)},{generator},{craft}";

        Player.Open(scene).Clicks("DockSet");

        Assert.Empty(new Inspection(Player).Flaws());
    }
}
