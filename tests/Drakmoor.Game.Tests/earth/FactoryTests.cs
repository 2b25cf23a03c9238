/*
 * Tests the factory, where ships, weapons and generators are developed or upgraded and spare
 * weapon levels are scrapped. A test fills Dos with levels, gold and resource, opens a list
 * through OpenList, clicks a row by its key and reads the labels, Dos or the saved state. A few go
 * past the screen and call ShipOrder, EquipmentOrder or the row's script directly, where the
 * arithmetic or the odds matter more than the clicks.
 */
namespace Drakmoor.Game.Tests;

public sealed class FactoryTests : FleetTest
{
    private const int Cap = 999_999_999;

    private static readonly ShipRow Cruiser = PlayerData.Ship(43);

    /// <summary>
    /// Fractions are charged as a whole unit: 11 less 20 percent is 8.8, charged as 9. Single
    /// precision can't hold 16,777,217 and drops the 1. The cap comes before the discount, so
    /// 50,000,000,000 less 1 percent costs 990,000,000, and again after it, because 999,999,999
    /// itself becomes 1,000,000,000 in single precision.
    /// </summary>
    [Theory]
    [InlineData(19_800, 20, 15_840)]
    [InlineData(11, 20, 9)]
    [InlineData(19_800, 0, 19_800)]
    [InlineData(150, 99, 2)]
    [InlineData(16_777_217, 0, 16_777_216)]
    [InlineData(50_000_000_000, 1, 990_000_000)]
    [InlineData(50_000_000_000, 0, Cap)]
    public void UpgradeCostsAreWorkedOutInSinglePrecisionWithinTheCap(long full, int discount, int cost) =>
        Assert.Equal(cost, ShipOrder.UpgradeCost(full, discount, Cap));

    /// <summary>
    /// One gold too few changes the label and builds nothing; the exact price builds the ship and
    /// is spent whole.
    /// </summary>
    [Fact]
    public void ADesignIsBuiltAndThenUpgraded()
    {
        int id = Cruiser.Id;
        (Dos.dev_ship_list[id], Dos.gold) = (1, Cruiser.DevelopmentGold - 1);
        OpenList("ShipButton").Clicks(Row(id));
        Assert.Equal("Gold shortage", Player.TextOf(Row(id)));
        Assert.DoesNotContain(id, Dos.ship_list.Keys);

        Dos.gold++;
        Player.Clicks(Row(id));
        var saved = Saved();
        Assert.Equal((0, 1, 1), (saved.gold, saved.dev_ship_list[id], saved.ship_list[id]));
        Assert.Equal((1, 0), (saved.subship_list[id], saved.consortship_list[id]));

        (Dos.dev_ship_list[id], Dos.ship_list[id], Dos.gold, Dos.resource) = (20, 101, 1_000_000, 0);
        OpenList("ShipButton").Clicks(Row(id));
        Assert.Equal(("Resoruce shortage", "Ship Lv points:50%"), (Player.TextOf(Row(id)), Text(id, 2)));

        // At level 20 the full resource price is the factor × 20² / 10, or 40 times the factor,
        // and full gold is 5 times the development price. Two points take off 1 percent, up to 50,
        // so 101 points halve both, and all the points are spent.
        Dos.resource = Cruiser.UpgradeFactor * 20;
        Player.Clicks(Row(id));
        saved = Saved();
        Assert.Equal((21, 0, 0), (saved.dev_ship_list[id], saved.ship_list[id], saved.resource));
        Assert.Equal(1_000_000 - Cruiser.DevelopmentGold * 5 / 2, saved.gold);
    }

