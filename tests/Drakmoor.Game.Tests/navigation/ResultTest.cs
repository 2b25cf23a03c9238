namespace Drakmoor.Game.Tests;

/// <summary>A new captain's game, in English, for a test to leave a run's results in.</summary>
public abstract class ResultTest : LanguageTest
{
    protected Player Player { get; } = Player.With(SaveKind.New);

    protected DataObjectScript Dos => Player.DOS;

    /// <summary>The first slot as it is stored.</summary>
    protected static DataObjectScript Saved()
    {
        var saved = new DataObjectScript();
        saved.Load();
        return saved;
    }

    protected string[] Texts(params string[] paths) => [.. paths.Select(Player.TextOf)];

    /// <summary>How many of thirty visits to a scene ask for the interstitial.</summary>
    protected int InterstitialsAskedFor(string scene, Action prepare)
    {
        int asked = 0;
        Log.Written += Count;
        for (int visit = 0; visit < 30; visit++)
        {
            prepare();
            Player.Open(scene);
        }
        Log.Written -= Count;
        return asked;

        void Count(string line) => asked += line.StartsWith("interstitial not ready") ? 1 : 0;
    }
}
