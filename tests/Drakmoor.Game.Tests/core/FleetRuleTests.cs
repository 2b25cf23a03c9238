/*
 * Checks what the fleet and its equipment add up to: escort bonuses, the fleet's description, load
 * and capacity, and the lists a player can choose from. Cases put ships, weapons, chips or filters
 * into Dos and then ask FunctionScript. Ship ids are looked up by type or property in PlayerData,
 * so the cases do not depend on particular ids. SampleSaves.Late fills Dos with a well-advanced
 * game where a new one owns too little.
 */
using static Drakmoor.Game.FunctionScript;

namespace Drakmoor.Game.Tests;

public sealed class FleetRuleTests : StateTest
{
    /// <summary>
    /// A bonus may need a minimum number, as with SA, which gives 0 for two and 1 for three.
    /// Cruisers stop at 3 although four are deployed, and Planet gives nothing.
    /// </summary>
    [Theory]
    [InlineData(ShipType.Cruiser, 2, 0, 2)]
    [InlineData(ShipType.Cruiser, 4, 0, 3)]
    [InlineData(ShipType.Fighter, 3, 0, 1)]
    [InlineData(ShipType.Gunship, 2, 0, 1)]
    [InlineData(ShipType.Submarine, 4, 0, 30)]
    [InlineData(ShipType.SA, 2, 0, 0)]
    [InlineData(ShipType.SA, 3, 0, 1)]
    [InlineData(ShipType.Dreadnought, 0, 0, 0)]
    [InlineData(ShipType.Dreadnought, 3, 0, 20)]
    [InlineData(ShipType.Human, 25, 0, 20)]
    [InlineData(ShipType.Planet, 3, 0, 0)]
    [InlineData(ShipType.Defense, 7, 120, 50)]
    [InlineData(ShipType.Defense, 12, 400, 90)]
    public void EscortsOfATypeEarnItsBonusUpToACap(int type, int escorts, int staffLeaderPoints, int bonus)
    {
        Dos.consortship_list[ShipsOf(type)[0]] = escorts;
        Dos.status_list[Job.DefenseShipLimit] = staffLeaderPoints;

        // The returned text is ignored here; the call matters because it fills
        // consortshiptype_array, with one entry for each of the 26 types.
        getShipType(Dos);

        Assert.Equal(Enumerable.Range(0, 26).Select(each => each == type ? bonus : 0), Dos.consortshiptype_array);
    }

    [Fact]
    public void TheFleetIsDescribedByTypeAndCheckedByItsDeployedShipsOnly()
    {
        // The expected texts are in English, so the language has to be set before anything is
        // described.
        NameDataSet.setEng();
        Assert.Equal(NameData.STAGE_START621, getShipType(Dos));
        // With no ship deployed there is none to break the rule, so the check passes for any type
        // asked.
        Assert.True(getConsortShipTypeSameCheck(Dos, ShipType.Human));

        int[] deployed = [.. ShipsOf(ShipType.Battleship)[..2], ShipsOf(ShipType.Cruiser)[0]];
        foreach (int ship in deployed)
            Dos.consortship_list[ship] = 1;
        Dos.class_id = 9;
        int longest = deployed.Max(ship => PlayerData.Ship(ship).Length);

        // The cruiser comes first although the battleships were deployed before it, so the text
        // does not follow the order of deployment.
        Assert.Equal(" Cruiser×1 Battleship×2 [Total3/10]", getShipType(Dos));
        Assert.True(getConsortShipTypeSameCheckS(Dos, [ShipType.Cruiser, ShipType.Battleship]));
        Assert.False(getConsortShipTypeSameCheck(Dos, ShipType.Battleship));
        // The limit is inclusive: the longest ship's own length passes, and one less fails.
        Assert.True(getConsortShipHeightCheckS(Dos, longest));
        Assert.False(getConsortShipHeightCheckS(Dos, longest - 1));
    }

    [Fact]
    public void TheLoadCountsWhatHasASlotLessWhatChipsTakeOff()
    {
        SampleSaves.Late(Dos);
        Assert.InRange(getWeight(Dos), 1, PlayerData.Ship(Dos.ship_no).LoadCapacity + getMaxWeight(Dos));
        // The chips go first, so that the full load is measured without any reduction.
        Dos.chip_list.Clear();
        int main = WeaponData.Weapon(WeaponKind.Main, Dos.main_weapon_no).Weight;
        int full = getWeight(Dos);

        Dos.chip_list[Chip.MainWeight] = 500;
        // The chip takes off half the main weapon's weight, rounded up: a weight of 7 would lose
        // 4.
        Assert.Equal(full - (main + 1) / 2, getWeight(Dos));

        // Without a hangar the chosen craft has no slot, so it must weigh the same as no craft at
        // all.
        Dos.ship_no = PlayerData.Ships.First(ship => !ship.HasHangar).Id;
        int withCraftChosen = getWeight(Dos);
        Assert.Equal(0, getSubShipCount(Dos));
        Dos.subship_no = -1;
        Assert.Equal(withCraftChosen, getWeight(Dos));
    }

    [Theory]
    [InlineData(99, 7)]
    [InlineData(100, 8)]
    public void SkillAndGreatProficiencyWithHumansRaiseTheCapacity(int humanLevel, int capacity)
    {
        Dos.status_list[Job.LoadCapacity] = 7;
        // A level takes 300 points and counting starts at 1, so level 100 needs 29,700, and only
        // there does the capacity rise from 7 to 8.
        Dos.ship_type_list[ShipType.Human] = 300 * (humanLevel - 1);

        Assert.Equal(capacity, getMaxWeight(Dos));
    }

    [Fact]
    public void FiltersHideTypesButNeverNoneOrTheItemInUse()
    {
        SampleSaves.Late(Dos);
        // Zero hides a type, so these 36 zeros hide every weapon type; for ships, only Human is
        // shown again.
        Dos.weapon_type_out_list = [.. new int[36]];
        Dos.ship_type_out_list = [.. new int[36]];
        Dos.ship_type_out_list[ShipType.Human] = 1;
        // The query runs anew at each use. Appending the ship in use gives the right list only
        // while that ship is not Human itself, or it would appear twice.
        var humans = ShipsOf(ShipType.Human).Where(Dos.ship_list.ContainsKey);

        Assert.Equal([-1, Dos.sub_weapon_no], getWeaponHaveList(Dos, WeaponKind.Sub).Keys);
        Assert.Empty(getWeaponHaveList(Dos, 3));
        Assert.Equal(humans.Append(Dos.ship_no).Order(), getShipHaveList(Dos).Keys);
        Assert.Equal(humans.Append(Dos.consortship_no).Order(), getConsortShipHaveList(Dos).Keys.Order());
    }

    [Fact]
    public void KeysAndValuesPairUpOnlyIfTheyMatch()
    {
        // Order follows the keys as given, and surplus values are dropped. Too few values or a
        // repeated key throws.
        Assert.Equal("[8, a] [3, b]", Text(ListToDicStr([8, 3], ["a", "b", "spare"])));
        Assert.ThrowsAny<ArgumentException>(() => ListToDicInt([1, 1], [2, 3]));
        Assert.ThrowsAny<ArgumentException>(() => ListToDicInt([1, 2], [2]));
    }

    /// <summary>
    /// Ids come in the order of PlayerData.Ships. Callers that take the first entry or two need the
    /// type to have that many ships.
    /// </summary>
    private static int[] ShipsOf(int type) =>
        [.. PlayerData.Ships.Where(ship => ship.ShipType == type).Select(ship => ship.Id)];
}
