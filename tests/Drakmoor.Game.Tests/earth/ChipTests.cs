/*
 * Tests the chip screens at home: raising a chip's maximum for resource, setting levels under a
 * shared cap, and storing presets as text. The constructor gives two chips before opening the
 * scene, and a row is addressed by its chip id, as in [3]/PlusButton. Tests change Dos directly or
 * by clicks and then read both Dos and the labels.
 */
namespace Drakmoor.Game.Tests;

public class ChipTests : ScreenTest
{
    private const int First = Chip.Reload;
    private const int Second = Chip.Magazine;

    /// <summary>Two chips that may reach level 6, under a cap of 10.</summary>
    public ChipTests()
    {
        Dos.status_level = 90;
        Find(First, maximum: 6);
        Find(Second, maximum: 6);
        Player.Open("EarthHome");
    }

    private (int, int) Levels => (Dos.chip_list[First], Dos.chip_list[Second]);

    /// <summary>
    /// The second press on Button is refused with no resource left. At ×10, the maximum then rises
    /// from 1 to 4 for 1 + 2 + 3 cost units, each step costing the current maximum times the unit;
    /// the 1 left over can't pay the 4 units asked next.
    /// </summary>
    [Fact]
    public void AFoundChipsFirstMaximumIsFreeAndEachFurtherOneDearer()
    {
        var chip = ChipData.Chip(Chip.FireResistance);
        Find(chip.Id, maximum: 0);
        Dos.resource = 0;

        Player.Clicks("AIButton", "[1]/PlusButton");
        Assert.Equal(["Anti-fire Lv0/0[Moon]", "Count:4/57"], Texts("[1]/Text1", "numText"));
        Player.Clicks("[1]/Button", "[1]/Button", "[1]/PlusButton");
        Assert.Equal("Anti-fire Lv1/1[Moon]", Player.TextOf("[1]/Text1"));

        Dos.resource = chip.CostUnit * (1 + 2 + 3) + 1;
        Player.Clicks("BaiButton", "[1]/Button");
        Assert.Equal(4, Dos.chip_list_max[chip.Id]);
        Assert.Equal([NameData.CHIP_NEED + 4 * chip.CostUnit, "Resource:1"], Texts("[1]/Text5", "resourceText"));
    }

    /// <summary>
    /// Chip 0 stops at 5 after paying 1 + 2 + 3 + 4, even at ×100. A further press costs nothing,
    /// and the multiplier goes from ×100 back to ×1.
    /// </summary>
    [Fact]
    public void AMaximumStopsAtTheChipsOwnCap()
    {
        Dos.resource = 1000;

        Player.Clicks("AIButton");
        Assert.Equal(["×10", "×100"], After(() => Player.TextOf("BaiButton"), "BaiButton", "BaiButton"));
        Player.Clicks("[0]/Button", "[0]/Button", "BaiButton");

        Assert.Equal((5, 1000 - (1 + 2 + 3 + 4), 1), (Dos.chip_list_max[0], Dos.resource, Dos.bai_chip));
        Assert.Equal([" MAX", NameData.CHIP_NEED + " MAX"], Texts("[0]/Button", "[0]/Text5"));
    }

    /// <summary>
    /// At ×10 the first chip stops at its own maximum of 6, which leaves 4 of the shared 10 for the
    /// second. Taking the first back to 0 lets the second reach 6. Unsetting clears the levels and
    /// keeps the maxima.
    /// </summary>
    [Fact]
    public void LevelsStopAtTheMaximumAndAtTheCapTheyShare()
    {
        Player.Clicks("AIButton", "BaiButton");

        Assert.Equal(
            [(6, 0), (6, 4), (0, 4), (0, 6)],
            After(() => Levels, "[3]/PlusButton", "[7]/PlusButton", "[3]/MinusButton", "[7]/PlusButton")
        );
        Assert.Equal("Maximum:6/10", Player.TextOf("infoPanel/maxChipText"));

        Player.Clicks("CloseButton", "ChipUnSetButton");
        Assert.Equal(((0, 0), 6), (Levels, Dos.chip_list_max[Second]));
        Assert.Equal([NameData.HOME_COMMENT[20][0], "Maximum:0/10"], Texts("Comment", "maxChipText"));
    }

