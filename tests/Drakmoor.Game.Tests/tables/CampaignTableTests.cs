/*
 * Cross-checks the campaign's static tables: areas against stages, chips, enemies, spawn lists,
 * backdrops and scheduled lines. Most tests walk one table and look its ids up in another, so a
 * changed row fails where its partner was not changed too. Tests that read names switch the static
 * language first, and `Dispose` puts it back to Japanese after each test.
 */
namespace Drakmoor.Game.Tests;

public sealed class CampaignTableTests : IDisposable
{
    public void Dispose() => NameDataSet.setJap();

    [Fact]
    public void TheAreasShareOutTheStagesInOrder()
    {
        // Runs on across areas, so each area must begin at the stage after the previous one's
        // last.
        int next = 0;
        foreach (var area in StageData.Areas)
        {
            Assert.Equal(next, area.FirstStage);
            for (int place = 1; place <= area.StageCount; place++)
            {
                var stage = StageData.Stage(next++);
                Assert.Equal((area.Id, place == area.StageCount), (stage.AreaId, stage.IsLastOfArea));
                // Resuming and skipping stages both rely on evenly spaced bosses.
                if (area.StageCount > 1)
                    Assert.Equal(place * area.DistanceStep, stage.BossDistance);
            }
        }
        // Catches stages left over at the end of the table that no area claims.
        Assert.Equal(StageData.Stages.Count, next);
    }

    /// <summary>
    /// The filter compares enum values, so it relies on both endings ranking above `AreaClear`.
    /// </summary>
    [Fact]
    public void ThreeStagesLeadToAnEnding() =>
        Assert.Equal(
            [(89, StageEnd.FirstEnding), (183, StageEnd.SecondEnding), (193, StageEnd.SecondEnding)],
            StageData
                .Stages.Where(stage => stage.EndMark > StageEnd.AreaClear)
                .Select(stage => (stage.Id, stage.EndMark))
        );

    [Fact]
    public void EachChipIsAwardedWhereItsRowSays()
    {
        Assert.All(StageData.Areas, area => Assert.NotNull(ChipData.FindChip(area.ChipId)));
        // Checks the link from chip back to area; the line above checks only that each area's chip
        // exists. `AutoAim` is exempt from agreeing with its area.
        Assert.All(
            ChipData.Chips.Where(chip => chip.Id != Chip.AutoAim),
            chip => Assert.Equal(chip.Id, StageData.Area(chip.FindArea).ChipId)
        );
        // Arguments 0 to 6 in turn; the chance reaches 100 at 3 and stays there.
        Assert.Equal(
            [5, 15, 30, 75, 100, 100, 100],
            Enumerable.Range(0, 7).Select(StageData.Area(Area.Moon).ChipChance)
        );
    }

    /// <summary>A new captain's first battle can already drop a main and a sub weapon worth fitting.</summary>
    [Fact]
    public void TheFirstTwoAreasSuitTheStartingFit()
    {
        var dummies = StageData.getAreaEnemyData(Area.Training).Select(EnemyData.Enemy).ToList();
        foreach (int kind in new[] { WeaponKind.Main, WeaponKind.Sub })
        {
            var start = WeaponData.Weapon(kind, 0);
            // Negative ids are no weapon and must not reach the lookup below.
            var carried = dummies.Select(dummy => dummy.Weapon(kind)).Where(id => id >= 0);
            // One and the same weapon must win on damage and at least match the starting magazine;
            // two weapons with one merit each do not count.
            Assert.Contains(
                carried.Select(id => WeaponData.Weapon(kind, id)),
                weapon => Dps(weapon) > Dps(start) && weapon.Ammunition >= start.Ammunition
            );
        }

        // Once the starting magazines are empty only the barrage fires, and the Moon's last boss still falls to it
        // within two minutes.
        var moon = StageData.Area(Area.Moon);
        var lastBoss = EnemyData.Enemy(StageData.Stage(moon.FirstStage + moon.StageCount - 1).Boss);
        // Armor divided by damage per second gives seconds of steady fire, so the fight must last
        // between 10 and 120.
        Assert.InRange(lastBoss.Armor / Dps(WeaponData.Weapon(WeaponKind.Barrage, 0)), 10, 120);

        // Power 10 with 3 shots a volley and a reload of 0.5 gives 60.
        static float Dps(WeaponRow weapon) => weapon.Power * weapon.ShotsPerVolley / weapon.ReloadTime;
    }

