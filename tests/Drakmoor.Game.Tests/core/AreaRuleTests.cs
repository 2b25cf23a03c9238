/*
 * Rules about areas are checked by calling the static functions of FunctionScript on the saved
 * state in Dos. They cover enemy levels and timing by grade, firing range targets, which areas and
 * grades are open, alert records, special clears and the sun's appearance. Most tests write a few
 * entries of Dos, call one rule and compare its answer or the entries it changed.
 */
using static Drakmoor.Game.FunctionScript;

namespace Drakmoor.Game.Tests;

public sealed class AreaRuleTests : StateTest
{
    [Theory]
    [InlineData(-1, 0, 0, 0, 10)]
    [InlineData(1, 1, 10, 11, 9)]
    [InlineData(3, 31, 100, 101, 7)]
    [InlineData(9, 1500, 1999, 2000, 4)]
    public void HigherGradesBringStrongerEnemiesSooner(int grade, int lowest, int highest, int full, float interval)
    {
        // Levels are random, so the exact lowest and highest are found by drawing often: 10,000
        // draws against at most 500 possible values.
        int[] levels = [.. Enumerable.Range(0, 10_000).Select(_ => getEnemyLevel(grade, isMAX: false))];

        Assert.Equal((lowest, highest, full), (levels.Min(), levels.Max(), getEnemyLevel(grade, isMAX: true)));
        // The interval of 10 drops by the grade, to 9 and 7 for grades 1 and 3, but grade 9 gives
        // 4 and not 1.
        Assert.Equal(interval, getEnemySpornTime(10, grade), tolerance: 1e-5f);
    }

    /// <summary>
    /// The figures fit the streak times 1.3, rounded up and kept from 1 to 999: 10 gives 13, 767
    /// gives 997.1 and so 998, and 5000 stops at 999.
    /// </summary>
    [Fact]
    public void AFiringRangeAsksForAThirdMoreThanTheStreak() =>
        Assert.Equal([1, 2, 13, 998, 999, 999], ((int[])[0, 1, 10, 767, 768, 5000]).Select(RangeTargets));

    [Fact]
    public void AClearOpensTheNextGradeAndTheNextAreaUntilATimeLeap()
    {
        Dos.clear_area_list3[Area.Mars] = 1;
        Dos.clear_area_list5[Area.Mars] = 0;
        Dos.clear_area_list[Area.Saturn] = 2;
        int[] areas = [Area.Moon, Area.Mars, Area.Saturn];
        // The highest grade with a clear opens the one after it: Mars has one at grade 3, giving
        // 4, and its entry of 0 at grade 5 does not count.
        Assert.Equal([0, 4, 1], areas.Select(area => getAreaMaxEnemyLevel(Dos, area)));
        Assert.Equal([false, false, true], areas.Select(area => checkClearStage(Dos, area)));
        Assert.Equal(0, getAreaDefeatNum(Dos, Area.Saturn, 7));

        (Dos.timeleap, Dos.max_area) = (1, Area.Mars);
        // After a leap max_area decides: Moon and Mars pass without the clears they lacked before,
        // and Saturn fails in spite of its own.
        Assert.Equal([true, true, false], areas.Select(area => checkClearStage(Dos, area)));
    }

    [Fact]
    public void AClearCalmsItsAreaAndStirsUpTheOtherClearedOnes()
    {
        const string Record = "5,100,998,10,0,0,0,0,7";
        Dos.dev_area_list = Map((Area.Moon, Record), (Area.Mars, Record), (Area.Saturn, Record));

        plusAreaWarnLevels(Dos, omit_area: Area.Mars, spread: 900);

        // Read back from the save, so the function has to store its changes itself.
        var saved = Loaded(0).dev_area_list;
        int rise = AreaRecord.Field(saved[Area.Moon], AreaRecord.AlertWave);
        Assert.InRange(rise, 2, 899);
        // The same rise is added to the fourth field and noted in the fifth, while the third goes
        // from 998 to 999. The area named in omit_area starts over with a new record.
        Assert.Equal([$"5,100,999,{10 + rise},{rise},0,0,0,7", AreaRecord.NewDevelopment, Record], saved.Values);
    }

    [Fact]
    public void LoneAndDummyClearsAreCountedByGrade()
    {
        setSoloClearPoint(Dos, Area.Mars, 2);
        setSoloClearPoint(Dos, Area.Mars, 2);
        // A record has seven fields, for grades 0 to 6, so grade 7 has no place and must leave it
        // as new.
        setDamyClearPoint(Dos, Area.Mars, 7);

        Assert.Equal("0,0,2,0,0,0,0", Dos.clear_area_list_solo[Area.Mars]);
        Assert.Equal(AreaRecord.NewClears, Dos.clear_area_list_damy[Area.Mars]);
    }

    [Fact]
    public void TheSunAppearsOnceTheHiddenBossOfEveryWorldHasFallen()
    {
        int[] worlds = [Area.Moon, Area.Mercury, Area.Venus, Area.Mars, Area.Jupiter, Area.Saturn, Area.Uranus];
        foreach (int world in worlds.Append(Area.Neptune).Append(Area.Pluto))
        {
            var area = StageData.Area(world);
            // Mercury keeps its ruler in HiddenBoss2, unlike the other worlds listed.
            int ruler = world == Area.Mercury ? area.HiddenBoss2 : area.HiddenBoss1;
            Dos.enemy_list[ruler] = 0;
            // Asked before each boss is counted, with its entry at 0. At the ninth world eight
            // have fallen and the answer must still be no.
            Assert.False(checkSolerEnemy(Dos));
            Dos.enemy_list[ruler] = 1;
        }
        Assert.True(checkSolerEnemy(Dos));
    }
}