    [Fact]
    public void ADeveloperIgnoresTheSharedCapAndThePriceButCannotRaiseAChipNotFound()
    {
        (Dos.isDEBUG, Dos.resource, Dos.bai_chip) = (true, 0, 10);

        Player.Clicks("AIButton", "[3]/Button", "[3]/PlusButton", "[7]/PlusButton", "[1]/Button", "[1]/PlusButton");

        // The levels add up to 16, beyond the shared cap of 10, with no resource to spend.
        Assert.Equal(((10, 6), 0), (Levels, Dos.resource));
        Assert.Equal(["Count:57/57", "Not acquired"], Texts("numText", "[1]/Button"));
        Assert.False(Dos.chip_list_max.ContainsKey(1));
    }

    [Fact]
    public void APresetIsStoredAppliedAndRemoved()
    {
        Player.Clicks("ChipSetButton", "[2]/Button3");
        Assert.Equal("Empty", Player.TextOf("[2]/Text2"));

        (Dos.chip_list[First], Dos.chip_list[Second]) = (2, 5);
        Player.Clicks("[2]/Button3");
        // A preset has one field for each of the 57 chips, and the position is the chip id: 2
        // stands at position 3 and 5 at position 7.
        Assert.Equal("0,0,0,2,0,0,0,5" + string.Concat(Enumerable.Repeat(",0", 49)), Dos.chip_set_list1[2]);
        Assert.Equal("Auto loading×2,Compressed magazine×5", Player.TextOf("[2]/Text2"));

        (Dos.chip_list[0], Dos.chip_list[First]) = (1, 4);
        // Slot 0 holds no preset, so applying it leaves the levels alone. Applying slot 2 also
        // puts chip 0, which it stores as 0, back to 0.
        Player.Clicks("[0]/Button");
        Assert.Equal((4, 5), Levels);
        Player.Clicks("[2]/Button");
        Assert.Equal(((2, 5), 0), (Levels, Dos.chip_list[0]));
        Assert.Equal(NameData.HOME_COMMENT[21][0], Player.TextOf("Comment"));
        Assert.False(Player.IsShown("infoPanel3"));

        Player.Clicks("ChipSetButton", "[2]/Button2");
        Assert.Equal("", Dos.chip_set_list1[2]);
    }

    /// <summary>
    /// In the first case 6 and 6 become 6 and 4 under the shared cap of 10. In the second, position
    /// 3 is cut from 2147483647 to the maximum of 6 and the fields that aren't whole numbers do no
    /// harm. In the third, 200 fields too many are ignored.
    /// </summary>
    [Theory]
    [InlineData("0,0,0,6,0,0,0,6", 0, 6, 4)]
    [InlineData("x,9,,2147483647,-4,99999999999,1.5,2", 0, 6, 2)]
    [InlineData("0,0,0,1", 200, 1, 0)]
    public void AnyPresetIsAppliedAsFarAsItMayGo(string text, int surplusFields, int first, int second)
    {
        Dos.chip_set_list1 = new() { [19] = text + string.Concat(Enumerable.Repeat(",0", 53)), [40] = "1" };
        Dos.chip_set_list1[19] += string.Concat(Enumerable.Repeat(",7", surplusFields));

        Player.Clicks("ChipSetButton");
        // The list has rows 0 to 19, so the preset stored under 40 gets none.
        Assert.Equal(Enumerable.Range(0, 20), Rows());
        Player.Clicks("[19]/Button");

        Assert.Equal((first, second), Levels);
    }

    /// <summary>
    /// Six levels shorten the reload time to 0.94 of what it was. Measuring it launches a battle,
    /// so the player has to retreat before using the home screen.
    /// </summary>
    [Fact]
    public void AChipRaisedAtHomeWorksInBattle()
    {
        Player.Open("Earth");
        float before = ReloadTimeInBattle();

        RetreatToEarth().Clicks("Home", "AIButton", "BaiButton", "[3]/PlusButton", "CloseButton", "BackButton");

        Assert.Equal(before * 0.94f, ReloadTimeInBattle(), precision: 3);
    }

    private float ReloadTimeInBattle()
    {
        return LaunchFromEarth().World.Get<PlayerShip>().Weapon(WeaponKind.Main).ReloadTime;
    }

    /// <summary>
    /// An entry in chip_list_max is what marks a chip as found, even when the maximum is 0.
    /// </summary>
    private void Find(int chip, int maximum) => (Dos.chip_list[chip], Dos.chip_list_max[chip]) = (0, maximum);
}
