namespace Drakmoor.Game;

/// <summary>The resume screen: goes back to where a retreat left off. The battle itself uses up the resume point.</summary>
public sealed class GameWarpScript() : SortieScreen("GameSW")
{
    protected override int MusicAfterLast => 0;

    public override void stageStart() => Scenes.ToSpace();

    protected override void Start()
    {
        (DOS.stage_number, DOS.enemy_level) = (DOS.warp_stage, DOS.warp_enemy_level);
        BeginBriefing();
        DropClosedGrade();
        ShowBriefing();
        ShowFact("Num", NameData.STAGE_START4W, StageData.Stage(DOS.stage_number).Name);
        if (IsArena)
            ShowFact("EnemyLev", NameData.STAGE_START5R, $"{DOS.rank_level}");
        else
            ShowFact("EnemyLev", NameData.STAGE_START5, GradeLine);
        Label("GameSWEnemyText").Text = GradeLine;
    }

    protected override void ShowFact(string name, string caption, string value) =>
        Label(Prefix + name).Text = caption + value;
}
