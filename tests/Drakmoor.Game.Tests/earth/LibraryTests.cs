/*
 * Exercises the library, whose books list enemies, ships, weapons, areas and ship types, each with
 * rows, pages and a detail panel. The constructor opens the screen, then a test fills the records
 * in Dos and clicks a book's button, which builds the rows from them. Expected texts come mostly
 * from the game's own data tables, so they follow changes to that data. The last test walks
 * through all books in each language, using CutOffTexts to collect labels that overflow.
 */
namespace Drakmoor.Game.Tests;

public class LibraryTests : ScreenTest
{
    private const string Hidden = "??????";

    /// <summary>
    /// xUnit creates a new instance for each test case, so every case starts on a newly opened
    /// library.
    /// </summary>
    public LibraryTests() => Player.Open("EarthLib");

    private int RowCount => Player.Widgets("Row").Count();

    /// <summary>
    /// An empty page has no first row and reports -1, which cannot be mistaken for entry 0.
    /// </summary>
    private (string Page, int FirstRow, int Rows) Page =>
        (Player.TextOf("PageText"), Rows().FirstOrDefault(-1), RowCount);

    /// <summary>
    /// The second kill adds no line, and after the sixth line at 7 kills the seventh waits until
    /// 30.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    [InlineData(4, 3)]
    [InlineData(5, 4)]
    [InlineData(6, 5)]
    [InlineData(7, 6)]
    [InlineData(29, 6)]
    [InlineData(30, 7)]
    public void AnEnemyIsRevealedLineByLineAsKillsMount(int kills, int revealed)
    {
        Dos.enemy_list[12] = kills;

        Player.Clicks("EnemyButton");

        string[] lines = Texts([.. Enumerable.Range(1, 7).Select(number => $"[12]/Text{number}")]);
        // Lines open strictly from the top: with 4 kills three are revealed, so Text1 to Text3 are
        // readable and Text4 to Text7 stay hidden.
        Assert.Equal(
            Enumerable.Range(0, 7).Select(line => line >= revealed),
            lines.Select(line => line.EndsWith(Hidden))
        );
        Assert.Equal(kills < 2, PictureOf("[12]/Image1") == Pictures.Ships[19]);
        // The count is of kinds met, not kills, so 30 kills of one enemy still read 1.
        Assert.Equal([$"Destroyed:{kills}", $"Count:{Math.Min(kills, 1)}/475"], Texts("[12]/Text8", "numText"));
    }

    [Fact]
    public void KillsInBattleRevealMoreAndMoreOfAnEnemy()
    {
        Assert.Equal("Count:0/475", Player.Clicks("EnemyButton").TextOf("numText"));
        Player.Clicks("BackButton", "Home", "TargetButton", "BackButton");

        var (enemy, hiddenAtFirst) = FightUntil(kills: 1);
        Assert.Equal(EnemyData.Enemy(enemy).Name, Player.TextOf($"[{enemy}]/Text1"));
        Player.Clicks("BackButton");

        // Kills add up over both battles, so the most defeated enemy must now have at least one
        // hidden line fewer than the first time.
        Assert.InRange(FightUntil(kills: 6).HiddenLines, 0, hiddenAtFirst - 1);

        (int Enemy, int HiddenLines) FightUntil(int kills)
        {
            LaunchFromEarth().Step(3);
            // Clicks only those of the two buttons that are dimgray at this moment. The filter
            // runs on every launch, so a button with another tint is left alone.
            Player.Clicks([
                .. new[] { "MButton", "BButton" }.Where(name => ((Button)Player.Widget(name)).Tint == Colors.Dimgray),
            ]);
            Assert.True(Player.WaitUntil(() => Dos.enemy_list.Values.Max() >= kills, 120));
            RetreatToEarth().Clicks("Lib", "EnemyButton");
            int id = Dos.enemy_list.MaxBy(entry => entry.Value).Key;
            // 475 enemies at 50 a page make ten pages, so ten turns are enough to reach any of
            // them from the first.
            for (int turns = 0; turns < 10 && !Rows().Contains(id); turns++)
                Player.Clicks("NextPage");
            return (id, Enumerable.Range(1, 7).Count(line => Player.TextOf($"[{id}]/Text{line}").EndsWith(Hidden)));
        }
    }

