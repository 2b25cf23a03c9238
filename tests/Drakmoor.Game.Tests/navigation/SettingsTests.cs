/*
 * Checks the settings scenes, the erase and repair buttons, the time leap and the help pages,
 * starting from a late save. What was saved is judged through Restarted, which starts a second
 * player on the same platform and so sees the slots and not the first player's memory. Steps that
 * can't be undone need several clicks, and the tests count these and check what breaks the count.
 */
namespace Drakmoor.Game.Tests;

public class SettingsTests
{
    /// <summary>
    /// Shared by the player under test and each restarted one, as it carries the saved slots from
    /// one to the other.
    /// </summary>
    private readonly Platform platform = new();
    private readonly Player player;

    public SettingsTests() => player = Player.With(SaveKind.Late, platform: platform);

    /// <summary>The first slot as a new launch finds it.</summary>
    private DataObjectScript Restarted => new Player(platform).DOS;

    [Fact]
    public void EveryOptionHasAButtonAndIsKeptByTheNextSave()
    {
        int[] options = [.. Enumerable.Range(0, Option.Count).Where(option => option != Option.CommentLine)];
        // Worked out before the first click. One click moves an option to its next choice and
        // wraps at the end, so with three choices 2 becomes (2 + 1) % 3 = 0.
        int[] expected = [.. options.Select(option => (player.DOS.Setting(option) + 1) % Option.ChoicesOf(option))];

        player.Open("Setting");
        ClickEveryOption();
        player.Clicks("toSet2Button");
        ClickEveryOption();
        player.Clicks("SoundToggle");

        var state = Restarted;
        Assert.Equal(expected, options.Select(state.Setting));
        Assert.True(state.Mute);

        // Clicks just the buttons visible on the current page. Each option must turn up on exactly
        // one of the two pages: missing, it would keep its old value, and on both it would move
        // two choices on.
        void ClickEveryOption() => player.Clicks([.. options.Select(OptionButtons.ButtonOf).Where(player.IsShown)]);
    }

    [Fact]
    public void TheFrameRateChangesAtOnceButIsDroppedByAReturnToTheTitle()
    {
        var clock = player.World.Clock;
        player.Open("Setting").Clicks("Set3Button");
        Assert.Equal(("Low FPS20", 20, 0.09f), (player.TextOf("Set3Button"), clock.FrameRate, clock.FixedStep));
        player.Clicks("Set3Button");
        Assert.Equal((60, 0.03f), (clock.FrameRate, clock.FixedStep));

        // The comment between the clicks cancels the first warning, so the second click on the
        // title button only warns again and the scene stays. The third one leaves.
        player.Clicks("toTitleButton", "NextComment", "toTitleButton").Expect("Setting");
        player.Clicks("toTitleButton").Expect("Title");

        // The clock followed both clicks at once, but the choice was not saved, so the title
        // brings back the setting from the slot.
        Assert.Equal(1, player.DOS.Setting(Option.FrameRate));
    }

    [Fact]
    public void TheNameAndVolumesAreSavedAtOnceAndAnEmptyNameIsRefused()
    {
        player.Open("Setting").Clicks("InputName");
        // One press for each character empties the field, and the name in the state is what was
        // typed there before.
        foreach (char _ in player.DOS.user_name)
            player.Press(Key.Backspace);
        player.Clicks("NameButton");
        // The refused empty name is replaced by the old one, so the text typed next is added to
        // "Wilhelmina".
        Assert.Equal("Wilhelmina", player.TextOf("InputName"));

        player.Clicks("InputName").Type(" II");
        player.Clicks("NameButton", "SoundBGMV");

        Assert.Equal(("50%", 0.5f), (player.TextOf("SoundBGMVT"), SoundManagerScript.Instance!.BGMsource.Volume));
        var state = Restarted;
        Assert.Equal(("Wilhelmina II", 0.5f), (state.user_name, state.BGM));
    }

