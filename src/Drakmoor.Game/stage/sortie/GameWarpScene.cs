namespace Drakmoor.Game;

internal static class GameWarpScene
{
    [Scene("GameStartWarp")]
    private static void Build()
    {
        var (root, resume, _) = Screen.Create<GameWarpScript>(Pictures.Place("space"));
        // A reduced briefing: no title and no picture of the area, only the facts of the run to resume.
        root.AddHeaderBar(back: resume.returnMap, purse: false);
        // A run is resumed at the grade it was left at.
        new SortieLayout(root, resume, isResume: true).AddAll(changeGrade: null);
    }
}
