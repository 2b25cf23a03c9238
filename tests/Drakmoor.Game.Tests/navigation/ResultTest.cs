namespace Drakmoor.Game.Tests;

/// <summary>A new captain's game for a test to leave a run's results in.</summary>
public abstract class ResultTest : ScreenTest
{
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
