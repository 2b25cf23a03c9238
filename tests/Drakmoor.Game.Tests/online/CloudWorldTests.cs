/*
 * Checks the guide's line on the online screens: each scene opens with its own notice, and paging
 * resumes after a message has replaced the text.
 */
namespace Drakmoor.Game.Tests;

public class CloudWorldTests : CloudTest
{
    [Theory]
    [InlineData("EarthCloud", CloudRow.Welcome)]
    [InlineData("EarthCloudSave", CloudRow.SaveNotice)]
    [InlineData("EarthCloudLoad", CloudRow.LoadNotice)]
    public void EachSceneOpensWithItsOwnNotice(string scene, int row)
    {
        Player.Open(scene);

        Assert.Equal(NameData.CLOUD_COMMENT[row][0], Comment);
    }

    [Fact]
    public void TheGuideGoesOnWhereSheLeftOffAfterAMessage()
    {
        string[] welcome = NameData.CLOUD_COMMENT[CloudRow.Welcome];
        Player.Open("EarthCloud").Clicks("NextComment");
        Assert.Equal(welcome[0], Comment);

        Player.Clicks("DispRankButton");
        AssertSays(CloudMessage.Connecting);
        Assert.Equal(welcome[1], Player.Clicks("NextComment").TextOf("CommentLine"));
        Assert.Equal(welcome[0], Player.Clicks("NextComment").TextOf("CommentLine"));
    }
}
