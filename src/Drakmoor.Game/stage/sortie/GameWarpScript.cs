namespace Drakmoor.Game;

/// <summary>The resume screen: goes back to where a retreat left off. The battle itself uses up the resume point.</summary>
public sealed class GameWarpScript() : SortieScreen("GameSW")
{
    /// <summary>Stands for a rule that the resume screen does not know, and so does not apply.</summary>
    private const int UnknownRule = int.MaxValue;

    protected override int MusicAfterLast => 0;

    /// <summary>The resume screen knows the rules up to the solo barrage. A fleet resuming in an area of a later rule
    /// is held to its load and chips alone.</summary>
    protected override int RuleApplied => area_data.Rule <= SortieRule.SoloBarrageOnly ? area_data.Rule : UnknownRule;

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