    /// <summary>
    /// At level 900,000 the dearest ship's full price is beyond the cap for gold and resource
    /// alike. Without points the price is the cap, and 100 points halve it to 500,000,000.
    /// </summary>
    [Theory]
    [InlineData(0, Cap)]
    [InlineData(100, 500_000_000)]
    public void ThePriceShownAtTheCapIsThePriceCharged(int points, int price)
    {
        var ship = PlayerData.Ships.MaxBy(ship => ship.DevelopmentGold)!;
        Own(ship.Id);
        (Dos.dev_ship_list[ship.Id], Dos.ship_list[ship.Id]) = (900_000, points);
        Dos.gold = Dos.resource = Cap;
        OpenList("ShipButton");
        Assert.Equal($"Gold to enhance:{price:N0}", Text(ship.Id, 5));

        Player.Clicks(Row(ship.Id));
        Assert.Equal((900_001, Cap - price, Cap - price), (Dos.dev_ship_list[ship.Id], Dos.gold, Dos.resource));
    }

    /// <summary>
    /// Ship 0 refuses an upgrade whatever its level, and any other ship does so at
    /// weapon_level_max. Neither click takes gold.
    /// </summary>
    [Fact]
    public void TheStartingShipAndAShipAtTheLevelCapStayAsTheyAre()
    {
        Own(Cruiser.Id);
        Dos.dev_ship_list[Cruiser.Id] = Dos.weapon_level_max;
        Dos.gold = Dos.resource = Cap;
        OpenList("ShipButton").Clicks(Row(0), Row(Cruiser.Id));
        Assert.Equal(["Max Lv", "Max Lv"], Texts(Row(0), Row(Cruiser.Id)));
        Assert.Equal(Cap, Dos.gold);
    }

    /// <summary>
    /// One click at ×10 develops up to ten times and stops at the first limit: sources for three,
    /// gold for two, or a single step from level 999,998. The label afterwards tells what the next
    /// click would meet.
    /// </summary>
    [Theory]
    [InlineData(3, 99, 0, 3, "Lv shortage")]
    [InlineData(99, 2, 0, 2, "Gold shortage")]
    [InlineData(99, 99, 0, 10, "Develop")]
    [InlineData(99, 99, 999_998, 1, "Develop")]
    public void DevelopmentRepeatsWhileThereAreTheMeans(int sources, int prices, int level, int gained, string after)
    {
        // A source of the same kind keeps both levels in one list, and a source level above 1
        // tells the levels used apart from the number of developments.
        var weapon = WeaponData.Sub.First(weapon => weapon.SourceLevel > 1 && weapon.SourceKind == weapon.Kind);
        var owned = Dos.sub_weapon_list;
        (owned[weapon.SourceId], Dos.gold) = (sources * weapon.SourceLevel, prices * weapon.Price);
        if (level > 0)
            owned[weapon.Id] = level;

        OpenList("SubButton").Clicks("BaiButton", Row($"1,{weapon.Id}"));

        var saved = Saved();
        Assert.Equal(level + gained, saved.sub_weapon_list[weapon.Id]);
        Assert.Equal((sources - gained) * weapon.SourceLevel, saved.sub_weapon_list[weapon.SourceId]);
        Assert.Equal((prices - gained) * weapon.Price, saved.gold);
        Assert.Equal(after, Player.TextOf(Row($"1,{weapon.Id}")));
    }

    /// <summary>
    /// The source is given exactly the level needed, so developing the generator brings it down to
    /// 0. The list is opened again to pick up the change.
    /// </summary>
    [Fact]
    public void AGeneratorIsListedOnceItsSourceIsOwned()
    {
        var generator = GeneratorData.Generators.Last(generator => generator.SourceKind >= 0);
        Assert.False(OpenList("GeneButton").IsShown(Row(generator.Id)));

        (Dos.generator_list[generator.SourceId], Dos.gold) = (generator.SourceLevel, generator.DevelopmentGold);
        OpenList("GeneButton").Clicks(Row(generator.Id));

        var levels = Saved().generator_list;
        Assert.Equal((1, 0, 0), (levels[generator.Id], levels[generator.SourceId], Dos.gold));
        Assert.Equal($"Development generator:{generator.Name}Lv1", Text(generator.Id, 1));
    }

