namespace Drakmoor.Game;

internal static class GameWarpScene
{
    [Scene("GameStartWarp")]
    private static void Build()
    {
        var (root, resume, _) = Screen.Create<GameWarpScript>(Pictures.Place("space"));
        root.AddHeader("Title", back: resume.returnMap, purse: false).Text = UiText.ResumeSortie;
        // A run is resumed at the grade it was left at.
        new SortieLayout(root, resume, captionsApart: false).AddAll(changeGrade: null);
    }
}
