/*
 * Plays battles to their end and checks what a clear, a retreat or a defeat leaves behind in the
 * saved data and on the screens that follow. A test fills in Dos, which outlives the battle, then
 * launches an area with the helpers inherited from StageTest and steers it through Player, while
 * Run holds the state of the battle in progress. Settings that shape a run go into Dos before the
 * launch. The battle ends in the StageClear, GameOver or Ending1 scene, and the assertions then
 * compare Dos, or a freshly loaded copy of it, with the expected outcome. Two tests also call
 * ClearRewards directly, to reach odds that a played battle could not show.
 */
namespace Drakmoor.Game.Tests;

public class RunEndTests : StageTest
{
    /// <summary>
    /// Taken from the stage data, so an area added there is flown by the developer-mode test
    /// without a change here.
    /// </summary>
    public static TheoryData<int> Areas => [.. StageData.Areas.Select(area => area.Id)];

    [Fact]
    public void AVeteranFleetClearsTheMoonByClicksAlone()
    {
        Begin(SaveKind.Late);
        Dos.game_speed = 2;
        // A late save may already hold clears and kills, so both counters are read before the
        // battle and only their growth is checked.
        var (clears, kills) = (Dos.clear_area_list[Area.Moon], Dos.enemy_defeat);

        Brief(Area.Moon).Clicks("GameSButton").Expect("GameScene").Step(2);
        Player.Clicks("MButton", "BButton", "HButton").Expect("StageClear", withinSeconds: 600);

        Assert.Equal((9, clears + 1), (Dos.stage_number, Dos.clear_area_list[Area.Moon]));
        // More kills than stages means that ordinary enemies fell too, not merely one boss for
        // each stage.
        Assert.True(Dos.enemy_defeat - kills > StageData.Area(Area.Moon).StageCount);
        Assert.StartsWith($"{NameData.STAGE_CLEAR1}{Dos.enemy_defeat - kills}", Player.TextOf("GetName"));
        // A warp_area of -1 means that no resume point is kept, and the clock must be back at
        // scale 1 after a battle flown at game speed 2.
        Assert.Equal((-1, 1f), (Dos.warp_area, Player.World.Clock.TimeScale));
    }

    [Fact]
    public void ARetreatLeavesAResumePointNoFurtherThanHalfwayWhichTheNextRunUsesUp()
    {
        Launch(Area.Mars);
        // Mars begins at stage 10, so seven beaten bosses bring the run to stage 17. The resume
        // point is nevertheless expected at 15, five stages in.
        for (int boss = 0; boss < 7; boss++)
            BeatBoss();

        Player.Clicks("SpaceToEarth").Expect("StageClear", withinSeconds: 30);
        Assert.Equal((0, Area.Mars, 15, 0), (ClearsOf(Area.Mars), Dos.warp_area, Dos.warp_stage, Dos.warp_enemy_level));

        // The chip would move an ordinary start further in. The resumed run must still begin at
        // exactly stage 15, so the two do not add up.
        Dos.chip_list[Chip.StageSkip] = 2;
        Player.Go(scenes => scenes.ToStartWarp()).Clicks("GameSWButton").Expect("GameScene");
        Assert.Equal((15, 150), (Run.stage_number, Run.distance));
        // Loading replaces the data in memory with what was stored, which proves that the spent
        // resume point was also saved as spent.
        Dos.Load();
        Assert.Equal(-1, Dos.warp_area);
    }

    [Fact]
    public void ASecondBattleAfterTheResultsStartsAfresh()
    {
        LaunchAtLastStage(Area.Moon);
        BeatBoss();
        Player.Expect("StageClear", withinSeconds: 10).Wait(2);
        Player.Clicks("SpaceButton").Expect("GameMap");

        Brief(Area.Mars).Clicks("GameSButton").Expect("GameScene").Wait(3);
        // The clear of the first battle left stage_clear true, so false here shows that the launch
        // has reset it.
        Assert.Equal((10, false), (Run.stage_number, Dos.stage_clear));
        Flagship.playerEnd();
        Player.Expect("GameOver", withinSeconds: 6).Wait(2);

        Brief(Area.Moon).Clicks("GameSButton").Expect("GameScene").Wait(6);
        // The second battle was lost. A distance that grows again, with game_over false, shows
        // that the third is not ended by that old defeat.
        Assert.True(Run.distance >= 5 && !Dos.game_over);
    }

