namespace Drakmoor.Game.Tests;

/// <summary>A new captain's game in English, and ways to read its screens and its save.</summary>
public abstract class ScreenTest : LanguageTest
{
    protected Player Player { get; } = Player.With(SaveKind.New);

    protected DataObjectScript Dos => Player.DOS;

    /// <summary>The first slot as it was last saved.</summary>
    protected static DataObjectScript Saved()
    {
        var saved = new DataObjectScript();
        saved.Load();
        return saved;
    }

    protected string[] Texts(params string[] paths) => [.. paths.Select(Player.TextOf)];

    /// <summary>The keys of the open list, from the top.</summary>
    protected int[] Rows() => [.. Player.Widgets("Row").Select(row => row.Owner.Get<ListRow>().Id)];

    /// <summary>By clicks from Earth City into the training battle.</summary>
    protected Player LaunchFromEarth() =>
        Player.Clicks("EathElevator", "TrainingSpace", "GameSButton").Expect("GameScene");

    /// <summary>By clicks from a battle, through its results, back to Earth City.</summary>
    protected Player RetreatToEarth()
    {
        Player.Clicks("SpaceToEarth").Expect("StageClear", withinSeconds: 60).Wait(2);
        return Player.Clicks("EarthButton").Expect("Earth");
    }

    /// <summary>What a value is after each of some clicks.</summary>
    protected T[] After<T>(Func<T> value, params string[] clicks) =>
        [
            .. clicks.Select(click =>
            {
                Player.Clicks(click);
                return value();
            }),
        ];
}