    [Fact]
    public void ADetailPanelShowsOnlyWhatIsKnownAndNothingOfTheEntryBefore()
    {
        var enemy = EnemyData.Enemy(12);
        // Three neighbours in three states: 12 partly known, 13 never met, 14 with a long tally.
        // Opening them in turn shows whether text from the previous entry lingers in the shared
        // panel.
        Dos.enemy_list[12] = 3;

        Dos.enemy_list[14] = 12345;

        Player.Clicks("EnemyButton", "[12]/Button");
        Assert.Equal(["No.12", enemy.Name, $"Armor:{enemy.Armor}\nDrops design:{Hidden}\n"], Detail());
        Assert.Equal("Destroyed:3", Player.TextOf("LibPanel/Record/Kills"));
        Player.Clicks("LibPanel/CloseButton", "[13]/Button");
        Assert.Equal(["No.13", Hidden, "", "Destroyed:0"], [.. Detail(), Player.TextOf("LibPanel/Record/Kills")]);
        Player.Clicks("LibPanel/CloseButton", "[14]/Button");
        Assert.Equal("Destroyed:12345", Player.TextOf("LibPanel/Record/Kills"));

        // A ship has no tally, and its sheet takes the whole well.
        Player.Clicks("LibPanel/CloseButton", "ShipButton", "[1]/Button");
        Assert.False(Player.IsShown("LibPanel/Record"));
        Assert.EndsWith(PlayerData.Ship(1).Description + "\n", Player.TextOf("LPName1"));
        Player.Clicks("LibPanel/CloseButton", "[20]/Button");
        // Ship 20 is opened straight after a known ship, so name, sheet and picture must all have
        // been replaced.
        Assert.Equal(["No.20", Hidden, ""], Detail());
        Assert.Same(Pictures.Ships[19], PictureOf("LPImage1"));
    }

    [Fact]
    public void TheBooksShareAPageThatOutlastsAVisitButNotTheCloseButton()
    {
        // The 192 ships fill three pages of 50 and a fourth of 42. Stepping back from page 1 or on
        // from page 4 changes nothing. The area book then opens on page 4 as well, where it has no
        // entries, hence -1 and 0.
        Assert.Equal(
            [("1", 0, 50), ("1", 0, 50), ("2", 50, 50), ("3", 100, 50), ("4", 150, 42), ("4", 150, 42), ("4", -1, 0)],
            After(
                () => Page,
                "ShipButton",
                "PreviousPage",
                "NextPage",
                "NextPage",
                "NextPage",
                "NextPage",
                "AreaButton"
            )
        );
        Assert.True(Player.IsShown("BlankPage"));

        // Leaving the library kept page 4, so one step back in another book gives 3; CloseButton
        // is what returns to page 1.
        Player.Clicks("BackButton", "Lib", "EnemyButton", "PreviousPage");
        Assert.Equal(("3", 100, 50), Page);
        Player.Clicks("CloseButton", "EnemyButton");
        Assert.Equal(("1", 0, 50), Page);
    }

    /// <summary>
    /// Fifty areas fill the first page exactly and must not offer an empty second one; the 51st
    /// makes it real.
    /// </summary>
    [Theory]
    [InlineData(50, false)]
    [InlineData(51, true)]
    public void AnotherPageFollowsOnlyIfItHasAnEntry(int areas, bool follows)
    {
        Dos.clear_area_list = new(Enumerable.Range(0, areas).Select(area => KeyValuePair.Create(area, 1)));

        Player.Clicks("AreaButton");

        Assert.Equal((50, follows), (RowCount, Dos.LIB_PAGE_SET));
        Assert.Equal(areas, Dos.clear_area_list_solo.Count);
    }

    [Fact]
    public void AWeaponsPageTellsWhatItComesFromAndWhatItLeadsTo()
    {
        // Picks a pair from the data instead of fixed ids. Source can be unwrapped because the
        // filter demands a source kind.
        var product = WeaponData.Sub.First(weapon => weapon.SourceKind == WeaponKind.Sub);
        var source = WeaponData.Weapon(product.Source!.Value);
        // Emptying the other two lists makes the count exactly the two sub weapons added next.
        Dos.main_weapon_list.Clear();
        Dos.barrage_weapon_list.Clear();
        Dos.sub_weapon_list = new() { [product.Id] = 0, [source.Id] = 50 };

        Player.Clicks("WeaponButton");
        // Attack growth follows the level: nothing at level 0, and the weapon's full Power at 50.
        Assert.Equal(
            ["Count:2/401", $"Mode:SubNo.{product.Id}", "Attack +: 0", $"Attack +: {source.Power}"],
            Texts("numText", $"[{product.Id}]/Text3", $"[{product.Id}]/Text6", $"[{source.Id}]/Text6")
        );

        Player.Clicks($"[{product.Id}]/Button");
        Assert.Equal(
            [
                $"Required Weapon:SubNo.{source.Id}",
                $"Required Weapon:{source.Name}",
                $"Required Lv:{product.SourceLevel}",
                $"Required gold:{product.Price}",
            ],
            Player.TextOf("LPName1").Split('\n')[9..^1]
        );
        Player.Clicks("LibPanel/CloseButton", $"[{source.Id}]/Button");
        Assert.EndsWith($"\nDevelopment Weapon:No.{product.Id}/{product.Name}", Player.TextOf("LPName1"));
    }

