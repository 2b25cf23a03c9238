/*
 * Pins the rules for pay, dates, prices, levels and medals by comparing FunctionScript's results
 * with fixed numbers. A case sets the fields a rule reads on Dos, the new game that StateTest
 * supplies with 300 gold and 10 people, or passes plain numbers to a rule that needs no state.
 * DateAdd, getStatusPoint and addSystemLog also write to the state, so the fields are compared
 * only after the call. xUnit builds a new instance for each row, so no row sees another's changes.
 */
using static Drakmoor.Game.FunctionScript;

namespace Drakmoor.Game.Tests;

public sealed class EconomyRuleTests : StateTest
{
    /// <summary>
    /// The first row has grade 6 but no clear and still earns the base 3 and 1, so the grade counts
    /// only after a clear.
    /// </summary>
    [Theory]
    [InlineData(false, 6, 3, 1)]
    [InlineData(true, 0, 3, 1)]
    [InlineData(true, 1, 5, 2)]
    [InlineData(true, 4, 15, 5)]
    [InlineData(true, 6, 30, 10)]
    public void EachDayPaysAndAClearMultipliesItByGrade(bool cleared, int grade, int growth, int pay)
    {
        (Dos.stage_clear, Dos.enemy_level) = (cleared, grade);
        (Dos.game_year, Dos.game_month, Dos.game_date) = (5, 12, 29);
        Dos.status_list[Job.Population] = 3;

        // Two days from 29 December reach 1 January of year 6, because a month has 30 days.
        // DateAdd returns the totals for the whole span as well as adding them to the state.
        Assert.Equal([2 * growth, 2 * pay], DateAdd(2, Dos));
        Assert.Equal((10 + 2 * growth, 300 + 2 * pay), (Dos.population, Dos.gold));
        Assert.Equal((6, 1, 1), (Dos.game_year, Dos.game_month, Dos.game_date));
    }

    /// <summary>
    /// Each holiday needs its own earth level: 30 December pays from 1, 1 December only from 25.
    /// The last row is an ordinary day, which pays nothing extra even at 370.
    /// </summary>
    [Theory]
    [InlineData(12, 30, 0, 300)]
    [InlineData(12, 30, 1, 303)]
    [InlineData(12, 1, 24, 300)]
    [InlineData(12, 1, 25, 303)]
    [InlineData(1, 8, 370, 300)]
    public void EndingOnAHolidayAddsOnePercent(int month, int day, int earthLevel, int gold)
    {
        (Dos.game_month, Dos.game_date, Dos.earth_level) = (month, day, earthLevel);
        // Starting at 999,999,999 shows that nothing carries the population past that number.
        Dos.population = 999_999_999;

        Assert.Equal([0, 0], DateAdd(0, Dos));
        Assert.Equal((gold, 999_999_999), (Dos.gold, Dos.population));
    }

    /// <summary>
    /// Year 1, month 12, day 30 gives 10,000 + 1,200 + 30 = 11230. Month 13 is packed unchecked,
    /// but day 0 gives -1, and so does year 300,000, whose 3,000,000,000 exceeds an int.
    /// </summary>
    [Fact]
    public void DatesPackIntoDigits() =>
        Assert.Equal(
            [305, 11230, 11305, -1, -1],
            [
                getIntYYYYMMDD(0, 3, 5),
                getIntYYYYMMDD(1, 12, 30),
                getIntYYYYMMDD(1, 13, 5),
                getIntYYYYMMDD(3, 4, 0),
                getIntYYYYMMDD(300_000, 1, 1),
            ]
        );

    /// <summary>
    /// Ten spares take 10 percent off 3000, leaving 2700. An escort costs a third of that, 900, and
    /// earth level 370 leaves 26 percent of it, 234.
    /// </summary>
    [Theory]
    [InlineData(20, 0, 0, 20, 7)]
    [InlineData(100, 150, 0, 30, 10)]
    [InlineData(3000, 0, 0, 3000, 1000)]
    [InlineData(3000, 10, 370, 2700, 234)]
    [InlineData(3000, 100, 0, 30, 30)]
    [InlineData(300, 21, 0, 238, 80)] // Exact arithmetic would give 237 and 79.
    public void SpareBlueprintsAndTheEarthLevelLowerPrices(int price, int spare, int earth, int develop, int escort)
    {
        Assert.Equal(develop, checkGold(price, 5 + spare, 5));
        Assert.Equal(escort, checkNeedGold(price, 5 + spare, 5, earth));
    }