    [Theory]
    [InlineData(Area.Moon, 4)]
    [InlineData(Area.Arena, 0)]
    [InlineData(Area.Training, 0)]
    public void OtherRetreatsLeaveNoResumePoint(int area, int grade)
    {
        (Dos.enemy_level, Dos.chip_list[Chip.AutoRetreat], Dos.isDEBUG) = (grade, 1, true);
        Launch(area);

        // Nothing is clicked: with the AutoRetreat chip set, the run has to reach the results by
        // itself. A retreat ends in the same StageClear scene as a win, so only the clear count of
        // 0 below tells them apart.
        Player.Expect("StageClear", withinSeconds: 30);

        Assert.Equal((0, -1), (ClearsOf(area, grade), Dos.warp_area));
    }

    [Fact]
    public void ANewCaptainWhoNeverFiresIsSunkAndTheOpenOverlayIsForgotten()
    {
        Launch(Area.Pluto);
        Player.Clicks("AButton");
        Assert.True(Player.WaitUntil(() => Dos.game_over, seconds: 300));
        // Clicks made after the defeat must change nothing: the target mode stays Off, and the
        // retreat button does not turn the GameOver scene into StageClear.
        Player.Clicks("TargetButton3", "MButton", "SpaceToEarth");
        Assert.Equal(($"0/{Flagship.FullArmor}", TargetMode.Off), (Player.TextOf("TextArmorNum"), Dos.target_obj));

        Player.Wait(4.5f);
        // The overlay is still the current scene 4.5 seconds after the defeat. The handover to
        // GameOver has to work from there and leave command_up false.
        Assert.Equal("BattleCommand", Player.Scene);
        Player.Expect("GameOver");

        Assert.Equal((NameData.GAME_OVER, false), (Player.TextOf("Title"), Dos.command_up));
        // Guards the text check below, which would also pass with a 0 for a run that recorded no
        // distance.
        Assert.NotEqual(0, Dos.distance);
        Assert.Equal($"{NameData.STAGE_CLEAR3}{Dos.distance / 10}", Player.TextOf("DayName"));
    }

    [Fact]
    public void OnceTheBattleIsLostNeitherARetreatNorTheBossesFallSavesIt()
    {
        LaunchAtLastStage(Area.Moon);
        Player.Clicks("SpaceToEarth");
        // The defeat has to fall into a retreat that has already begun, so the test waits for the
        // click to set run_set before it forces game_over.
        Player.WaitUntil(() => Flagship.run_set, seconds: 30);
        Dos.game_over = true;
        BeatBoss();

        Player.Expect("GameOver", withinSeconds: 6);

        Assert.Equal((0, -1), (ClearsOf(Area.Moon), Dos.warp_area));
    }

    /// <summary>
    /// Public because a public test method takes it as a parameter, which C# demands.
    /// </summary>
    public enum Blow
    {
        Ram,
        Shot,
        Fire,
    }

    [Theory]
    [InlineData(Blow.Ram, false)]
    [InlineData(Blow.Shot, false)]
    [InlineData(Blow.Fire, false)]
    [InlineData(Blow.Ram, true)]
    [InlineData(Blow.Shot, true)]
    public void AClearStandsWhateverStrikesTheFlagshipOnceTheLastBossIsDown(Blow blow, bool beforeTheClearIsPaid)
    {
        LaunchAtLastStage(Area.Moon);
        // Stands for a weapon found during the battle. The last assertion expects it in the saved
        // main_weapon_list, so a clear that dropped its finds would fail.
        Dos.main_weapon_list_temp[5] = 1;
        MeetBoss();
        // The bosses are ended without advancing the game. With beforeTheClearIsPaid the blow is
        // therefore set up before the game has had a step in which to notice the win; otherwise
        // one step registers the clear and another second passes first.
        foreach (var boss in Bosses)
            boss.playerEnd();
        if (!beforeTheClearIsPaid)
        {
            Player.Step();
            Assert.True(Dos.stage_clear);
            Player.Wait(1);
        }

        // Read just before the blow, so that the halving by a rammer is measured against the right
        // number.
        int people = Dos.population;
        var landed = Strike(blow);
        Player.Wait(3);
        Assert.True(landed());
        // A rammer still reaches the Earth and halves its people; only the defeat is gone.
        Assert.Equal(blow == Blow.Ram ? people / 2 : people, Dos.population);

        Player.Expect("StageClear", withinSeconds: 6);
        // A new data object filled from the store shows what was really saved, whatever Dos holds
        // in memory.
        var saved = new DataObjectScript();
        saved.Load();
        Assert.Equal((false, 1, 1), (Dos.game_over, saved.clear_area_list[Area.Moon], saved.main_weapon_list[5]));
    }

