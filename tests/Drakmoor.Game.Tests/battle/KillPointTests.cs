/*
 * Experience for a kill goes in through Stage.AddPoint, and the tests check how it moves the
 * player's level and the skill points tied to it. They first set job, skills, level and exp2 in
 * Dos, then call AddPoint and read the same fields back. Two of them restart the battle in a
 * sightseeing boat, for which the same call takes levels away.
 */
namespace Drakmoor.Game.Tests;

public class KillPointTests : BattleTest
{
    [Fact]
    public void Levels_fill_the_jobs_skill_then_the_experience_skill_and_stop_at_the_cap()
    {
        int full = JobClassData.Job(Job.MainPower).MaxLevel;
        (Dos.job_id, Dos.status_list[Job.MainPower], Dos.status_list[Job.Experience]) = (Job.MainPower, full - 1, 0);
        (Dos.status_level, Dos.exp2, Dos.level_max) = (0, 0, 3);

        Stage.AddPoint(1000, enemy_no: 0);
        Stage.AddPoint(1000, enemy_no: 0);

        // Three levels bring three skill points: one lifts the job's skill from full - 1 to full,
        // and the other two go to experience. Level 3 is level_max, so the remaining 1300 stays in
        // exp2 unspent, and each call counts one kill of enemy 0.
        Assert.Equal((3, 1300, 2), (Dos.status_level, Dos.exp2, Dos.enemy_list[0]));
        Assert.Equal((full, 2), (Dos.status_list[Job.MainPower], Dos.status_list[Job.Experience]));
        Assert.True(Flagship.main_power_plus >= full);
    }

    [Fact]
    public void A_sightseeing_boat_loses_levels()
    {
        Begin(dos => dos.ship_no = DesignOfType(ShipType.Sightseeing));
        (Dos.job_id, Dos.status_list[Job.MainPower], Dos.status_list[Job.SubPower]) = (Job.MainPower, 1, 2);
        (Dos.status_level, Dos.exp2) = (3, 60);

        Stage.AddPoint(35, enemy_no: 0);

        // Two levels are lost. The first takes the job's single point, and the second, finding
        // that skill at 0, takes one of the two in SubPower.
        Assert.Equal((1, 0, 1), (Dos.status_level, Dos.status_list[Job.MainPower], Dos.status_list[Job.SubPower]));
    }

    /// <summary>A job that has never had a skill point gets no entry, which the status tab would show as "+0".</summary>
    [Theory]
    [InlineData(null, null, 1)]
    [InlineData(0, 0, 1)]
    [InlineData(-4, 0, 1)]
    [InlineData(3, 2, 2)]
    public void A_lost_level_comes_off_the_jobs_skill_or_else_off_the_first_skill_with_points(
        int? points,
        int? pointsAfter,
        int otherPointsAfter
    )
    {
        Begin(dos => dos.ship_no = DesignOfType(ShipType.Sightseeing));
        (Dos.job_id, Dos.status_list) = (Job.MainPower, new() { [Job.Experience] = 0, [Job.SubPower] = 2 });
        // A null leaves the key out of the dictionary, so that a missing entry can be told from
        // one that holds 0.
        if (points is { } given)
            Dos.status_list[Job.MainPower] = given;
        (Dos.status_level, Dos.exp2) = (1, 0);

        Stage.AddPoint(1, enemy_no: 0);

        Assert.Equal(0, Dos.status_level);
        Assert.Equal(pointsAfter, Dos.status_list.TryGetValue(Job.MainPower, out int left) ? left : null);
        // Experience holds 0 and must be passed over, so SubPower pays, going from 2 to 1, unless
        // the job's own skill had points.
        Assert.Equal((0, otherPointsAfter), (Dos.status_list[Job.Experience], Dos.status_list[Job.SubPower]));
    }

    [Fact]
    public void A_level_never_lowers_the_experience_skill_that_other_jobs_filled_past_its_cap()
    {
        int overfull = JobClassData.Job(Job.Experience).MaxLevel + 50;
        (Dos.job_id, Dos.status_list[Job.Experience]) = (Job.Experience, overfull);
        (Dos.status_level, Dos.exp2) = (500, FunctionScript.getStatusLevelUpCheck(500) - overfull - 5000);
        Flagship.isOne = false;

        Stage.AddPoint(5000, enemy_no: 0);

        // The 5000 alone leaves exp2 short of the threshold by overfull, so level 501 needs a
        // bonus that makes up the rest. The skill then rises by one from above its cap instead of
        // being cut back to MaxLevel.
        Assert.Equal((501, overfull + 1), (Dos.status_level, Dos.status_list[Job.Experience]));
    }
}