    [Fact]
    public void LevelCurvesStepWhereTheyShould()
    {
        // Levels 0 and 1 both end at 5 points and level 2 at 20, and a limit must be passed, not
        // just met. So 6 points jump straight to level 2, and 21 reach 3.
        Assert.Equal([0, 0, 2, 2, 3, 20_725], ((int[])[0, 5, 6, 20, 21, int.MaxValue]).Select(getJobLevel));
        Assert.Equal([5, 5, 20], Enumerable.Range(0, 3).Select(getJobLevelEXP));
        // The result is beyond the range of an int, so it has to be computed as a long.
        Assert.Equal(24_999_000_020, getStatusLevelUpCheck(49_999));
        Assert.Equal([1, 1, 2, 9999], ((int[])[0, 299, 300, int.MaxValue]).Select(points => getJukuLv(Dos, points)));
        Assert.Equal(3, getJukuLvPer(Dos, 110, 300));
        Assert.Equal([1, 2, 2, 3], ((int[])[0, 1, 10, 11]).Select(ChipCapAt));

        static int ChipCapAt(int level) => getMaxChipLevel(new DataObjectScript { status_level = level });
    }

    [Fact]
    public void EveryHundredthStatusPointMakesTheNextOnesWorthMore()
    {
        int sum = 0;
        for (int points = 1; points <= 9999; points++)
        {
            // Points 1 to 99 add 1 each and the 100th already adds 2, so 99 points give 99 and 100
            // give 101. The running sum checks each total up to 9999.
            sum += points / 100 + 1;
            Assert.Equal(sum, getWeaponStatusLv(points));
        }
        Assert.Equal(0, getWeaponStatusLv(-3));
    }

    [Fact]
    public void MedalsAreGrantedWhenCountedAndAddToTheStatusPoints()
    {
        Dos.clear_area_list[Area.Jupiter] = 0;
        Dos.clear_area_list4[Area.Moon] = 0;
        Dos.clear_area_list6[Area.Mars] = 1;
        Dos.enemy_defeat = 999;
        Dos.game_year = 2;
        Dos.max_one_punche4 = 998;
        Dos.medal_list[Medal.Kills10] = 0;
        // Only 3 and 40 make up the 43; the negative entry is passed over, not subtracted.
        Dos.status_list = Map((0, 3), (19, 40), (2, -5));

        Assert.Equal(43 + 7, getStatusPoint(Dos));
        Assert.Equal([0, 6, 1, 75, 7, 14, 72, 73], Dos.medal_list.Keys);
    }

    /// <summary>
    /// The minus sign must not count as a digit, or -100 would gain a comma. int.MinValue has no
    /// positive int counterpart, so negating it would overflow.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(999, "999")]
    [InlineData(1000, "1,000")]
    [InlineData(-100, "-100")]
    [InlineData(int.MinValue, "-2,147,483,648")]
    public void NumbersAreGroupedInThrees(int number, string text) => Assert.Equal(text, changeNumberToS(number));

    [Fact]
    public void TheSystemLogKeepsItsLast300Characters()
    {
        addSystemLog(Dos, new string('x', 298));
        // The slash between entries counts too: 297 + 1 + 2 makes 300, and the excess falls off
        // the front.
        addSystemLog(Dos, "ab");

        Assert.Equal(new string('x', 297) + "/ab", Dos.system_string);
    }

    [Fact]
    public void FourRemarksWaitForACompletedEarth()
    {
        // The last four remarks are the ones held back, since the result is an exclusive upper
        // bound. A null state is treated like an unfinished earth.
        int all = NameData.HOME_COMMENT[2].Length;
        Dos.earth_level = 369;
        Assert.Equal(all - 4, GetHomeSupportAiCommentExclusiveMax(Dos));
        Assert.Equal(all - 4, GetHomeSupportAiCommentExclusiveMax(null));
        Dos.earth_level = 370;
        Assert.Equal(all, GetHomeSupportAiCommentExclusiveMax(Dos));
    }
}