    /// <summary>
    /// Without the chip a defeat costs five ranks (20 to 15), with the chip at 2 only two (20 to
    /// 18). Rank 3 stops at 1 instead of going below it. The tenth of the gold is rounded down, so
    /// 1000 loses 100 and 9 loses nothing.
    /// </summary>
    [Theory]
    [InlineData(20, 0, 1000, 15, 900)]
    [InlineData(20, 2, 1000, 18, 900)]
    [InlineData(3, 0, 9, 1, 9)]
    public void AnArenaDefeatCostsRanksAndATenthOfTheGold(int rank, int chip, int gold, int rankLeft, int goldLeft)
    {
        (Dos.rank_level, Dos.chip_list[Chip.ArenaRankLoss], Dos.gold) = (rank, chip, gold);
        Launch(Area.Arena);
        Flagship.playerEnd();

        Player.Expect("GameOver", withinSeconds: 6);

        Assert.Equal((rankLeft, goldLeft), (Dos.rank_level, Dos.gold));
        Assert.Equal(NameData.GAME_OVER3, Player.TextOf("Title"));
    }

    [Fact]
    public void AnArenaWinNeedsEveryOpponentAndClimbsOneRank()
    {
        // Picks the first rank whose opponent brings extra ships. With a lone opponent the test
        // could not show that a single kill is too few.
        int rank = Enumerable.Range(1, 400).First(rank => BattleRankDataScript.Opponent(rank).ExtraCount > 0);
        (Dos.rank_level, Dos.max_rank_level) = (rank, rank);
        Launch(Area.Arena);
        MeetBoss();
        Assert.Equal(BattleRankDataScript.Opponent(rank).ExtraCount + 1, Run.enemy_num);

        Bosses[0].playerEnd();
        Player.Step(2);
        // One opponent is down but others remain, so two steps later the battle must still be
        // open.
        Assert.False(Dos.stage_clear);
        BeatBoss();

        Assert.Equal((true, rank + 1, rank + 1), (Dos.stage_clear, Dos.rank_level, Dos.max_rank_level));
    }

    [Fact]
    public void ARangePutsUpTargetsByTheStreakAndIsLostWhenTheClockRunsOut()
    {
        (Dos.current_one_punche, Dos.main_keep) = (46, true);
        Launch(Area.FiringRange);
        // main_keep was set before the launch, yet the main gun must not be firing here, and a
        // range offers no retreat button.
        Assert.False(Flagship.main_shot_r || Player.IsShown("SpaceToEarth"));
        MeetBoss();
        Assert.Equal(61, Bosses.Length);
        // Index pairs each target with its position, so the check covers where the clock targets
        // stand as well as how many there are.
        Assert.Equal(
            [30, 60],
            Bosses.Index().Where(each => each.Item.no == EnemyId.ClockTarget).Select(each => each.Index)
        );

        Bosses[30].playerEnd();
        // The two waits bracket the end of the time: 10.5 seconds after the target falls the range
        // is still open, and 0.3 seconds later it is lost.
        Player.Wait(10.5f);
        Assert.Equal((false, "Count：1"), (Dos.game_over, Player.TextOf("TextTime")));
        Player.Wait(0.3f);

        Assert.Equal("GAME OVER", Player.TextOf("TextStageClear"));
        Player.Expect("GameOver", withinSeconds: 6);
    }

