/*
 * Checks the status screen by writing values straight into the save state and reading the label
 * texts back. The constructor opens the screen, and xUnit builds a new instance for each test, so
 * no state carries over. Values set after that reach the labels through a game step or a click on
 * another tab.
 */
namespace Drakmoor.Game.Tests;

public class StatusTests : FleetTest
{
    public StatusTests() => Player.Open("SpaceBase").Clicks("StatusButton");

    [Fact]
    public void TheRecordFollowsTheGameState()
    {
        Assert.Equal(["Area reached:", "", "10"], Texts("StatusArea", "StatusTimeLeap", "StatusEXP2"));

        (Dos.status_level, Dos.timeleap, Dos.gold) = (49_999, 1, 1_234_567);
        // The state changed after the screen was opened, so a step has to run before the labels
        // can follow. The expected 24,999,000,020 equals 10 × (49,999² + 1), which is beyond the
        // range of an int.
        Player.Step();

        Assert.Equal(
            ["Level:49999/49999", "24,999,000,020", NameData.TIMELEAP_S + 1, "Gold:1,234,567"],
            Texts("StatusLevel", "StatusEXP2", "StatusTimeLeap", "StatusGold")
        );
    }

    [Fact]
    public void OnlyLearntSkillsAreNamedAndTheTotalCountsMedals()
    {
        var job = JobClassData.Job(Job.MainPower);
        (Dos.status_list[job.Id], Dos.status_list[Job.Unknown]) = (12, 0);

        Player.Clicks("Tab2");

        Assert.Equal(
            [$"{job.SkillName}+12/{job.MaxLevel}", "??????", "Total point:13"],
            Texts("Status2ST03", "Status2ST04", "Status2ST21")
        );
        Assert.False(Player.IsShown("StatusPanel"));
    }

    [Fact]
    public void TheTypeTabsSpeakOnlyOfTypesDeployedOrFlown()
    {
        Dos.consortship_list[ShipId.Workboat] = 2;
        Dos.ship_type_list[ShipType.Human] = 600;

        Player.Clicks("Tab3");
        // Two deployed Workboats have to count as two of type SmallBoat, while the line of a type
        // with none stays blank.
        Assert.Equal([PlayerData.getStatusShipSkill(ShipType.SmallBoat, 2), ""], Texts("Status3L05", "Status3L01"));

        Player.Clicks("Tab4");
        Assert.Equal([$"Human:{PlayerData.Type(ShipType.Human).Skill}/ Lv3", ""], Texts("Status4L25", "Status4L05"));
    }
}
