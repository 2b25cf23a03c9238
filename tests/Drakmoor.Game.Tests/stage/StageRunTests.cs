/*
 * Checks how a stage unfolds in flight: the size and pace of its waves, the odds of rare enemies,
 * the coming of the boss and the lines shown on the way. Dos is filled in before the launch, which
 * works out the counters in Run from it and from the stage data. Some tests then overwrite fields
 * of Run to reach a crowded or distant state at once. Player moves time forward, and MeetBoss and
 * BeatBoss carry the run to a boss and past it.
 */
namespace Drakmoor.Game.Tests;

public class StageRunTests : StageTest
{
    [Fact]
    public void TheAlertClearsAndChipsShapeTheWavesAndTheAreaIsLeftCalm()
    {
        (Dos.dev_area_list[Area.Mars], Dos.warn_area) = ("0,0,50,100,0,0,0,0,0", Area.Mars);
        (Dos.enemy_level, Dos.clear_area_list1[Area.Mars]) = (1, 31);
        (Dos.chip_list[Chip.MoreEnemies], Dos.chip_list[Chip.SlowerWaves], Dos.chip_list[Chip.FasterWaves]) = (
            5,
            10,
            4
        );
        Launch(Area.Mars);

        var stage = Run.stage_data;
        // The quota is multiplied before the extras are added, the last of them matching the
        // MoreEnemies level of 5. A quota of 10 would give 4 * 10 + 2 + 5 = 47.
        Assert.Equal(
            (4 * stage.EnemyQuota + 2 + 5, 3 * stage.WaveSize),
            (Run.stage_enemy_num, Run.enemy_sporn_num_init)
        );
        // The order of the steps matters, since the added 1 is itself scaled by the last two
        // factors. An interval of 10 would give (6.75 + 1) * 0.8 * 0.969 = 6.0078.
        Assert.Equal((stage.SpawnInterval * 0.9 * 0.75 + 1) * 0.8 * 0.969, Run.enemy_sporn_time, tolerance: 1e-4);
        // The launch uses up the alert: the counters above still come from the old record, which
        // has by now been reset.
        Assert.Equal((AreaRecord.NewDevelopment, -1), (Dos.dev_area_list[Area.Mars], Dos.warn_area));
    }

    [Fact]
    public void AnAreaWithNoAlertRecordIsCalmAndTheBattleSavesOnlyOnce()
    {
        // Removes the entry altogether, so the launch has to cope with a missing record and leave
        // the quota as it stands.
        Dos.dev_area_list.Remove(Area.Mars);
        var store = Player.World.Platform.Preferences;
        // Counted before the launch, so that a save made at the start would show up as well as the
        // one for the battle.
        int flushes = store.FlushCount;

        Launch(Area.Mars);
        Assert.Equal(Run.stage_data.EnemyQuota, Run.stage_enemy_num);
        BeatBoss();

        Assert.Equal((flushes + 1, 2), (store.FlushCount, Dos.game_date));
    }

    [Theory]
    [InlineData(Area.Mars, 3, 3)]
    [InlineData(Area.Mars, 10, 9)]
    [InlineData(Area.Sun, 3, 0)]
    [InlineData(Area.Starchild, 3, 0)]
    public void TheSkipChipStartsLongAreasFurtherIn(int id, int level, int skipped)
    {
        Dos.chip_list[Chip.StageSkip] = level;
        Launch(id);

        var area = StageData.Area(id);
        // A level of 10 skips only nine stages of Mars, and two of the areas skip none. The
        // distance has to move on with the stage, one step for each stage skipped.
        Assert.Equal((area.FirstStage + skipped, area.DistanceStep * skipped), (Dos.stage_number, Run.distance));
    }

    [Theory]
    [InlineData(29, 6, 1, 9999)]
    [InlineData(30, 0, 2, 750)]
    [InlineData(30, 0, 1, 375)] // New Year's Day
    [InlineData(30, 6, 2, 4500)]
    public void RareEnemiesComeByGradeAndTwiceAsOftenOnHolidays(int stage, int grade, int day, int odds)
    {
        (Dos.enemy_level, Dos.game_date, Dos.earth_level) = (grade, day, 1);
        LaunchAt(stage);
        // The value is one chance in so many. 750 is halved to 375 on the holiday and grows
        // sixfold to 4500 at grade 6, while stage 29 stays at 9999 even on the holiday.
        Assert.Equal(odds, Run.rare_enemy_per);
    }

