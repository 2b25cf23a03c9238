/*
 * Reaches battle screens by launching a stage directly and then changing the running game. What a
 * battle should start with, such as the emptied escort of Alone or the targeting in Fight, is
 * written to the player's data before Launch. MeetBoss works on the stage already running, and
 * BeatBoss builds on MeetBoss, so the order is always data, launch, boss, end.
 */
namespace Drakmoor.Pilot;

internal sealed class BattleTour : ITour
{
    public IEnumerable<Stop> Stops =>
        [
            new("GameScene", player => Launch(player, Area.Moon).Wait(1)),
            new("GameScene-Follow", player => Launch(player, Area.Moon).Clicks("OwnCameraButton").Wait(1)),
            new("GameScene-Fight", Fight),
            new("GameScene-Boss", MeetBoss, SaveKind.Late),
            new("GameScene-BossClear", BeatBoss, SaveKind.New),
            new("GameScene-Range", player => MeetBoss(Launch(Alone(player), Area.FiringRange)), SaveKind.Late),
            new("GameScene-Arena", player => MeetBoss(Launch(Alone(player), Area.Arena)), SaveKind.Late),
            new("GameScene-Clear", player => BeatBoss(Launch(player, Area.Valhalla)), SaveKind.Late),
            new("BattleCommand", player => Launch(player, Area.Mars).Clicks("CButtonB"), SaveKind.Late),
            new("BattleCommand-Flagship", player => Launch(player, Area.Mars).Clicks("AButton")),
        ];

    private static Player Launch(Player player, int area) =>
        player.Go(scenes => scenes.ToStage(StageData.Area(area).FirstStage));

    private static Player Alone(Player player)
    {
        player.DOS.consortship_list.SetAll(0);
        player.DOS.subship_no = ShipId.None;
        return player;
    }

    private static void Fight(Player player)
    {
        player.DOS.target_obj = TargetMode.Nearest;
        player.DOS.cameraSize = 4;
        // A save that has got past Jupiter fights there and any other on the Moon, so the one stop
        // serves both saves.
        Launch(player, player.DOS.max_area > Area.Jupiter ? Area.Jupiter : Area.Moon);
        player.Clicks("MButton", "SButton", "HButton", "OwnButton", "OwnButton", "OwnButton", "MoveStopKey").Wait(15);
    }

    private static void MeetBoss(Player player)
    {
        // A stage that the caller has launched is kept; from any other scene Saturn is launched
        // first.
        if (player.Scene != "GameScene")
            Launch(player, Area.Saturn);
        var stage = player.World.Get<StageCotrolScript>();
        // One past the mark, so 500 would give 501, and the two steps let the stage act on it.
        stage.distance = stage.next_boss_distance + 1;
        player.Step(2);
    }

    private static void BeatBoss(Player player)
    {
        MeetBoss(player);
        player.Wait(5);
        foreach (var boss in FunctionScript.getEnemyship().Where(enemy => enemy.isBoss))
            boss.playerEnd();
        player.Step(2);
    }
}