    [Fact]
    public void TenClicksInARowEraseTheSlotAndNoOther()
    {
        int gold = player.DOS.gold;
        // Puts the same record into slot 1 as well. The erase works on that slot, and slot 0
        // remains for comparison.
        player.DOS.user_number = 1;
        player.DOS.Save();

        // The comment after five clicks starts the count again, so nine more give 9/10. Had the
        // count gone on, the record would be gone by now.
        player.Open("Setting2").Clicks([.. Times(5, "ClearButton"), "NextComment", .. Times(9, "ClearButton")]);
        Assert.Equal(("Record erase9/10", gold), (player.TextOf("ClearButton"), player.DOS.gold));
        player.Clicks("ClearButton");
        Assert.False(player.IsShown("SettigReturn"));
        player.Clicks("ReturnTitleButton").Expect("Title");

        var state = Restarted;
        Assert.Equal(gold, state.gold);
        // A restarted player begins on the first slot, so the erased one has to be selected and
        // loaded. It then holds the values of a fresh start.
        state.user_number = 1;
        state.Load();
        Assert.Equal(("", Starting.Gold), (state.user_name, state.gold));
    }

    [Fact]
    public void ARepairIsOfferedOnlyForItsFaultAndTakesTwoClicks()
    {
        string[] repairs = ["MinusClearButton", "IDInitButton", "EXPInitButton"];
        var state = player.DOS;
        (state.user_id, state.status_level, state.exp2) = (999_999_999, 3, 50);
        // These values lie just inside the limits: an id of 999,999,999 and 50 experience at level
        // 3 are still sound, so no repair is offered.
        Assert.DoesNotContain(repairs, player.Open("Setting2").IsShown);

        (state.population, state.user_id, state.exp2) = (-5, 1_000_000_000, 49);
        // Each value is now just past its limit or below zero, which brings up all three buttons.
        // The first click only warns, so the population is still -5 afterwards.
        player.Open("Setting2").Clicks(repairs[0]);
        Assert.Equal(-5, state.population);
        player.Clicks([repairs[0], .. repairs[1..].SelectMany(repair => Times(2, repair))]);

        Assert.Equal((0, -1, 51), (state.population, state.user_id, state.exp2));
        // The buttons vanish with the faults, so a repair can't be run a second time.
        Assert.DoesNotContain(repairs, player.IsShown);
    }

    [Fact]
    public void TheTenthClickLeapsBackAndKeepsWhatWasOwned()
    {
        var (leaps, ships) = (player.DOS.timeleap, player.DOS.ship_list.Count);

        player.Open("TimeLeap").Clicks(Times(10, "TimeLeapButton"));

        Assert.True(player.DOS.time_leap_scene);
        Assert.False(player.IsShown("TimeLeapButton"));
        var state = Restarted;
        // The leap resets the earth level to 0 and raises the leap count by one, while the ships
        // stay. The values come from a restart, so the tenth click must have saved them.
        Assert.Equal((leaps + 1, 0, ships), (state.timeleap, state.earth_level, state.ship_list.Count));
    }

    [Fact]
    public void AfterATimeLeapTheCampaignStartsOverAtTheMoon()
    {
        // Reaches the time leap by the way a player takes from the title through the home, so the
        // way back to the home and its remark is covered too.
        player.Clicks("Start1Button", "NextComment", "Home", "NaviButton").Clicks(Times(10, "TimeLeapButton"));
        player.Clicks("SettigReturn").Expect("EarthHome");
        Assert.Equal(NameData.HOME_COMMENT[HomeRemark.AfterTimeLeap][0], player.TextOf("Comment"));

        player.Clicks("BackButton", "EathElevator").Expect("GameMap");
        // These places belong to later progress and must be closed again, although the late save
        // has been far beyond them.
        Assert.DoesNotContain(["Mars", "EternalTrip", "WarpPoint", "MapY"], player.IsShown);
        player.Clicks("Moon", "GameSButton").Expect("GameScene").Wait(5);

        var run = player.World.Get<StageCotrolScript>();
        Assert.Equal((Area.Moon, ShipId.PrototypeBattleship), (player.DOS.area_number, player.DOS.ship_no));
        // After five seconds the run must have moved and the ship be alive, which shows that the
        // state left by a leap can really be played.
        Assert.True(run.distance > 0 && !run.playerShip.IsLost);
        Assert.Equal(0, Battlefield.Escorts.Count);
    }

