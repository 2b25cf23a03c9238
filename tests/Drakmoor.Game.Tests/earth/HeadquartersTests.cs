/*
 * Exercises promotion and job choice on the headquarters screen. Each test enters through Visit,
 * which writes the rank and the kill tally into the live state and then opens the screen. Button
 * clicks follow, and the resulting texts are compared with that state or with what Saved()
 * returns.
 */
namespace Drakmoor.Game.Tests;

public sealed class HeadquartersTests : FleetTest
{
    /// <summary>
    /// At rank 0, 49 kills fall one short of the 50 that suffice in the job test below. Rank 20
    /// moves from reason 2 to reason 3 exactly at 100,000,000.
    /// </summary>
    [Theory]
    [InlineData(0, 49, 2)]
    [InlineData(20, 99_999_999, 2)]
    [InlineData(20, 100_000_000, 3)]
    public void ARefusedPromotionSaysWhy(int rank, int kills, int reason)
    {
        Visit(rank, kills).Clicks("UpButton");
        Assert.Equal((rank, NameData.HQ_COMMENT1[reason]), (Dos.class_id, Player.TextOf("Comment")));
    }

    [Fact]
    public void APromotionIsOneRankAndNamesTheJobsItOpens()
    {
        Visit(rank: 0, kills: 200).Clicks("UpButton");
        Assert.Equal([0, 1, 2, 3, 4, 5], Saved().job_list.Keys);
        string jobs = string.Concat(Enumerable.Range(1, 5).Select(job => $"[{JobClassData.Job(job).Name}]"));
        Assert.EndsWith(NameData.HQ_COMMENT1[4] + jobs, Player.TextOf("Comment"));
        Assert.EndsWith(":200/200", Player.TextOf("StatusEXP"));

        // Promotion does not spend the tally: it still reads 200 of the 200 now required, so a
        // second click succeeds at once.
        Player.Clicks("UpButton");
        Assert.Equal(2, Saved().class_id);
        Assert.EndsWith(JobClassData.Rank(2).Name + NameData.HQ_COMMENT1[1], Player.TextOf("Comment"));
    }

    [Fact]
    public void JobsGoRoundBothWaysOncePromotedAndKeepTheirSkill()
    {
        Dos.status_list[0] = 4;
        Visit(rank: 0, kills: 50).Clicks("NextJobButton");
        Assert.Equal((0, NameData.HQ_COMMENT2[1]), (Dos.job_id, Player.TextOf("Comment")));

        Player.Clicks("UpButton");
        // From job 0 one step back wraps to 5, and two steps forward pass 0 and reach 1.
        Assert.Equal([5, 0, 1], After(() => Saved().job_id, "PreviousJobButton", "NextJobButton", "NextJobButton"));
        Assert.Equal((4, 0, 0), (Dos.status_list[0], Dos.status_list[1], Dos.status_list[5]));
        Assert.Equal($"Job:{JobClassData.Job(1).Name}+0", Player.TextOf("StatusJob"));
    }

    [Fact]
    public void AJobWithoutASkillRecordReadsLevelZero()
    {
        Dos.status_list.Clear();
        Assert.EndsWith("+0", Visit(rank: 0, kills: 0).TextOf("StatusJob"));
    }

    [Fact]
    public void TheLastRankHasNothingAfterIt()
    {
        Visit(rank: 21, kills: 999_999_999).Clicks("UpButton");
        Assert.Equal(
            [NameData.CLASS_NEXT, NameData.CLASS_DEFEAT, NameData.HQ_COMMENT[0][0]],
            Texts("StatusClassNext", "StatusEXP", "Comment")
        );
    }

    private Player Visit(int rank, int kills)
    {
        (Dos.class_id, Dos.enemy_defeat) = (rank, kills);
        return Player.Open("EarthHQ");
    }
}
