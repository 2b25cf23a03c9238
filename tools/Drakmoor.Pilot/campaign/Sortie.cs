namespace Drakmoor.Pilot;

public enum Outcome
{
    Cleared,
    Retreated,
    Lost,
}

/// <param name="LowestArmor">The least that the flagship had left, in percent.</param>
/// <param name="BossSeconds">How long each boss that was met stayed on the field.</param>
/// <param name="Bosses">The enemy number of each boss that was met.</param>
/// <param name="SecondsToSink">How long a whole hull would last at the rate it wore in the last boss fight.</param>
public sealed record SortieReport(
    Outcome Outcome,
    double Seconds,
    int LowestArmor,
    int EscortsLost,
    IReadOnlyList<int> BossSeconds,
    IReadOnlyList<int> Bosses,
    float SecondsToSink
)
{
    public override string ToString() =>
        $"{Outcome, -9} {Seconds, 4:F0} s, armor {LowestArmor} %, lost {EscortsLost}, "
        + $"bosses {string.Join(' ', BossSeconds)}";
}

/// <summary>One run, from the briefing to its results.</summary>
/// <param name="isBeginner">Switches on weapons and auto-aim, and then only watches.</param>
internal sealed class Sortie(Player player, bool isBeginner)
{
    private const int ArmorToRetreatAt = 30;
    private const int SecondsToJudgeABoss = 180;
    private const int LongestBossFight = 600;
    private const int SecondsBeforeClosingIn = 20;
    private const int Crowd = 5;
    private const float CloseEnough = 1;

    private static readonly string[] WeaponButtons = ["MButton", "SButton", "BButton"];

    private readonly List<int> bossSeconds = [];
    private readonly List<int> bosses = [];
    private StageCotrolScript stage = null!;
    private int lowestArmor = 100;
    private int bossStage = -1;
    private float armorShare = 1;

    /// <summary>The share of the flagship's armor lost since the latest boss came.</summary>
    private float wearAtBoss;

    private PlayerShip Flagship => stage.playerShip;
    private bool IsFighting => player.Scene == "GameScene" && player.DOS is { game_over: false, stage_clear: false };
    private int SecondsAtBoss => stage.boss_out && bossStage == stage.stage_number ? bossSeconds[^1] : 0;

    public SortieReport Fly()
    {
        if (!player.IsShown("GameSButton"))
            throw new PilotFailure($"The sortie is refused: {player.TextOf("GameSErrorText")}");
        int escorts = FunctionScript.getConsrtShipCount(player.DOS);
        double start = player.World.Clock.Time;
        player.Clicks("GameSButton").Expect("GameScene").Step(3);
        stage = player.World.Get<StageCotrolScript>();
        OpenFire();
        for (Observe(); IsFighting; Observe())
        {
            if (!Flagship.run_ship_r && (!isBeginner || SecondsAtBoss > LongestBossFight))
                Command();
            player.WaitUntil(() => !IsFighting, seconds: 1);
        }
        var outcome =
            player.DOS.stage_clear ? Outcome.Cleared
            : player.DOS.game_over || player.Scene == "GameOver" ? Outcome.Lost
            : Outcome.Retreated;
        player.WaitUntil(() => player.Scene != "GameScene", seconds: 30);
        int escortsLost = escorts - FunctionScript.getConsrtShipCount(player.DOS);
        return new(
            outcome,
            player.World.Clock.Time - start,
            lowestArmor,
            escortsLost,
            bossSeconds,
            bosses,
            bossSeconds.LastOrDefault() / wearAtBoss
        );
    }

    private void OpenFire()
    {
        Aim(TargetMode.Nearest);
        // On a range the shots are counted, so they wait for the targets.
        if (stage.IsRange)
            player.WaitUntil(() => stage.boss_out, seconds: 60);
        foreach (int kind in WeaponKind.All.Where(kind => Flagship.Weapon(kind) is { Row: not null, IsOn: false }))
            player.Clicks(WeaponButtons[kind]);
        if (!isBeginner && Flagship is { current_sub_ship_have: > 0, sub_ship_r: false })
            player.Clicks("HButton");
    }

    private void Aim(int order)
    {
        if (player.DOS.target_obj != order && IsFighting)
            player.Clicks("AButton", $"TargetButton{order}", "CloseButton");
    }

    private void Observe()
    {
        lowestArmor = Math.Min(lowestArmor, (int)(100L * Flagship.armor / Flagship.FullArmor));
        float before = armorShare;
        armorShare = (float)Flagship.armor / Flagship.FullArmor;
        if (!stage.boss_out)
            return;
        if (bossStage != stage.stage_number)
        {
            bossSeconds.Add(0);
            bosses.AddRange(FunctionScript.getEnemyship().Where(enemy => enemy.isBoss).Select(enemy => enemy.no));
            wearAtBoss = 0;
        }
        wearAtBoss += Math.Max(before - armorShare, 0);
        bossStage = stage.stage_number;
        bossSeconds[^1]++;
    }

    private void Command()
    {
        float bossArmor = BossArmor();
        bool isAboutToWin = stage.stage_data.IsLastOfArea && bossArmor < lowestArmor;
        bool isTooSlow =
            SecondsAtBoss > SecondsToJudgeABoss && bossArmor > 100 - 100f * SecondsAtBoss / LongestBossFight;
        bool isHopeless = isTooSlow || (lowestArmor < ArmorToRetreatAt && !isAboutToWin);
        if (isHopeless && !stage.IsRange)
            player.Clicks("SpaceToEarth");
        else
            Manoeuvre();
    }

    private void Manoeuvre()
    {
        // A crowd is thinned first: it does the damage, and later on it mends the boss.
        Aim(stage.enemy_num > Crowd ? TargetMode.Nearest : TargetMode.BossOrNearest);
        bool closesIn =
            (stage.IsRange || SecondsAtBoss > SecondsBeforeClosingIn)
            && Flagship.targetShip is { } target
            && Vector2.Distance(target.Position, Flagship.Position) > CloseEnough;
        while (IsFighting && Flagship.move_set_own != (closesIn ? OwnMove.ToTarget : OwnMove.Stop))
            player.Clicks("OwnButton");
    }

    /// <summary>In percent; full while there is no boss.</summary>
    private static float BossArmor() =>
        FunctionScript.getEnemyship().FirstOrDefault(enemy => enemy.isBoss) is { } boss
            ? 100f * boss.armor / boss.FullArmor
            : 100;
}