    [Fact]
    public void TheEarthAnnouncesEachChoiceOfDifficultyAtItsLevel()
    {
        // The filter below matches the English word in the title, so the language must be set
        // before the rows are read.
        NameDataSet.setEng();
        var announced = EarthLevelData
            .Unlocks.Where(row => row.Title.StartsWith("Difficulty"))
            .Select(row => row.Level);
        // Areas with a level outside 0 to 370 expect no announcement.
        var opened = StageData.Areas.Select(area => area.DifficultyEarthLevel).Where(level => level is >= 0 and <= 370);

        // Only the areas' levels are sorted, so the unlock rows must already stand in rising
        // order. Two areas opening at the same level need two rows.
        Assert.Equal(opened.Order(), announced);
    }

    [Fact]
    public void EveryEnemyOfAnAreaOrOfTheArenaExists()
    {
        var arena = BattleRankDataScript.rank_enemy_list.Concat(BattleRankDataScript.random_enemy_list);
        var campaign = StageData.Areas.SelectMany(area => StageData.getAreaEnemyData(area.Id));

        Assert.All(campaign.Concat(arena.Select(row => row[0])), enemy => Assert.NotNull(EnemyData.FindEnemy(enemy)));
    }

    /// <summary>
    /// The range starts at -1, the value of a stage without waves: three lists would give -1, 0, 1,
    /// 2. An unused list and an index past the end both fail.
    /// </summary>
    [Fact]
    public void EverySpawnListIsUsedAndNoOther() =>
        Assert.Equal(
            Enumerable.Range(-1, StageData.enemy_list.Length + 1),
            StageData.Stages.Select(stage => stage.SpawnList).Distinct().Order()
        );

    /// <summary>An area's last boss and the hidden bosses come only when their moment comes, never in a wave.</summary>
    [Fact]
    public void NoWaveSendsALastOrHiddenBoss()
    {
        var hidden = StageData.Areas.SelectMany(area => new[] { area.HiddenBoss1, area.HiddenBoss2 }).ToHashSet();
        // An area's last boss is barred only from that area's own waves, but hidden bosses are
        // barred from the waves of all areas. Stages with a negative spawn list are skipped
        // because they have no list to index.
        var faults =
            from area in StageData.Areas
            let stages = StageData.Stages.Where(stage => stage.AreaId == area.Id).ToList()
            let last = stages[^1].Boss
            from stage in stages.Where(stage => stage.SpawnList >= 0)
            from enemy in StageData.enemy_list[stage.SpawnList]
            where enemy == last || hidden.Contains(enemy)
            select $"stage {stage.Id} sends {enemy}";

        Assert.Empty(faults);
    }

    [Fact]
    public void AnAreasEnemiesAreItsBossesThenItsWavesThenItsHiddenBosses()
    {
        var jupiter = StageData.getAreaEnemyData(Area.Jupiter);
        int[] bosses = [29, 30, 31, 32, 33, 34, 35, 36, 37];
        // Takes lists 30 to 39, as the end of the range is exclusive. `Except` also drops repeats
        // and keeps first-seen order, which is the order the lookup must return.
        var waves = StageData.enemy_list[30..40].SelectMany(list => list).Except(bosses);

        Assert.Equal([.. bosses, .. waves, 263], jupiter);
        Assert.Equal([365], StageData.getAreaEnemyData(Area.FiringRange));
        Assert.Contains(0, StageData.getAreaEnemyData(Area.Moon));
    }