    /// <summary>In Chinese the penetration caption has no colon, and its value once stood at the left with it.</summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void AWeaponsPageSetsEachValueApartFromItsOwnCaption(int language)
    {
        NameDataSet.Switch(language);
        var weapon = WeaponData.Main.First(weapon => weapon.SourceKind >= 0);
        Dos.main_weapon_list[weapon.Id] = 1;

        // The constructor opened the library before the language was switched, so it has to be
        // opened again to be built in the new one.
        Player.Open("EarthLib").Clicks("WeaponButton", $"[{weapon.Id}]/Button");

        var sheet = (Label)Player.Widget("LPName1");
        string[] sources = NameData.FACT_DEV_WEAPON;
        // Compares the lead of each line as laid out, not as split at line breaks, so a value that
        // wrapped onto a line of its own would add an entry and fail. The source caption
        // sources[1] comes twice, once for the number and once for the name.
        Assert.Equal(
            [
                WeaponCaption.Slot,
                WeaponCaption.Type,
                WeaponCaption.Speed,
                WeaponCaption.Power,
                WeaponCaption.Penetration,
                WeaponCaption.Homing,
                WeaponCaption.Reload,
                WeaponCaption.Spread,
                WeaponCaption.Volley,
                sources[1],
                sources[1],
                sources[4],
                sources[3],
                sources[0],
            ],
            Enumerable.Range(0, sheet.Layout.Lines.Count).Select(sheet.LeadOfLine)
        );
    }

    [Fact]
    public void AnAreaShowsItsAlertAndClearsOrElseItsBest()
    {
        Dos.clear_area_list2[Area.Mars] = 4;
        Dos.clear_area_list[Area.Arena] = Dos.clear_area_list[Area.SwordRange] = 1;
        // One figure for each mode, in the order shown on screen: the 2 in seventh place comes
        // back as Mappa2.
        Dos.clear_area_list_damy[Area.Mars] = "0,0,0,0,0,0,2";
        Dos.dev_area_list[Area.Mars] = "0,0,15,1,1,0,0,0,0";
        (Dos.warn_area, Dos.max_rank_level, Dos.max_one_punche3) = (Area.Mars, 77, 123);

        Player.Clicks("AreaButton");

        Assert.Equal(
            [
                "Alert level:215%",
                "Clear count:Normal0,Veteran0,Enhanced4,Guardian0,Awakening0,Enlightening0,Mappa0",
                "Dummy clear count:Normal0,Veteran0,Enhanced0,Guardian0,Awakening0,Enlightening0,Mappa2",
            ],
            Texts("[1]/Text1", "[1]/Text31", "[1]/Text71")
        );
        // The arena and the sword range show a personal best where other areas list their clears,
        // and leave the remaining lines blank.
        Assert.Equal(["", "MAX Rank:77", ""], Texts("[31]/Text1", "[31]/Text31", "[31]/Text51"));
        Assert.Equal(["", NameData.ST_PUNCHE + 123, ""], Texts("[49]/Text1", "[49]/Text31", "[49]/Text71"));

        // Mars has figures in its row, but the panel still withholds its name: the clears given
        // above are not in clear_area_list.
        Assert.Equal(Hidden, Player.Clicks("[1]/Button").TextOf("LPName2"));
        Player.Clicks("LibPanel2/CloseButton", "[31]/Button");
        Assert.Equal([StageData.Area(Area.Arena).Name, "[Enemy ship list]\n"], Texts("LPName2", "LPName21"));
        Player.Clicks("LibPanel2/CloseButton", "[0]/Button");
        Assert.StartsWith($"[Enemy ship list]\n0:{EnemyData.Enemy(0).Name}/1:{Hidden}/", Player.TextOf("LPName21"));
    }

    [Fact]
    public void AHiddenShipTypeIsLeftOutAndASecondSkillWaitsForLevel100()
    {
        // Type 14 is owned but hidden, so the count is 2, not 3. Type 1 has points enough for its
        // second skill, while type 0 with none must leave that text blank.
        Dos.ship_type_list = new()
        {
            [0] = 0,
            [1] = 1_000_000,
            [14] = 5,
        };

        Player.Clicks("ShipTypeButton");

        Assert.Equal($"Count:2/{PlayerData.ShipTypes.Rows.Count}", Player.TextOf("numText"));
        Assert.Equal([false, true], Player.Widgets("Text7").Cast<Label>().Select(label => label.Text != ""));
    }

