/*
 * Exercises the home screen: its options, chat, news, exits and medal list. The tests change the
 * live state, open the scene and read back widget texts, while Saved() shows what has reached the
 * save. Several depend on the moment of opening, since news, medals and the visible buttons are
 * settled then.
 */
namespace Drakmoor.Game.Tests;

public class HomeTests : ScreenTest
{
    private string Comment => Player.TextOf("Comment");

    [Fact]
    public void OptionsAndTargetingGoRoundAndAreSavedOnlyByTheHub()
    {
        Player.Open("EarthHome");
        Dos.target_obj = TargetMode.BossOrFarthest;

        // Starting from 0, the fourth click wraps round to 0 again.
        string[] fourClicks = [.. Enumerable.Repeat("Set1Button", 4)];
        Assert.Equal([1, 2, 3, 0], After(() => Dos.Setting(Option.DamageNumbers), fourClicks));
        Player.Clicks("Set0Button", "Set3Button", "TargetButton", "TargetModeButton");
        // Called directly, this leaves the option at 0, as the check further down shows.
        Player.World.Get<EarthHomeScript>().changeSetting(Option.AutoSleep);

        Assert.Equal(
            ["Screen magnificationDon't save", "Low FPS20", "AUTO[OFF]", "<< Always change >>"],
            Texts("Set0Button", "Set3Button", "TargetButton", "Target2Name")
        );
        Assert.Equal(0.09f, Player.World.Clock.FixedStep);
        Assert.Equal(0, Dos.Setting(Option.AutoSleep));
        // The live value has already changed here; the save follows only once BackButton leads to
        // the city.
        Assert.Equal(0, Saved().Setting(Option.KeepZoom));
        Player.Clicks("BackButton").Expect("Earth");
        Assert.Equal(1, Saved().Setting(Option.KeepZoom));
    }

    [Theory]
    [InlineData(369, 42)]
    [InlineData(370, 46)]
    public void TheChatRunsInOrderAndHoldsItsLastLinesBack(int earthLevel, int lines)
    {
        Dos.earth_level = earthLevel;
        string[] chat = NameData.HOME_COMMENT[2];
        Player.Open("EarthHome");

        Assert.Equal([chat[0], NameData.HOME_COMMENT[1][0]], After(() => Comment, "NextComment", "RestButton"));
        Assert.Equal([.. chat[1..lines], chat[0]], After(() => Comment, [.. Enumerable.Repeat("NextComment", lines)]));
    }

    [Theory]
    [InlineData(true, false, 4)]
    [InlineData(true, true, 31)]
    public void NewsReplacesTheGreetingOnce(bool gameOver, bool timeLeap, int row)
    {
        (Dos.game_over_scene, Dos.time_leap_scene) = (gameOver, timeLeap);

        // With both flags set, row 31 wins over row 4, and this single visit uses up both: the
        // next shows the plain greeting.
        Assert.Equal(NameData.HOME_COMMENT[row][0], Player.Open("EarthHome").TextOf("Comment"));
        Assert.Equal(NameData.HOME_COMMENT[0][0], Player.Open("EarthHome").TextOf("Comment"));
    }

    [Fact]
    public void HomeLeadsToHelpAndSettingsAndOnceAureliusIsClearedToTheCorridorOfTime()
    {
        Player.Open("Earth").Clicks("Home").Expect("EarthHome");
        Assert.False(Player.IsShown("NaviButton"));
        // Set while the screen is open, so the button is expected only after the trip to the
        // settings reopens it.
        Dos.clear_area_list[Area.Aurelius] = 1;

        Player.Clicks("toSettingButton").Expect("Setting").Clicks("BackButton").Expect("EarthHome");
        Player.Clicks("NaviButton").Expect("TimeLeap");
        Dos.timeleap = 1;
        Assert.False(Player.Open("EarthHome").IsShown("NaviButton"));

        Player.Clicks("HelpButton").Expect("Help");
        Assert.Equal(2, Dos.help_id);
    }

    [Fact]
    public void MedalsAreAwardedOnOpeningAndListedByGroup()
    {
        Dos.medal_list.Clear();
        Dos.medal_list[75] = 1;
        Player.Open("EarthHome").Clicks("MedalButton", "CloseButton", "MedalButton");

        string[] titles = [.. Player.Widgets("Row/Text2").Cast<Label>().Select(label => label.Text)];
        Assert.Equal(82, titles.Length);
        // Place 0 was awarded on opening, and medal 75 stands at place 6 because the order is by
        // group, not id. The list was opened twice, so 82 rows also prove that none are doubled.
        Assert.Equal([0, 6], Enumerable.Range(0, 82).Where(place => titles[place] != "??????"));
        Assert.Equal(MedalData.Medals.Get(75).Title, titles[6]);
        Assert.Equal("Count:2/82", Player.TextOf("numText"));
    }
}
