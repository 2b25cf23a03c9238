/*
 * Base for tests that play through a battle. Construction starts a new game, and each helper then
 * drives the `Player` held here: `Brief` and `Launch` pick an area's first stage, `MeetBoss` moves
 * the run up to its boss, and `BeatBoss` ends it. `Run`, `Flagship` and `Bosses` read the current
 * world on each access, so they need a launched stage.
 */
namespace Drakmoor.Game.Tests;

/// <summary>A new captain's game, and the ways into and through a battle.</summary>
public abstract class StageTest : IDisposable
{
    protected StageTest() => Begin(SaveKind.New);

    protected Player Player { get; private set; } = null!;

    protected DataObjectScript Dos => Player.DOS;

    protected StageCotrolScript Run => Player.World.Get<StageCotrolScript>();

    protected PlayerShip Flagship => Run.playerShip;

    protected static EnemyShip[] Bosses => [.. FunctionScript.getEnemyship().Where(enemy => enemy.isBoss).Reverse()];

    protected static string? Playing => SoundManagerScript.Instance!.BGMsource.Clip?.Name;

    public virtual void Dispose()
    {
        // The language is static state that outlives the test, and `Begin` defaults to English.
        NameDataSet.setJap();
        GC.SuppressFinalize(this);
    }

    protected void Begin(SaveKind save, int language = Language.English, int seed = 1) =>
        Player = Player.With(save, language, seed);

    protected Player Brief(int area) => Player.Go(scenes => scenes.ToStart(StageData.Area(area).FirstStage));

    protected void Launch(int area) => LaunchAt(StageData.Area(area).FirstStage);

    protected void LaunchAtLastStage(int area) =>
        LaunchAt(StageData.Area(area).FirstStage + StageData.Area(area).StageCount - 1);

    /// <summary>Returns once the run is under way.</summary>
    protected void LaunchAt(int stage) => Player.Go(scenes => scenes.ToStage(stage)).Step();

    protected void MeetBoss()
    {
        // One unit past the boss distance, so the following step finds the mark already crossed.
        Run.distance = Run.next_boss_distance + 1;
        Player.Step();
    }

    protected void BeatBoss()
    {
        if (!Run.boss_out)
            MeetBoss();
        foreach (var boss in Bosses)
            boss.playerEnd();
        Player.Step();
    }

    protected void AssertReadable() => Assert.Equal("", string.Join('\n', new Inspection(Player).Flaws()));
}
