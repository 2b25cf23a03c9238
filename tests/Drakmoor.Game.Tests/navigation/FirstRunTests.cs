/*
 * Plays the pilot tool's first-run script into a temporary home folder, then starts a second
 * player on that folder and checks that progress, language and captain's name survived. The folder
 * is deleted even when an assertion fails.
 */
namespace Drakmoor.Game.Tests;

public class FirstRunTests : LanguageTest
{
    [Fact]
    public void ANewPlayerClearsTheTrainingAreaAndFindsItAfterARestart()
    {
        var home = Directory.CreateTempSubdirectory();
        try
        {
            string script = Path.Combine(AssetFolder.Root, "../tools/Drakmoor.Pilot/scripts/first-run.txt");
            Script.Play(script, new Arguments("--home", home.FullName));
            // The language is static and would outlive the script, so it is switched away first.
            // The English texts expected below can then come only from what the first run saved.
            NameDataSet.setJap();

            var player = new Player(Platform.InFolder(home.FullName));
            Assert.Equal(("ENGLISH[SET]", "Wren"), (player.TextOf("EngButton"), player.TextOf("Start1Button/Captain")));
            Assert.Contains("Hello, Wren", player.Clicks("Start1Button").TextOf("Comment"));
            player.Clicks("NextComment", "EathElevator", "TrainingSpace").Expect("GameStart");

            var dos = player.DOS;
            Assert.Equal((1, 1), (dos.clear_area_list[Area.Training], dos.ship_list[ShipId.AssaultShip]));
            Assert.Equal(dos.game_date, dos.clear_area_list_date[Area.Training]);
            Assert.True(dos is { distance: > 0, enemy_defeat: > 0, gold: > Starting.Gold });
            Assert.Contains(Chip.BattleSpeed, dos.chip_list_max.Keys);
        }
        finally
        {
            home.Delete(recursive: true);
        }
    }
}
