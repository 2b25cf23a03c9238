/*
 * Checks what the results screen does with a finished run: it adds the gains to the totals, saves
 * them, awards medals, moves challenge streaks and offers the ways on, including an automatic lap
 * paid in coins. A test usually fills the shared Dos with a sample run, adjusts it and opens the
 * StageClear scene. Opening the scene commits the run, so the values under test must be set before
 * that. Results are then read from Dos, from the stored save and from the widgets.
 */
namespace Drakmoor.Game.Tests;

public class StageClearTests : ResultTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EveryGainIsShownAndSavedAfterAClearOrARetreat(bool isCleared)
    {
        SampleRuns.Short(Dos, Area.Mars);
        (Dos.stage_clear, Dos.humans_temp, Dos.resource, Dos.distance) = (isCleared, 7, 1000, 50);
        Dos.main_weapon_list_temp[0] = 2;
        Dos.sub_weapon_list_temp[3] = Dos.barrage_weapon_list_temp[4] = 1;
        Dos.generator_list_temp[5] = Dos.dev_ship_list_temp[6] = 3;
        Player.World.Clock.TimeScale = 2;
        int pay = 12 * JobClassData.Rank(0).DailyPay;

        Player.Open("StageClear");

        Assert.Equal(
            ["You returned to the Earth.", "Destroyed enemies:14 UPDATE!", "Distance:125", "Days of voyage:12"],
            Texts("Title", "GetName", "DistName", "DayName")
        );
        // The population line reads 10 with no gain here, though the 7 rescued are already in the
        // saved total of 17 checked below.
        Assert.Equal(
            ["Population\n+0=10", "7 rescued.", "Acquired resource:\n+3=1,003", $"Salary income:\n+{pay}={300 + pay}"],
            Texts("EarthPop", "HumansName", "EarthResource", "EarthSarary")
        );
        Assert.Equal(
            [WeaponData.Weapon(WeaponKind.Main, 0).Name + "\n+Lv2=Lv3", PlayerData.Ship(6).Name + "\n+Lv3[new]"],
            Texts("MainName", "ShipName")
        );
        // Totals are the old value plus the run's: distance 50 + 125, resource 1000 + 3, people 10
        // + 7, and day 1 plus 12 days of voyage.
        var saved = Saved();
        Assert.Equal((175, 1003, 17, 13), (saved.distance, saved.resource, saved.population, saved.game_date));
        Assert.Equal((3, 1, 1), (saved.main_weapon_list[0], saved.sub_weapon_list[3], saved.barrage_weapon_list[4]));
        Assert.Equal((3, 3, 14), (saved.generator_list[5], saved.dev_ship_list[6], saved.clear_area_list_defeat[1]));
        Assert.Equal(1, Player.World.Clock.TimeScale);

        // Opening the screen again must not add the same gains twice, which would give distance
        // 300, 24 people and a weapon at level 5.
        Player.Open("StageClear");
        Assert.Equal((175, 1003, 17, 3), (Dos.distance, Dos.resource, Dos.population, Dos.main_weapon_list[0]));
    }

    /// <summary>
    /// Distance starts one short of int.MaxValue, so a plain sum would wrap to a negative number.
    /// The weapon's 999,998 + 5 stops at 999,999, while its label still shows the full gain of 5.
    /// </summary>
    [Fact]
    public void TotalsStopAtTheirLimits()
    {
        SampleRuns.Short(Dos, Area.Mars);
        (Dos.distance, Dos.resource, Dos.population) = (int.MaxValue - 1, Dos.resource_max, Dos.people_max);
        (Dos.main_weapon_list[0], Dos.main_weapon_list_temp[0], Dos.humans_temp) = (999_998, 5, 9);

        Player.Open("StageClear");

        Assert.Equal((int.MaxValue, 999_999_999, 999_999_999), (Dos.distance, Dos.resource, Dos.population));
        Assert.EndsWith("+Lv5=Lv999999", Player.TextOf("MainName"));
    }

    [Fact]
    public void TheFirstClearKeepsItsDateAndARetreatBeforeItHasNone()
    {
        Dos.area_number = Area.Mars;
        Assert.Equal("", Player.Open("StageClear").TextOf("FClearYMD"));

        // Two voyages of 12 days from day 1 end on days 13 and 25. The second run's 14 kills only
        // tie the record, so its line has no UPDATE!.
        Clear(Area.Mars);
        Clear(Area.Mars);

        Assert.Equal(
            ["First:1Y/1M/13D", "Current:1Y/1M/25D", "Destroyed enemies:14"],
            Texts("FClearYMD", "ClearYMD", "GetName")
        );
    }

    /// <summary>
    /// Kills win medal 57 from 1,000 and 58 as well at 10,000. Bonus grades 1 to 5 give medals 51,
    /// 50, 49, 52 and 53, which don't follow the order of the grades.
    /// </summary>
    [Theory]
    [InlineData(999, 0)]
    [InlineData(1_000, 1, 57, 51)]
    [InlineData(10_000, 2, 57, 58, 50)]
    [InlineData(0, 3, 49)]
    [InlineData(0, 4, 52)]
    [InlineData(0, 5, 53)]
    public void KillsAndResourceBonusesWinMedals(int kills, int bonusGrade, params int[] medals)
    {
        (Dos.clear_defeat_num, Dos.bonus_resource_flag) = (kills, bonusGrade);

        Player.Open("StageClear");

        Assert.Equal([Medal.Challenger, .. medals], Saved().medal_list.Keys);
        Assert.Equal(bonusGrade > 0, Player.IsShown("Bonus"));
    }

    /// <summary>
    /// The streak becomes the kill count instead of growing by it: 10 with 14 kills gives 14, not
    /// 24. With 13 kills it drops to 0 and the best stays 10. With 1,000 the current streak stops
    /// at 999 while the best records 1,000, and only the button that ends the challenge is left.
    /// </summary>
    [Theory]
    [InlineData(10, 14, 14, 0, true)]
    [InlineData(10, 13, 0, 1, true)]
    [InlineData(800, 1000, 999, 2, false)]
    public void AFiringRangeStreakGrowsOnlyIfEveryTargetFell(
        int streak,
        int kills,
        int after,
        int headline,
        bool goesOn
    )
    {
        SampleRuns.Short(Dos, Area.MainGunRange);
        (Dos.current_one_punche2, Dos.max_one_punche2, Dos.clear_defeat_num) = (streak, streak, kills);

        Player.Open("StageClear").Wait(2);

        Assert.Equal(after, Dos.current_one_punche2);
        Assert.Equal(after == 0 ? streak : kills, Dos.max_one_punche2);
        Assert.Equal(NameData.STAGE_CLEAR6[headline], Player.TextOf("Title"));
        Assert.Equal(goesOn ? ["OnePuncheNext", "OnePuncheEnd"] : ["OnePuncheEnd"], WaysOut());
    }

    [Fact]
    public void EndingAChallengeSpendsItsStreakOnAlertLevels()
    {
        foreach (int area in Enumerable.Range(0, 40))
            (Dos.dev_area_list[area], Dos.clear_area_list[area]) = (AreaRecord.NewDevelopment, 1);
        (Dos.area_number, Dos.current_one_punche, Dos.current_one_punche3) = (Area.SwordRange, 5, 12);

        Player.Open("StageClear").Clicks("OnePuncheEnd").Expect("GameMap");

        Assert.Equal((0, 0), (Dos.current_one_punche, Dos.current_one_punche3));
        // The highest AlertWave is taken over the whole list, so the check does not depend on
        // which area received the alert.
        Assert.Equal(3, Dos.dev_area_list.Values.Max(record => AreaRecord.Field(record, AreaRecord.AlertWave)));
    }

    [Theory]
    [InlineData(Area.Mars, true, true)]
    [InlineData(Area.Arena, false, true)]
    [InlineData(Area.Behemoth, false, true)]
    [InlineData(Area.FiringRange, false, false)]
    public void AVictoryStirsUpTheEnemyElsewhere(int area, bool raisesLevels, bool setsAlert)
    {
        // The alerted area varies, so 300 commits gather the values seen. The set has one entry
        // even when no alert is raised, so only a second distinct value proves one.
        HashSet<int> alerts = [];
        for (int run = 0; run < 300; run++)
        {
            SampleRuns.Short(Dos, area);
            Homecoming.Commit(Dos);
            alerts.Add(Dos.warn_area);
        }

        Assert.Equal(raisesLevels, Dos.dev_area_list[Area.Moon] != AreaRecord.NewDevelopment);
        Assert.Equal(setsAlert, alerts.Count > 1);
        Assert.Empty(alerts.Intersect([Area.Arena, Area.Behemoth, Area.ImmigrationFleet]));
    }

    [Theory]
    [InlineData(Area.Mars, "EarthButton", "SpaceButton", "ReButton")]
    [InlineData(Area.Behemoth, "EarthButton", "SpaceButton")]
    public void TheWaysOutAppearAfterAMoment(int area, params string[] ways)
    {
        Dos.map_id = 1;
        Clear(area).Wait(1.3f);
        // The buttons are missing at 1.3 seconds and present by 1.6, so a test that lists them has
        // to wait longer than that.
        Assert.Empty(WaysOut());

        Player.Wait(0.3f);
        Assert.Equal(ways, WaysOut());
        Player.Clicks("SpaceButton").Expect("GameMap2");
    }

    [Theory]
    [InlineData(Area.Mars, "ReButton", 0)]
    [InlineData(Area.FiringRange, "OnePuncheNext", 14)]
    public void GoingAgainLeadsToTheAreasFirstStageAndKeepsTheStreak(int area, string button, int streak)
    {
        Clear(area).Wait(2);

        Player.Clicks(button).Expect("GameStart").Clicks("GameSButton").Expect("GameScene");

        Assert.Equal((StageData.Area(area).FirstStage, streak), (Dos.stage_number, Dos.current_one_punche));
    }

    [Theory]
    [InlineData(Area.Mars)]
    [InlineData(Area.FiringRange)]
    public void AnAutoLapCountsDownAndChargesOnce(int area)
    {
        (Dos.isAutoRestart, Dos.coin) = (true, 9);
        Clear(area).Wait(2);
        Assert.Equal($"Coins：9/{NameData.AUTO_R}5", Player.TextOf("AutoReStartButton"));

        Player.Wait(4);
        Assert.EndsWith("・1", Player.TextOf("AutoReStartButton"));
        // The extra second in the new run would expose a second charge, and the save must already
        // hold the reduced coins.
        Player.Clicks("CoinButton").Expect("GameScene").Wait(1);

        // Two coins for the lap, and three for its blessing.
        Assert.Equal((4, 4, StageData.Area(area).FirstStage), (Dos.coin, Saved().coin, Dos.stage_number));
        Assert.Equal((true, true, 1), (Dos.isAutoRestart, Dos.isUseCoin, Dos.reward_stage_set));
    }

    /// <summary>
    /// Two coins are exactly the price of a lap, so the first two cases stop because of the
    /// cancelling and of reopening with no new run, not for want of coins. One coin falls short.
    /// </summary>
    [Fact]
    public void AnAutoLapEndsByCancellingByRetreatOrWithTheCoins()
    {
        (Dos.isAutoRestart, Dos.isUseCoin, Dos.coin) = (true, true, 2);
        Clear(Area.Mars).Wait(2);
        Player.Clicks("AutoReStartCancelButton");
        AssertStays(coins: 2);
        Assert.False(Dos.isAutoRestart || Dos.isUseCoin);

        Dos.isAutoRestart = true;
        Player.Open("StageClear");
        AssertStays(coins: 2);

        (Dos.isAutoRestart, Dos.coin) = (true, 1);
        Clear(Area.Mars);
        AssertStays(coins: 1);

        void AssertStays(int coins)
        {
            // Eight seconds outlast the countdown, which shows 5 after two seconds and 1 after
            // six, so a lap still due would have left the scene.
            Player.Wait(8);
            Assert.Equal(("StageClear", coins, false), (Player.Scene, Dos.coin, Player.IsShown("AutoReStartButton")));
        }
    }

    [Fact]
    public void SpendingCoinsSparesTheInterstitial()
    {
        Assert.InRange(InterstitialsAskedFor("StageClear", () => Dos.stage_clear = true), 12, 28);
        Assert.Equal(0, InterstitialsAskedFor("StageClear", () => Dos.stage_clear = Dos.isUseCoin = true));
    }

    private Player Clear(int area)
    {
        SampleRuns.Short(Dos, area);
        return Player.Open("StageClear");
    }

    /// <summary>
    /// Names come out in the order of this array, so expected lists must follow it.
    /// </summary>
    private IEnumerable<string> WaysOut() =>
        new[] { "EarthButton", "SpaceButton", "ReButton", "OnePuncheNext", "OnePuncheEnd" }.Where(Player.IsShown);
}
