/*
 * Drives the briefing before a battle and the shorter screen that resumes a run, and compares what
 * they show with what they write into Dos. Grade, coins, track and fleet are set in Dos before
 * Brief opens the screen, because opening it already corrects some of them. The tests then click
 * widgets by name and read their texts, and several press GameSButton and go on into GameScene to
 * see that a choice holds there. The ad service is shared through AdsManager and is put back after
 * each test.
 */
namespace Drakmoor.Game.Tests;

public class SortieScreenTests : StageTest
{
    /// <summary>
    /// The service is static, so scripted ads left in place would show up in the tests that follow.
    /// xUnit calls this after every test case, failed ones included.
    /// </summary>
    public override void Dispose()
    {
        AdsManager.Service = new NoAds();
        base.Dispose();
    }

    [Theory]
    [InlineData(Area.Moon, 7, 2, 2)]
    [InlineData(Area.Moon, 6, 2, 0)] // The Earth is one level short of the choice.
    [InlineData(Area.Moon, 7, 4, 0)] // A closed grade falls to the lowest, not to the highest open one.
    [InlineData(Area.FiringRange, 370, 2, 0)]
    [InlineData(Area.Sun, 1, 0, 5)]
    public void TheGradeIsKeptOnlyWhereItIsOpen(int area, int earthLevel, int stored, int expected)
    {
        // With this one clear recorded at grade 1, a stored grade 2 is kept on the Moon while 4 is
        // still closed.
        Dos.clear_area_list1[area] = 1;
        (Dos.earth_level, Dos.enemy_level) = (earthLevel, stored);

        Brief(area);

        // The correction can also go upward: on the Sun a stored 0 becomes 5.
        Assert.Equal(expected, Dos.enemy_level);
        // The choice needs both the right area and the Earth at level 7. The firing range has none
        // even with the Earth at 370.
        Assert.Equal(area == Area.Moon && earthLevel >= 7, Player.IsShown("EL1Button"));
    }

    [Fact]
    public void TheGradeLineAndTheCheckFollowTheGradeWhileThePictureKeepsTheFirst()
    {
        Dos.clear_area_list5[Area.Moon] = 3;
        (Dos.earth_level, Dos.enemy_level, Dos.chip_list[Chip.AutoAim]) = (7, 4, 51);

        // Moves from grade 4 to 5, whose three clears the line now counts. The text beside the
        // picture keeps the name it had when the screen opened.
        Brief(Area.Moon).Clicks("EL1Button");
        Assert.Equal("Enlightening[Clear count 3]", Player.TextOf("GameSEnemyLev"));
        Assert.Equal("Awakening", Player.TextOf("GameSEnemyText"));

        // Grade 6 allows 50 chip levels and the fleet has 51, so the error appears and the start
        // button goes.
        Player.Clicks("EL1Button");
        Assert.Equal(" Limited to 50 or less total chips.", Player.TextOf("GameSErrorText"));
        Assert.False(Player.IsShown("GameSButton"));

        // Past the highest grade the choice wraps round to 0, which must also take back the error
        // and bring the start button back.
        Player.Clicks("EL1Button");
        Assert.Equal((0, "", true), (Dos.enemy_level, Player.TextOf("GameSErrorText"), Player.IsShown("GameSButton")));
    }

    [Fact]
    public void BuyingBackTheBestRankCostsATenthAndLeavesTheOpponentsLineAsItWas()
    {
        (Dos.rank_level, Dos.max_rank_level, Dos.gold) = (12, 30, 15);
        Brief(Area.Arena);
        Assert.Equal("12 [MAX Rank:30]", Player.TextOf("GameSEnemyLev"));
        string opponent = Player.TextOf("GameSEnemy");
        Assert.DoesNotContain(EnemyData.Enemy(BattleRankDataScript.Opponent(30).EnemyId).Name, opponent);

        Player.Clicks("RankMaxButton");

        // A tenth of 15 leaves 13.5, which is cut to 13. The arena defeat rounds the other way, by
        // cutting the tenth itself.
        Assert.Equal(("Gold:13", "30 [MAX Rank:30]"), (Player.TextOf("GameSGold"), Player.TextOf("GameSEnemyLev")));
        // The opponent's line was written when the screen opened and is not renewed, although the
        // rank is now 30.
        Assert.Equal((30, opponent), (Dos.rank_level, Player.TextOf("GameSEnemy")));
        Assert.False(Player.IsShown("RankMaxButton"));
    }

    [Fact]
    public void TrackZeroIsPreviewedButABattleLeavesItToChance()
    {
        (Dos.earth_level, Dos.battle_sound_id) = (10, Music.ExtraBattle);

        // From the extra track the button moves on to the random choice and then to track 0, each
        // with a preview of its own.
        Brief(Area.Moon).Clicks("LV10Button");
        Assert.Equal(("Random BGM", "music/20"), (Player.TextOf("LV10Button"), Playing));
        Player.Clicks("LV10Button");
        Assert.Equal(("BGM0", "music/0"), (Player.TextOf("LV10Button"), Playing));

        Player.Clicks("GameSButton").Expect("GameScene");
        // Track 0 counts as no choice once the battle starts, so any number from the first to the
        // last battle track is right.
        Assert.InRange(int.Parse(Playing!["music/".Length..]), Music.FirstBattle, Music.LastBattle);
    }