    [Fact]
    public void ARangeWhoseLastTargetFallsAsTheClockRunsOutIsWon()
    {
        Launch(Area.FiringRange);
        MeetBoss();
        foreach (var target in Bosses)
            target.playerEnd();
        // Leaves so little time that the next step uses it up while all targets are already down.
        // Both endings fall due in that step, and the clear has to win.
        Run.one_punche_time = 0.001f;

        Player.Step();

        Assert.Equal((true, false), (Dos.stage_clear, Dos.game_over));
    }

    [Fact]
    public void AClearPaysAtOnceAndHandsOverNineSecondsLater()
    {
        (Dos.enemy_level, Dos.subship_no, Dos.clear_area_list2[Area.Mars]) = (2, ShipId.None, 100);
        LaunchAtLastStage(Area.Mars);
        // Two different metals are collected but only one flag is kept. The expected 5 is the
        // highest value that the luck test below makes room for.
        Run.AddPoint(0, EnemyId.BonusMetals[0]);
        Run.AddPoint(0, EnemyId.BonusMetals[^1]);

        BeatBoss();

        var mars = StageData.Area(Area.Mars);
        Assert.Equal((Area.Mars, 101, 5), (Dos.max_area, Dos.clear_area_list2[Area.Mars], Dos.bonus_resource_flag));
        // The payout is random, hence a range: four times the area's ClearResource, multiplied by
        // something from 3000 to 10,000.
        Assert.InRange(Dos.clear_resource_num, mars.ClearResource * 4 * 3000, mars.ClearResource * 4 * 10_000);
        // One count for each grade from 0 to 6, so the 1 at index 2 belongs to the grade 2 set
        // above.
        Assert.Equal("0,0,1,0,0,0,0", Dos.clear_area_list_solo[Area.Mars]);
        Assert.Equal((true, 0, "music/23"), (Dos.chip_get, Dos.chip_list_max[mars.ChipId], Playing));
        // The results may not come early: 8.8 seconds after the checks the battle scene is still
        // there.
        Player.Wait(8.8f);
        Assert.Equal("GameScene", Player.Scene);
        Player.Expect("StageClear");
    }

    /// <summary>
    /// The two values just outside the known grades, which run from 0 to Grade.Count - 1.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(Grade.Count)]
    public void AClearAtAGradeTheGameDoesNotKnowPaysNothingAndFindsAChipAtOnePercent(int grade)
    {
        Dos.enemy_level = grade;
        LaunchAtLastStage(Area.Mars);
        BeatBoss();

        Assert.True(Dos.stage_clear);
        Assert.Equal(0, Dos.clear_resource_num);
        Assert.All(Enumerable.Range(0, Grade.Count), known => Assert.Equal(0, ClearsOf(Area.Mars, known)));
        // A firing range's own chance is 0 at every known grade; it wants 999 from the clears and the chance.
        var range = new ClearRewards(Dos, StageData.Area(Area.FiringRange), Flagship);
        // An unknown grade gives a chance of 1, so 997 + 1 falls short of 999 and 998 + 1 just
        // reaches it. With a known grade's chance of 0, the second would miss as well.
        Assert.Equal((false, true), (range.FindChip(997, kills: 0), range.FindChip(998, kills: 0)));
    }

    [Fact]
    public void AboutOneClearInTenFindsMetalByLuck()
    {
        Launch(Area.Mars);
        var rewards = new ClearRewards(Dos, StageData.Area(Area.Mars), Flagship);
        int[] flags = new int[6];
        for (int clear = 0; clear < 20_000; clear++)
        {
            // The five zeros mean that no metal was collected in battle, so any flag other than 0
            // comes from luck.
            rewards.Pay(new int[5]);
            flags[Dos.bonus_resource_flag]++;
        }

        // The bands lie around 17,980, 1800, 200 and 20 out of 20,000, or about 89.9, 9, 1 and 0.1
        // percent, with room on both sides for chance.
        Assert.InRange(flags[0], 17_800, 18_160);
        Assert.InRange(flags[3], 1650, 1950);
        Assert.InRange(flags[2], 150, 250);
        Assert.InRange(flags[1] + flags[4] + flags[5], 8, 35);
    }

