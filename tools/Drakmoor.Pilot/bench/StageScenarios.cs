namespace Drakmoor.Pilot;

/// <summary>The whole battle screen, with a lone flagship that cannot sink and a boss that never comes.</summary>
internal sealed class StageScenarios : IScenarios
{
    public IEnumerable<Scenario> Scenarios => [new("stage", Cruise)];

    private static Action Cruise()
    {
        var player = Player.With(SaveKind.New);
        (player.DOS.isDEBUG, player.DOS.target_obj) = (true, TargetMode.Nearest);
        player.Go(scenes => scenes.ToStage(0)).Clicks("MButton", "SButton", "BButton");
        var run = player.World.Get<StageCotrolScript>();
        run.next_boss_distance = run.stage_enemy_num = int.MaxValue;
        return () => player.Step();
    }
}
