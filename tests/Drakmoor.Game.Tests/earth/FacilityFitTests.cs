/*
 * Checks in three languages that the facilities' texts fit their labels. Dialogue lines are
 * written straight into the Comment label of each scene, while ranks and jobs are reached by
 * clicking and the whole screen is inspected after each click.
 */
namespace Drakmoor.Game.Tests;

/// <summary>The gallery sees each screen once; these go through every text that its labels can come to hold.</summary>
public sealed class FacilityFitTests : LanguageTest
{
    [Theory]
    [InlineData(Language.Japanese)]
    [InlineData(Language.English)]
    [InlineData(Language.Chinese)]
    public void EveryLineRankAndJobFits(int language)
    {
        var player = Player.With(SaveKind.Late, language);
        Hear("EarthTavern", NameData.TAVERN_COMMENT);
        Hear("EarthFactry", NameData.FACTRY_COMMENT);
        Hear("EarthCalture", NameData.CALTURE_COMMENT);
        Hear("EarthItemShop", NameData.ITEMSHOP_COMMENT);
        // This scene has to be opened last, because the clicks below act on whichever scene is
        // still open.
        Hear("EarthHQ", NameData.HQ_COMMENT);

        (player.DOS.class_id, player.DOS.enemy_defeat) = (0, player.DOS.defeat_max);
        player.DOS.job_list.KeepOnly(job => job == 0);
        foreach (string button in new[] { "UpButton", "NextJobButton" })
        {
            // Goes one click beyond class_max, so the screen is also inspected after a click with
            // no rank left to gain.
            for (int click = 0; click <= player.DOS.class_max; click++)
                Assert.Empty(new Inspection(player.Clicks(button)).Flaws());
        }

        void Hear(string scene, string[][] dialogue)
        {
            var comment = (Label)player.Open(scene).Widget("Comment");
            foreach (string line in dialogue.SelectMany(row => row))
            {
                comment.Text = line;
                Assert.False(comment.Layout.IsCutOff, line);
            }
        }
    }
}