    /// <summary>No generator of the table comes from a weapon, but the factory takes one that does.</summary>
    [Theory]
    [InlineData(WeaponKind.Main, 3, true)]
    [InlineData(WeaponKind.Sub, 2, true)]
    [InlineData(WeaponKind.Barrage, 5, true)]
    [InlineData(3, 2, true)]
    [InlineData(WeaponKind.Sub, 30, false)]
    [InlineData(4, 2, false)]
    [InlineData(-1, 0, false)]
    public void AGeneratorDevelopsFromTheKindOfEquipmentItNames(int kind, int id, bool isOffered)
    {
        var generator = GeneratorFrom(kind, id, levels: 2, gold: 100);
        // Kinds 4 and -1 have no list of their own, so the clamp borrows a weapon list for them to
        // keep the setup running; the order must still be null.
        var owned = kind == 3 ? Dos.generator_list : Dos.OwnedWeapons(Math.Clamp(kind, 0, 2));
        (owned[id], Dos.gold) = (5, 1000);

        var order = EquipmentOrder.For(Dos, generator);

        Assert.Equal(isOffered, order != null);
        if (order == null)
            return;
        string source = kind == 3 ? GeneratorData.Generator(id).Name : WeaponData.Weapon(kind, id).Name;
        Assert.Equal((source, 5), (order.Source.Name, order.Source.Level));
        // Ten are asked for, but 5 source levels at 2 each allow two. That leaves 1 level, and
        // 1000 - 2 × 100 = 800 gold.
        order.Place(10);
        Assert.Equal((2, 1, 800), (Dos.generator_list[generator.Id], owned[id], Dos.gold));
    }

    /// <summary>
    /// Writes a one-row table and its text file to a temporary folder and reads them through the
    /// game's own table loader, so the row is parsed like any other. The folder is deleted even if
    /// reading fails.
    /// </summary>
    private static GeneratorRow GeneratorFrom(int kind, int id, int levels, int gold)
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            string columns =
                """["id", "barrier", "regeneration", "type", "weight", "sourceKind", "sourceId", "sourceLevel", "developmentGold"]""";
            // With two dollar signs a value goes in double braces, and single braces stay part of
            // the JSON.
            File.WriteAllText(
                Path.Combine(folder.FullName, "g.json"),
                $$"""{ "columns": {{columns}}, "rows": [["900", "1", "1", "1", "1", "{{kind}}", "{{id}}", "{{levels}}", "{{gold}}"]] }"""
            );
            File.WriteAllText(
                Path.Combine(folder.FullName, "g.text.json"),
                """{ "insertAt": { "name": 1 }, "columns": ["id", "name.ja", "name.en", "name.zh"], "rows": [["900", "炉", "Furnace", "炉"]] }"""
            );
            var table = new Table<GeneratorRow>(
                TableFile.Read(Path.Combine(folder.FullName, "g.json")),
                TableFile.Read(Path.Combine(folder.FullName, "g.text.json")),
                cells => new GeneratorRow(cells)
            );
            return table.Get(900);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>The level held follows the level needed as the texts join them: in English, the weapon's without a
    /// blank and the generator's with one.</summary>
    [Fact]
    public void TheLevelHeldFollowsTheLevelNeededAsTheTextsJoinThem()
    {
        var weapon = WeaponData.Sub.First(weapon => weapon.SourceLevel > 1 && weapon.SourceKind == weapon.Kind);
        var generator = GeneratorData.Generators.Last(generator => generator.SourceKind >= 0);
        (Dos.sub_weapon_list[weapon.SourceId], Dos.generator_list[generator.SourceId]) = (1234, 1);

        OpenList("SubButton");
        Assert.EndsWith($"Lv{weapon.SourceLevel}(Current Lv1234)", Text($"1,{weapon.Id}", 3));
        OpenList("GeneButton");
        Assert.EndsWith($"Lv{generator.SourceLevel} (Current Lv1) ", Text(generator.Id, 3));
    }