    [Fact]
    public void AShipTypeRunsOnFromItsFeatureToTheSameTypeNoteAndFromItsBonusToTheValues()
    {
        var type = PlayerData.ShipTypes.Rows.First(type => type.IsSameTypeOnly && !type.IsHidden);
        // Replacing the list leaves a single row, which Single() below relies on.
        Dos.ship_type_list = new() { [type.Id] = 0 };

        Player.Clicks("ShipTypeButton");

        Assert.Equal(
            [
                $"Type feature:{type.Skill}※ Same ship type effect only",
                $"Ship deployment skills:{type.BonusName}{type.BonusValues[0]}/{type.BonusValues[1]}/{type.BonusValues[2]}",
            ],
            [.. new[] { "Text31", "Text51" }.Select(name => ((Label)Player.Widgets(name).Single()).Text)]
        );
    }

    [Fact]
    public void AWeaponDevelopedFromNothingShowsBareSourceCaptions()
    {
        // A negative SourceKind marks a weapon without a source; its four source lines remain,
        // with nothing after the captions.
        var weapon = WeaponData.Main.First(weapon => weapon.SourceKind < 0);
        Dos.main_weapon_list[weapon.Id] = 1;

        Player.Clicks("WeaponButton", $"[{weapon.Id}]/Button");

        Assert.Equal(
            ["Required Weapon:", "Required Weapon:", "Required Lv:", "Required gold:"],
            Player.TextOf("LPName1").Split('\n')[9..13]
        );
    }

    [Fact]
    public void TheHistoryBookDoesNotLoseTheLibrariansPlace()
    {
        string[][] lines = NameData.LIB_COMMENT;

        Assert.Equal(
            [lines[1][0], lines[2][0], lines[2][0], lines[1][1]],
            After(() => Player.TextOf("Comment"), "NextComment", "HistoryButton", "HistoryButton", "NextComment")
        );
    }

    /// <summary>The gallery sees only first pages, and only what its saves have met.</summary>
    [Theory]
    [InlineData(Language.Japanese)]
    [InlineData(Language.English)]
    [InlineData(Language.Chinese)]
    public void EveryEntryOfEveryBookFitsItsRowAndItsPanel(int language)
    {
        // Uses a late save of its own and raises the records to large values, so that hidden lines
        // open up and numbers take up more room.
        var reader = Player.With(SaveKind.Late, language);
        foreach (var enemy in EnemyData.Enemies)
            reader.DOS.enemy_list[enemy.Id] = 99_999;
        foreach (var weapon in WeaponData.All)
            reader.DOS.OwnedWeapons(weapon.Kind)[weapon.Id] = 999;
        foreach (var ship in PlayerData.Ships)
            reader.DOS.ship_list[ship.Id] = 1;
        foreach (var area in StageData.Areas)
            reader.DOS.clear_area_list[area.Id] = 999;
        reader.DOS.earth_level = DataObjectScript.HighestEarthLevel;
        reader.Open("EarthLib");

        // Joining the texts makes a failure list all that overflow instead of stopping at the
        // first. The books are read lazily, one after another, so each is closed before the next
        // opens.
        Assert.Equal("", string.Join('\n', Book.All.SelectMany(book => CutOffTexts(reader, book))));
    }

    private static IEnumerable<string> CutOffTexts(Player reader, Book book)
    {
        // Has no condition of its own: LIB_PAGE_SET tells after each page whether another follows,
        // and the loop breaks when none does.
        for (reader.Clicks(book.Button); ; reader.Clicks("NextPage"))
        {
            foreach (var row in reader.Widgets("Row").Select(row => row.Owner.Get<ScrollController2>()))
            {
                row.selectAction();
                var panels = row.World.Get<EarthLib>().Owner.Children.Where(child => child.Name.StartsWith("LibPanel"));
                // The row is measured together with its open panel. Inactive parts are left out,
                // since they may hold text that nobody sees.
                var shown = panels.Append(row.Owner).SelectMany(part => part.Tree()).Where(part => part.IsActiveInTree);
                foreach (
                    var label in shown.Select(part => part.Widget).OfType<Label>().Where(label => label.Layout.IsCutOff)
                )
                    yield return label.Text;
                // Closes the panel before the next row is selected, so each row is measured with
                // only its own panel open.
                ScrollController2.panelClose();
            }
            if (!reader.DOS.LIB_PAGE_SET)
                break;
        }
        // Resets the shared page to 1; otherwise the next book would open where this one ended and
        // its earlier pages would go unchecked.
        reader.Clicks("CloseButton");
    }

    private string[] Detail() => Texts("LPNo", "LPName", "LPName1");

    private Picture? PictureOf(string path) => ((Image)Player.Widget(path)).Picture;
}