    [Fact]
    public void BackdropListsAndItemsResolve()
    {
        Assert.Equal((23, 93), (StageData.backitem_list.Length, StageData.BackItems.Count));
        Assert.All(
            StageData.Stages,
            stage => Assert.InRange(stage.BackItemList, -1, StageData.backitem_list.Length - 1)
        );
        // Works in both directions: each item appears in some list, and each listed id has an
        // item. The items must also be stored by rising id, as only the right side is sorted.
        Assert.Equal(
            StageData.BackItems.Select(item => item.Id),
            StageData.backitem_list.SelectMany(list => list).Distinct().Order()
        );
        // Ids 66 to 76; the second argument is a count, not an end.
        Assert.Equal(
            Enumerable.Range(66, 11),
            StageData.BackItems.Where(item => item.IsGroundItem).Select(item => item.Id)
        );
    }

    [Fact]
    public void EveryScheduledLineExistsAndIsSaidOnce()
    {
        CommentCue[] ours = [.. StageData.Areas.SelectMany(area => StageData.Comments(area.Id))];
        CommentCue[] theirs = StageData.EnemyComments(Area.Sargasso);

        foreach (var (group, cues) in new[] { (2, ours), (3, theirs) })
        {
            Assert.All(cues, cue => Assert.Equal(group, cue.Group));
            // Without `Distinct`, a line scheduled twice fails just as a line never scheduled
            // does.
            Assert.Equal(
                Enumerable.Range(0, NameData.BATTLE_COMMENT2[group].Length),
                cues.Select(cue => cue.Line).Order()
            );
            // The cues must already be stored by area and then by distance.
            Assert.Equal(cues.OrderBy(cue => (cue.AreaId, cue.Distance)), cues);
        }
    }

    [Fact]
    public void AnAreasCommentListIsAPackedCopy()
    {
        // Changes a returned row; the second call below must still give 4 in that cell.
        StageData.getBattleCommentList(Area.Mars)[0]![1] = 999;

        // The real rows come first and nulls fill the list up to 190 entries: 3 rows and 187 nulls
        // here. An area without lines gives 190 nulls.
        Assert.Equal<int[]?[]>(
            [
                [1, 4, 2, 10],
                [1, 35, 2, 11],
                [1, 299, 2, 12],
                .. new int[]?[187],
            ],
            StageData.getBattleCommentList(Area.Mars)
        );
        Assert.Equal(new int[]?[190], StageData.getBattleCommentList(Area.Arena));
        Assert.Equal([32, 299, 3, 9], StageData.getBattleCommentList2(Area.Sargasso)[^1]!);
    }

    [Theory]
    [InlineData(Language.Japanese, 0, "1-1月航路")]
    [InlineData(Language.Japanese, 183, "20-10帝国首都バビロン深部")]
    [InlineData(Language.Japanese, 417, "オルフェウス-高度1000")]
    [InlineData(Language.English, 91, "11-1 Vorsane star sky")]
    [InlineData(Language.English, 235, "Diaspora corridor -1")]
    [InlineData(Language.Chinese, 274, "幻影之星10")]
    [InlineData(Language.Chinese, 290, "水星在地下5")]
    public void StagesAreNamedInEachLanguage(int language, int stage, string name)
    {
        NameDataSet.Switch(language);

        Assert.Equal(name, StageData.Stage(stage).Name);
    }

    [Theory]
    [InlineData(Language.Japanese)]
    [InlineData(Language.Chinese)]
    public void AMissionHasATagLineExactlyWhenTheAreaHasARule(int language)
    {
        NameDataSet.Switch(language);

        // Holds both ways: a rule without a second line fails, and so does a second line without a
        // rule.
        Assert.All(StageData.Areas, area => Assert.Equal(area.Rule != SortieRule.None, area.Mission.Contains('\n')));
    }
}