    /// <summary>
    /// Three presses bring the multiplier to ×1000. The first click takes 1500 down to 500, the
    /// second takes the 499 that may go, and the third nothing. At one gold in ten, 1499 levels
    /// yield about 150. Dust starts at its maximum and has to stay there.
    /// </summary>
    [Fact]
    public void ScrappingSparesTheLastLevelAndYieldsALittleGold()
    {
        (Dos.barrage_weapon_list[0], Dos.gold, Dos.dust) = (1500, 0, Dos.dust_max);
        OpenList("BreakBarrageButton").Clicks("BaiButton", "BaiButton", "BaiButton");

        Assert.Equal([500, 1, 1], After(() => Saved().barrage_weapon_list[0], Row("2,0"), Row("2,0"), Row("2,0")));
        Assert.InRange(Dos.gold, 110, 190);
        Assert.Equal(Dos.dust_max, Dos.dust);
        Assert.Equal($"Gold:{Dos.gold}", Player.TextOf("goldText"));
        Assert.Equal("×1", Player.Clicks("BaiButton").TextOf("BaiButton"));
    }

    /// <summary>
    /// The scrapping list is opened first because it shows both tools; the next list then has to
    /// hide those it doesn't use.
    /// </summary>
    [Theory]
    [InlineData("ShipButton", false, false)]
    [InlineData("MainButton", true, false)]
    [InlineData("BreakSubButton", true, true)]
    public void EachListShowsOnlyTheToolsItUses(string list, bool multiplier, bool dust)
    {
        OpenList("BreakMainButton").Clicks("CloseButton", list);
        Assert.Equal((multiplier, dust), (Player.IsShown("BaiButton"), Player.IsShown("dustText")));
    }

    /// <summary>
    /// The upgrade has to go through, or an unchanged scroll position would prove nothing. One
    /// click also means one flush of the store.
    /// </summary>
    [Fact]
    public void AClickKeepsTheListWhereItWasAndAnotherListStartsAtTheTop()
    {
        Own(Enumerable.Range(1, 30));
        Dos.gold = Dos.resource = Cap;
        OpenList("ShipButton").ScrollTo(Player.Widget(Row(25)));
        var content = (VerticalLayout)Player.Widget("Content");
        float scroll = content.Scroll;
        var store = Player.World.Platform.Preferences;
        int saves = store.FlushCount;

        Player.Clicks(Row(25));
        Assert.Equal((2, scroll, saves + 1), (Dos.dev_ship_list[25], content.Scroll, store.FlushCount));
        Assert.True(scroll > 0);

        Player.Clicks("CloseButton", "ShipButton");
        Assert.Equal(0, content.Scroll);
    }

    [Theory]
    [InlineData("MainButton")]
    [InlineData("GeneButton")]
    [InlineData("BreakMainButton")]
    public void AClickSavesOnceAndKeepsTheListWhereItWasWhateverTheMultiplier(string list)
    {
        // With 5000 levels of everything and gold at the cap, the row chosen below has the means
        // for a click at ×10.
        foreach (var weapon in WeaponData.All)
            Dos.OwnedWeapons(weapon.Kind)[weapon.Id] = 5000;
        foreach (var generator in GeneratorData.Generators)
            Dos.generator_list[generator.Id] = 5000;
        (Dos.gold, Dos.bai_factory) = (Cap, 10);
        // The thirteenth row lies far enough down that the list must scroll to it. Its key is read
        // beforehand, so the same row can be found after the click.
        string key = OpenList(list).Widgets("Row").ElementAt(12).Owner.Get<ListRow>().Key;
        Player.ScrollTo(Player.Widget(Row(key)));
        var content = (VerticalLayout)Player.Widget("Content");
        var store = Player.World.Platform.Preferences;
        var (scroll, saves, heading) = (content.Scroll, store.FlushCount, Text(key, 1));

        Player.Clicks(Row(key));

        // A scroll of 0 would be kept even by a list that jumps to the top, and an unchanged
        // heading would mean that the click did nothing.
        Assert.True(scroll > 0);
        Assert.NotEqual(heading, Text(key, 1));
        Assert.Equal((scroll, saves + 1), (content.Scroll, store.FlushCount));
    }