    /// <summary>
    /// Every step of the settings that takes more than one press warns first, and a line that takes the warning's
    /// place, a refusal or any other, disarms it: the next press warns as the first did and does nothing.
    /// </summary>
    [Theory]
    [InlineData("Setting", "toTitleButton", 2, "NameButton")]
    [InlineData("Setting1", "toTitleButton", 2, "NextComment")]
    [InlineData("Setting2", "ReturnTitleButton", 2, "SystemButton")]
    [InlineData("Setting2", "ReturnTitleButton", 2, "ClearButton")]
    [InlineData("TimeLeap", "ReturnTitleButton", 2, "NextComment")]
    [InlineData("TimeLeap", "ReturnTitleButton", 2, "TimeLeapButton")]
    [InlineData("Setting2", "MinusClearButton", 2, "IDInitButton")]
    [InlineData("Setting2", "IDInitButton", 2, "SystemButton")]
    [InlineData("Setting2", "EXPInitButton", 2, "ReturnTitleButton")]
    [InlineData("Setting2", "ClearButton", 10, "ReturnTitleButton")]
    [InlineData("Setting2", "ClearButton", 10, "SystemButton")]
    [InlineData("TimeLeap", "TimeLeapButton", 10, "ReturnTitleButton")]
    public void ALineBetweenThePressesMakesTheNextWarnAgain(string scene, string button, int presses, string between)
    {
        // The four values are faulty at once so that all three repair buttons are there to be
        // clicked, whichever row runs.
        var state = player.DOS;
        (state.population, state.user_id, state.status_level, state.exp2) = (-5, 1_000_000_000, 3, 49);
        player.Open(scene).Clicks(button);
        string warning = player.TextOf("Comment");

        // With the click already made this stops one short of the action: for ten presses 1 + 8 =
        // 9, for two presses just the first. Without the line in between, the next click would
        // carry the step out.
        player.Clicks([.. Times(presses - 2, button), between]);
        Assert.NotEqual(warning, player.TextOf("Comment"));
        // Taken after the line in between, so that only changes made by the last click count.
        var before = StateTest.Snapshot(state);
        player.Clicks(button);

        Assert.Equal((scene, warning), (player.Scene, player.TextOf("Comment")));
        Assert.Empty(StateTest.Changed(before, state));
        // The buttons with ten presses show their count, which must start again at 1 and not go on
        // to 10.
        if (presses > 2)
            Assert.EndsWith("1/10", player.TextOf(button));
    }

    [Fact]
    public void HelpPagesStopAtBothEndsAndReopenAtTheFirst()
    {
        player.Open("Setting").Go(scenes => scenes.ToHelp(HelpTopic.HowToPlay));
        // Going back from the first page must stay there. Six steps forward from page 1 would then
        // reach 7, so 6/6 shows that the last page holds too.
        player.Clicks(["PreviousPage", .. Times(6, "NextPage")]);
        Assert.Equal("6/6", player.TextOf("HelpNum"));

        player.Clicks("CloseButton", "HelpButton");
        // The button opens its own topic at page 1, so neither the earlier topic nor its page
        // number may linger.
        Assert.Equal(("About AUTO shooting", "1/1"), (player.TextOf("HelpTitle"), player.TextOf("HelpNum")));

        player.Open("Setting").Clicks("HelpButton").Expect("Help");
    }

    private static string[] Times(int count, string button) => [.. Enumerable.Repeat(button, count)];
}