    [Fact]
    public void ATrackChosenFromOneUpIsPlayedInBattle()
    {
        (Dos.earth_level, Dos.battle_sound_id) = (10, 0);

        Brief(Area.Moon).Clicks("LV10Button");
        Assert.Equal(("BGM1", "music/1"), (Player.TextOf("LV10Button"), Playing));

        Player.Clicks("GameSButton").Expect("GameScene");
        Assert.Equal("music/1", Playing);
    }

    [Fact]
    public void TheOptionsChosenHoldInTheBattleAndTheBlessingIsPaidThere()
    {
        (Dos.coin, Dos.warp_area, Dos.warp_stage) = (4, Area.Mars, 13);
        Brief(Area.Moon)
            .Clicks(
                "BarButton",
                "CommentButton",
                "CommentLineButton",
                "CoinRButton",
                "CoinRewordButton",
                "CloseButton"
            );
        // Switching the blessing on costs nothing yet: the four coins are still there and are paid
        // only in the battle.
        Assert.Equal(("Use blessing coins ON", 4), (Player.TextOf("CoinRButton"), Dos.coin));

        Player.Clicks("GameSButton").Expect("GameScene").Step(3);

        // Three of the four coins are gone. Stage 0 shows that an ordinary start ignores the
        // resume point stored for Mars.
        Assert.Equal((0, 1, 1, 1), (Run.stage_number, Dos.coin, Dos.reward_stage_set, Flagship.outBar));
        Assert.False(Player.IsShown("CommentLine") || Player.IsShown("CommentLine2"));
    }

    [Theory]
    [InlineData(Area.Moon, 1, false, false)]
    [InlineData(Area.Moon, 2, true, false)]
    [InlineData(Area.Moon, 3, true, true)]
    [InlineData(Area.ImmigrationFleet, 3, false, false)]
    [InlineData(Area.Arena, 3, false, false)]
    public void CoinOptionsAreOfferedWhereTheyCanBePaid(int area, int coins, bool laps, bool blessing)
    {
        // Two coins bring the laps option and three the blessing as well, but two of the areas
        // offer neither even with three coins.
        Dos.coin = coins;
        Brief(area);
        Assert.Equal((laps, blessing), (Player.IsShown("CoinButton"), Player.IsShown("CoinRButton")));
    }

    [Fact]
    public void TheAdButtonComesWithAnAdAndAWatchedAdBlessesTheRun()
    {
        // A run that is already blessed gets no ad button.
        Dos.reward_stage_set = 1;
        Assert.False(Brief(Area.Moon).IsShown("MovieButton"));

        Dos.reward_stage_set = 0;
        var ads = new ScriptedAds();
        AdsManager.Service = ads;
        // The service is there but no ad has been loaded yet, so the button stays hidden until
        // FinishLoading and a step have passed.
        Assert.False(Brief(Area.Moon).IsShown("MovieButton"));
        ads.FinishLoading();
        Player.Step();
        Player.Clicks("MovieButton");
        // Opening the ad is not enough: the blessing is given only when the ad reports its reward
        // below.
        Assert.Equal(0, Dos.reward_stage_set);

        ads.Showing!.Rewarded!();
        ads.Showing.Closed();
        ads.FinishLoading();
        Player.Step();
        // Another ad has been loaded by now, yet the button must report the watched one.
        Assert.Equal((1, "Ad watched"), (Dos.reward_stage_set, Player.TextOf("MovieButton")));
    }

    [Fact]
    public void TheBonusAreaHandsOverItsFlagshipAndUsesUpItsSavingsAtTheStart()
    {
        (Dos.bonus_defeat1, Dos.bonus_defeat2, Dos.isDEBUG) = (7, 3, true);
        Brief(Area.Behemoth);
        Assert.Equal((1, 1), (Dos.ship_list[ShipId.Earth], Dos.dev_ship_list[ShipId.Earth]));
        // The fleet is refused, but with isDEBUG set the start button can still be pressed.
        Assert.NotEqual("", Player.TextOf("GameSErrorText"));

        Player.Clicks("GameSButton").Expect("GameScene");
        // Only bonus_defeat2 is used up by the start, while bonus_defeat1 keeps its 7.
        Assert.Equal((7, 0f), (Dos.bonus_defeat1, Dos.bonus_defeat2));
    }

    [Fact]
    public void TheAreaPanelShowsTheAlertAndDevelopersCanEditIt()
    {
        (Dos.dev_area_list[Area.Mars], Dos.warn_area, Dos.isDEBUG) = ("0,0,950,4,7,0,0,0,0", Area.Mars, true);
        Assert.True(Brief(Area.Mars).IsShown("GameSWarning"));

        Player.Clicks("EL2Button", "BaiButton", "ADST2Minus", "BaiButton", "ADST1Plus");

        // The third field rises from 950 and stops at 999, and the fourth falls from 4 and stops
        // at 0. The other fields must come through unchanged.
        Assert.Equal("0,0,999,0,7,0,0,0,0", Dos.dev_area_list[Area.Mars]);
        Assert.Equal("207%", Player.TextOf("ADST3"));
    }