    [Fact]
    public void TheBossComesJustPastItsDistanceHaltsTheFlightAndOpensTheNextStage()
    {
        Dos.isDEBUG = true;
        Launch(Area.Moon);
        int bossDistance = Run.stage_data.BossDistance;

        // The distance grows by about one a second, so a few seconds beyond the boss's distance
        // are enough.
        Assert.True(Player.WaitUntil(() => Run.boss_out, seconds: bossDistance + 3));
        Assert.Equal("WARNING", Player.TextOf("BossAlert"));
        Assert.Equal([true, false, true, false, true, false, true, false, false], Blinks(9, every: 0.6f));
        // Nearly five seconds have passed during the blinks, and the distance is still just one
        // past the mark: the flight has halted.
        Assert.Equal($"Distance:{bossDistance + 1}", Player.TextOf("TextDistance"));

        BeatBoss();
        Assert.Equal("STAGE:" + StageData.Stage(1).Name, Player.TextOf("TextStage"));
        Assert.Equal((false, 1, 0.1f), (Run.boss_out, Dos.stage_clear_count, Dos.bonus_defeat2));
        // The banner of a new stage does not blink: it is lit up to the sample at 1.95 seconds and
        // gone at 2.55.
        Assert.Equal([true, true, true, true, false], Blinks(5, every: 0.6f));
    }

    [Fact]
    public void ABannerWithoutAModeOfItsOwnBlinksFourTimesWhenNewAndNeverAgain()
    {
        Launch(Area.Moon);
        var banner = Player.World.Get<BossAlertScript>();

        banner.BossAppear("NOTICE", mode: 2);
        Assert.Equal("NOTICE", Player.TextOf("BossAlert"));
        Assert.Equal([true, false, true, false, true, false, true, false, false], Blinks(9, every: 0.5f));

        banner.BossAppear("AGAIN", mode: 2);
        // The same mode was used a moment ago, so the second call must not light the banner at
        // all, whatever its text.
        Assert.All(Blinks(9, every: 0.5f), Assert.False);
    }

    [Fact]
    public void AStageWithoutAWaveSizeSendsOneEnemyAtATime()
    {
        var stage = StageData.Stages.First(stage => stage is { WaveSize: <= 0, SpawnList: >= 0 });
        LaunchAt(stage.Id);
        // More than the three waves watched below, so the quota does not run out first.
        Run.stage_enemy_num = 5;

        for (int wave = 1; wave <= 3; wave++)
        {
            Player.WaitUntil(() => Run.stage_enemy_num_temp >= wave, seconds: stage.SpawnInterval + 1);
            // Waiting for at least this many and then asking for exactly this many catches a wave
            // that sends two at once.
            Assert.Equal(wave, Run.stage_enemy_num_temp);
        }
    }

    [Fact]
    public void WavesWaitWhileMoreThanFiftyEnemiesAreOut()
    {
        Launch(Area.Moon);
        (Run.stage_enemy_num, Run.enemy_sporn_num_init, Run.enemy_sporn_time) = (500, 20, 0.05f);
        Player.Wait(2);
        // Waves of 20 would make 60 if the limit were checked only between waves. It stops at 51,
        // the first number above fifty.
        Assert.Equal(51, Run.enemy_num);

        FunctionScript.getEnemyship()[0].playerEnd();
        Player.Step();
        // One loss lets exactly one more through: 51 are out again and 52 have been sent in all.
        Assert.Equal((51, 52), (Run.enemy_num, Run.stage_enemy_num_temp));
    }

    [Theory]
    [InlineData(2, null)]
    [InlineData(3, EnemyId.Avenger)]
    [InlineData(5, EnemyId.StolenBattleship)]
    public void OneBossBringsAnOrdinaryCompanionAtHigherGrades(int grade, int? companion)
    {
        (Dos.enemy_level, Dos.isDEBUG) = (grade, true);
        LaunchAt(StageData.Stages.First(stage => stage.Boss == EnemyId.AvengedBoss).Id);
        MeetBoss();
        // SingleOrDefault throws if there is more than one companion, and gives null when there is
        // none, as expected at grade 2.
        Assert.Equal(companion, FunctionScript.getEnemyship().SingleOrDefault(enemy => !enemy.isBoss)?.no);
    }

    [Theory]
    [InlineData(4, 0, 387)]
    [InlineData(5, 0, 386)]
    [InlineData(5, 9999, EnemyId.JourneysEnd)]
    public void TheEndlessJourneyGrowsWithEachClearAndHidesABossAtItsEnd(int grade, int clears, int boss)
    {
        (Dos.enemy_level, Dos.isDEBUG, Dos.chip_list[Chip.HiddenBoss]) = (grade, true, 1);
        Dos.ClearsAt(grade)[Area.Burkmoon] = clears;
        // Starts one stage early, so that the journey is entered by beating a boss and its
        // distance is worked out on the way in.
        LaunchAt(Stage.EndlessJourney - 1);
        BeatBoss();
        // Without earlier clears the stage's own distance holds. With 9999 of them it has grown to
        // 9999.
        Assert.Equal(clears == 0 ? Run.stage_data.BossDistance : 9999, Run.next_boss_distance);

        MeetBoss();
        Assert.Equal((boss, "music/21"), (Bosses.Single().no, Playing));
    }