    /// <summary>
    /// Of 3,000,000 levels, 300,000 should yield gold, 10,000 resource and 3,000 dust. The row's
    /// script is called directly, without a click for each level.
    /// </summary>
    [Fact]
    public void OneScrappedLevelIn10YieldsGoldOneIn300ResourceAndOneIn1000Dust()
    {
        (Dos.gold, Dos.resource, Dos.dust) = (0, 0, 0);
        var row = OpenList("BreakMainButton").Widgets("Row").First().Owner.Get<ScrollControllerFactory2>();

        for (int level = 0; level < 3_000_000; level++)
            row.DeleteGet();

        // Four standard deviations either way.
        Assert.InRange(Dos.gold, 297_900, 302_100);
        Assert.InRange(Dos.resource, 9_600, 10_400);
        Assert.InRange(Dos.dust, 2_780, 3_220);
    }

    [Fact]
    public void AnUpgradeIsPricedByLevelAndPointsAndSpendsThePoints()
    {
        // At level 4 the full price is the ship's own, with 7 × 4² / 10 = 11 resource; 40 points take a fifth off.
        var ship = PlayerData.Ships.First(ship => ship is { Id: > 0, UpgradeFactor: 7 });
        // Adding 4 before the division by 5 rounds the discounted gold up, as the game does. The
        // resource goes the same way: 11 less a fifth is 8.8, charged as 9.
        var (id, gold) = (ship.Id, (ship.DevelopmentGold * 4 + 4) / 5);
        Own(id);
        (Dos.dev_ship_list[id], Dos.ship_list[id], Dos.gold, Dos.resource) = (4, 40, gold, 9);
        OpenList("ShipButton");
        Assert.Equal(($"Gold to enhance:{gold:N0}", NameData.NAME_ERESORUCE + 9), (Text(id, 5), Text(id, 6)));

        Player.Clicks(Row(id));
        Assert.Equal((5, 0, 0, 0), (Dos.dev_ship_list[id], Dos.ship_list[id], Dos.gold, Dos.resource));
    }

    /// <summary>Ship 0 is of class 32, 1 of 8, 36 of 161, 100 of 64128 and 130 of 1344.</summary>
    [Fact]
    public void APictureIsBoxedBySizeClassAndEquipmentAlike()
    {
        Own(1, 36, 100, 130);
        Dos.generator_list[0] = Dos.main_weapon_list[0] = 1;
        // Sizes are those before scaling. Equipment is 50 by 25 in the development and scrapping
        // lists alike, while ships differ by class.
        var shapes = new (string List, string Key, float Width, float Height)[]
        {
            ("ShipButton", "0", 100, 50),
            ("ShipButton", "1", 70, 70),
            ("ShipButton", "36", 70, 100),
            ("ShipButton", "100", 50, 100),
            ("ShipButton", "130", 100, 50),
            ("MainButton", "0,0", 50, 25),
            ("GeneButton", "1", 50, 25),
            ("BreakMainButton", "0,0", 50, 25),
        };
        foreach (var (list, key, width, height) in shapes)
        {
            var picture = OpenList(list).Widget($"[{key}]/Image1");
            // List and key stand on both sides so that a failure names the picture concerned.
            Assert.Equal((list, key, width, height), (list, key, picture.Size.X, picture.Size.Y));
            // Enlarged to the row's frame and no further.
            var frame = picture.Owner.Parent!.Get<Panel>().Size;
            var shown = picture.Size * picture.Owner.LocalScale;
            Assert.True(shown.X <= frame.X / 4 && shown.Y <= frame.Y && shown.Y >= frame.Y / 2, $"{key}: {shown}");
            Player.Clicks("CloseButton");
        }
    }

    /// <summary>
    /// Ships and generators have their id as key, weapons their kind and id, such as 2,0 for the
    /// first barrage weapon.
    /// </summary>
    private static string Row(object key) => $"[{key}]/Button";

    private string Text(object key, int number) => Player.TextOf($"[{key}]/Text{number}");

    /// <summary>
    /// Opens the scene afresh each time, so the list reflects whatever the test has just put into
    /// Dos.
    /// </summary>
    private Player OpenList(string button) => Player.Open("EarthFactry").Clicks(button);
}