    [Theory]
    [InlineData(25, 15)]
    [InlineData(4, 0)]
    [InlineData(0, 0)]
    [InlineData(-3, -3)]
    public void LoweringAnAlertLevelStopsAtNoughtAndLeavesOneBelowIt(int level, int left)
    {
        (Dos.dev_area_list[Area.Mars], Dos.isDEBUG) = ($"0,0,0,{level},0,0,0,0,0", true);

        // After one press of BaiButton a click takes 10 away: 25 becomes 15, 4 becomes 0 instead
        // of -6, and -3 is left alone instead of being raised to 0.
        Brief(Area.Mars).Clicks("EL2Button", "BaiButton", "ADST2Minus");

        Assert.Equal($"0,0,0,{left},0,0,0,0,0", Dos.dev_area_list[Area.Mars]);
    }

    [Fact]
    public void TheResumeScreenLetsByAFleetThatTheLastRuleStopsAndLeavesTheResumePointAlone()
    {
        int stage = StageData.Area(Area.Scorpio).FirstStage + 2;
        (Dos.warp_area, Dos.warp_stage, Dos.warp_enemy_level) = (Area.Scorpio, stage, 3);
        Dos.subship_no = ShipId.None;
        Brief(Area.Scorpio);
        // The ordinary briefing does apply the rule, which shows that the fleet really breaks it
        // before the resume screen lets it by.
        Assert.Equal(" Weapons are limited to gatling or machine guns.", Player.TextOf("GameSErrorText"));

        Player.Go(scenes => scenes.ToStartWarp());

        Assert.Equal(("", true), (Player.TextOf("GameSWErrorText"), Player.IsShown("GameSWButton")));
        // Opening the screen sets the grade to Normal, although the resume point holds 3.
        Assert.Equal(Grade.Normal, Dos.enemy_level);
        // A reduced briefing: neither a title nor a picture of the area.
        Assert.False(Player.IsShown("Title") || Player.IsShown("GameSWImage"));
        Player.Clicks("BackButton").Expect("GameMap");
        // Looking at the screen and going back must not spend or alter the resume point.
        Assert.Equal((stage, 3), (Dos.warp_stage, Dos.warp_enemy_level));
    }

    [Fact]
    public void TheResumeScreenHoldsAFleetToTheEarlierRules()
    {
        // An area without a rule of its own, so that the refusal can only come from the ban on
        // planets that holds everywhere.
        var area = StageData.Areas.Rows.First(area => area.Rule == SortieRule.None && area.StageCount > 0);
        (Dos.warp_area, Dos.warp_stage, Dos.warp_enemy_level) = (area.Id, area.FirstStage, Grade.Normal);
        Dos.ship_no = ShipId.Earth;

        Player.Go(scenes => scenes.ToStartWarp());

        Assert.Equal(PlayerData.Type(ShipType.Planet).Name + " can't sort attacks", Player.TextOf("GameSWErrorText"));
        Assert.False(Player.IsShown("GameSWButton"));
    }

    [Theory]
    [InlineData(Language.Japanese)]
    [InlineData(Language.English)]
    [InlineData(Language.Chinese)]
    public void EveryAreasBriefingFitsEvenWithTheMostVariedFleet(int language)
    {
        Begin(SaveKind.Late, language);
        Dos.consortship_list.SetAll(0);
        // One ship of each type, those with the longest type names first. Filled up to the highest
        // escort limit of any rank, this gives the fleet line its widest text.
        var kinds = PlayerData
            .Ships.DistinctBy(ship => ship.ShipType)
            .OrderByDescending(ship => PlayerData.Type(ship.ShipType).Name.Length);
        foreach (var ship in kinds.Take(JobClassData.Ranks.Max(rank => rank.EscortLimit)))
            Dos.consortship_list[ship.Id] = 1;

        foreach (var area in StageData.Areas)
        {
            Brief(area.Id);
            AssertReadable();
            // A stage from the middle of the area, at a grade above the lowest, gives the resume
            // screen real values to lay out.
            Dos.warp_stage = area.FirstStage + area.StageCount / 2;
            Dos.warp_enemy_level = 3;
            Player.Go(scenes => scenes.ToStartWarp());
            AssertReadable();
        }
    }

    [Theory]
    [InlineData(2, "GameMapX")]
    [InlineData(7, "GameStart")]
    [InlineData(-1, "GameStart")]
    public void BackLeadsToTheMapLastSeenIfThereIsOne(int map, string scene)
    {
        // Map 2 has a scene to go back to. For 7 and -1 there is none, and the way back leads to
        // the start.
        Dos.map_id = map;

        Assert.Equal(scene, Brief(Area.Moon).Clicks("BackButton").Scene);
    }
}