    [Theory]
    [InlineData(Language.Japanese, true)]
    [InlineData(Language.English, false)]
    public void ArenaOpponentsSpeakOnlyInJapaneseAndOnlyForFourSeconds(int language, bool speaks)
    {
        Begin(SaveKind.New, language);
        Launch(Area.Arena);
        MeetBoss();
        // The samples at 3.8 and 4.2 seconds bracket the four seconds that a line is shown. In
        // English it must be absent in both.
        Player.Wait(3.8f);
        Assert.Equal(speaks, Player.IsShown("CommentLine3"));
        Player.Wait(0.4f);
        Assert.False(Player.IsShown("CommentLine3"));
    }

    [Fact]
    public void DistanceCommentsComeInTheirOwnLines()
    {
        var (remark, voice) = (StageData.Comments(Area.Sargasso)[0], StageData.EnemyComments(Area.Sargasso)[0]);
        Launch(Area.Sargasso);
        // Keeps the boss away while the distance jumps to the comments.
        Run.next_boss_distance = 9999;

        // Taken in order of distance, so that the run only moves forward from one cue to the next.
        foreach (
            var (cue, label) in new[] { (remark, "Comment2"), (voice, "Comment3") }.OrderBy(each => each.Item1.Distance)
        )
        {
            Run.distance = cue.Distance;
            Player.Step();
            Assert.Equal(NameData.BATTLE_COMMENT2[cue.Group][cue.Line] + "\n", Player.TextOf(label));
        }
    }

    [Theory]
    [InlineData(Language.Japanese)]
    [InlineData(Language.English)]
    [InlineData(Language.Chinese)]
    public void EveryLineAndEveryTargetsNameFitsItsBox(int language)
    {
        Begin(SaveKind.New, language);
        Launch(Area.Moon);
        // The longest weapon name gives the longest log line. Four of them, one below the other,
        // are then tried in the box.
        string longestFind = WeaponData.All.Select(weapon => weapon.Name).MaxBy(name => name.Length)!;
        string logLine =
            NameData.ITEM_RACE[2] + Fragment.Quoted(longestFind) + NameData.BATTLE_COMMENT[LogLine.Acquired];

        AssertFits("Comment", [string.Concat(Enumerable.Repeat(logLine + "\n", 4))]);
        AssertFits(
            "Comment2",
            NameData
                .BATTLE_COMMENT2.Concat(NameData.BATTLE_COMMENT3)
                .SelectMany(lines => lines)
                .Select(line => line + "\n")
        );
        AssertFits(
            "TextTargetName",
            EnemyData.Enemies.Select(enemy => $"{NameData.TARGET_NAME}{enemy.Name}Lv2000{NameData.MAINSHIP}")
        );

        void AssertFits(string name, IEnumerable<string> texts)
        {
            var label = (Label)Player.Widget(name);
            // Each text is put into the label before its layout is measured, one at a time, and
            // empty texts are passed over. Comparing the joined misfits with an empty string makes
            // a failure list all of them at once.
            Assert.Equal(
                "",
                string.Join('\n', texts.Where(text => (label.Text = text) != "" && label.Layout.IsCutOff))
            );
        }
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    [InlineData(6, true)]
    public void TheHiddenBossOfMusaBaseCarriesItsMedalAtTheTwoHighestGrades(int grade, bool isWon)
    {
        (Dos.enemy_level, Dos.isDEBUG, Dos.chip_list[Chip.HiddenBoss]) = (grade, true, 1);
        LaunchAtLastStage(Area.MusaBase);

        BeatBoss();

        // Grade 4 meets the same setup without earning the medal, which shows that the grade
        // decides and not the chip alone.
        Assert.Equal(isWon, Dos.medal_list.ContainsKey(Medal.MusaBaseBoss));
    }

    /// <summary>Whether the banner shows, a little after it was called and then at each further step.</summary>
    private bool[] Blinks(int count, float every) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(blink =>
                {
                    // The first sample comes 0.15 seconds in, so that the later ones fall between
                    // the changes of the banner and not right on them.
                    Player.Wait(blink == 0 ? 0.15f : every);
                    return Player.Widget("BossAlert").Enabled;
                }),
        ];
}