    [Theory]
    [MemberData(nameof(Areas))]
    public void EveryAreaCanBeFlownToItsEndInDeveloperMode(int id)
    {
        // Language, seed, grade and hidden boss chip all follow from the id, which spreads their
        // values over the areas without flying each area in every combination.
        Begin(SaveKind.Late, language: id % 3, seed: id);
        (Dos.isDEBUG, Dos.chip_list[Chip.StageSkip], Dos.chip_list[Chip.HiddenBoss]) = (true, 0, id % 2);
        (Dos.enemy_level, Dos.clear_area_list5[id]) = (id % Grade.Count, 1);
        Dos.consortship_list.SetAll(0);
        var area = StageData.Area(id);
        Brief(id).Clicks("GameSButton").Expect("GameScene").Step(2);

        for (int stage = area.FirstStage; stage < area.FirstStage + area.StageCount; stage++)
        {
            // Beating a boss must lead to the very next stage, so a skipped or repeated one is
            // caught here.
            Assert.Equal(stage, Run.stage_number);
            Player.Wait(2);
            MeetBoss();
            Assert.NotEmpty(Bosses);
            Player.Wait(1);
            AssertReadable();
            BeatBoss();
        }

        // Read while the last stage is still loaded. It is either AreaClear or the id of an
        // ending, and that decides which scene comes next.
        int end = Run.stage_data.EndMark;
        Assert.Equal((true, area.StageCount), (Dos.stage_clear, Dos.stage_clear_count));
        Player.Expect(end == StageEnd.AreaClear ? "StageClear" : "Ending1", withinSeconds: 10);
        Assert.Equal(end == StageEnd.AreaClear ? Ending.None : end, Dos.ending_id);

        // An area with an ending reaches its results only after Ending1, while the others are
        // already there.
        Player.Expect("StageClear", withinSeconds: 11).Wait(2);
        Assert.Equal(area.Name, Player.TextOf("ClearStageT"));
        AssertReadable();
    }

    /// <summary>
    /// Deals the flagship, left with one point of armor, a blow that would lose the battle, and tells whether it
    /// landed.
    /// </summary>
    private Func<bool> Strike(Blow blow)
    {
        (Flagship.barrier, Flagship.barrier_regene, Flagship.armor) = (0, 0, 1);
        (Flagship.evasion, Flagship.anti_heat) = (0, -1);
        // The boss's repairs would come too soon.
        Player.World.FindAll<ItemBoxScript>().ForEach(box => box.Owner.Destroy());
        switch (blow)
        {
            case Blow.Ram:
                // Any enemy whose behaviour profile rams will do. A behaviour type without a
                // profile yields null and is passed over.
                int asteroid = EnemyData
                    .Enemies.First(row => BattleData.Profiles.Find(row.BehaviourType)?.Rams == true)
                    .Id;
                var rammer = BattleTemplates.Enemy.Create(Flagship.Position).Get<EnemyShip>();
                rammer.EnemyStart(asteroid);
                // The returned functions are called only after the caller has let time pass,
                // because a blow needs some steps to land. A ram is judged by the rammer's own
                // end, the other blows by the flagship's armor reaching 0.
                return () => !rammer.IsAlive();
            case Blow.Shot:
                // A gun without a follow-up or an explosion, so that the shot itself is what
                // strikes.
                var gun = WeaponData.All.First(row => row is { FollowUp: null, ExplosionNumber: < 0 });
                var shot = Shot1.Take(Arsenal.Enemy.Shot(gun.Kind), Flagship.Position, rotation: 0)!;
                shot.ShotStart(gun.Id, WeaponData.EnemyShotMode, gun.Kind, WeaponData.FromEnemy, new());
                // Stopped so that the shot stays on the flagship instead of flying off before the
                // hit is worked out.
                shot.Stop();
                break;
            default:
                Flagship.heatAttack(100);
                break;
        }
        return () => Flagship.armor == 0;
    }

    /// <summary>
    /// An area that has no entry at the grade counts as 0 clears.
    /// </summary>
    private int ClearsOf(int area, int grade = Grade.Normal) => Dos.ClearsAt(grade).GetValueOrDefault(area);
}
