namespace Drakmoor.Pilot;

public enum SaveKind
{
    New,
    Late,
}

/// <summary>The whole game without a window, launched to its title screen, and a pair of hands to play it.</summary>
public sealed class Player : HeadlessHost
{
    public Player(Platform? platform = null, int seed = 1)
        : base(new World(platform ?? new Platform(), seed))
    {
        Launcher.Launch(World);
        Step();
    }

    public DataObjectScript DOS => World.Get<DataObjectScript>();

    /// <summary>The scene in front: the top overlay, if there is one.</summary>
    public string Scene => World.Scenes.Loaded[^1].Name;

    /// <summary>A game whose first slot holds a sample save. It is for tests and pictures: no play led to it.</summary>
    public static Player With(SaveKind save, int language = Language.English, int seed = 1, Platform? platform = null)
    {
        var player = new Player(platform, seed);
        var state = player.DOS;
        if (save == SaveKind.Late)
            SampleSaves.Late(state);
        else
            SampleSaves.New(state);
        state.LANGUAGE = language;
        state.SystemSave();
        state.Save();
        NameDataSet.Switch(language);
        return player;
    }

    /// <summary>Jumps to a scene without the clicks that lead there.</summary>
    public Player Open(string scene) => Go(_ => World.Scenes.Load(scene));

    /// <summary>Has the scene controller do something, and lets the screen that follows start.</summary>
    public Player Go(Action<SceneCotrol> operation)
    {
        operation(World.Get<SceneCotrol>());
        Step(2);
        return this;
    }

    /// <summary>Clicks one widget after another, giving each click a frame to take effect.</summary>
    public Player Clicks(params string[] paths)
    {
        foreach (string path in paths)
        {
            Click(path);
            Step();
        }
        return this;
    }

    /// <summary>Clicks a text field and types over what it holds.</summary>
    public Player Fills(string field, string text)
    {
        Click(field);
        Press(Key.End);
        for (int left = ((TextField)Widget(field)).Text.Length; left > 0; left--)
            Press(Key.Backspace);
        Type(text);
        return this;
    }

    /// <summary>Waits for a scene to be in front, and fails if it is not in time.</summary>
    public Player Expect(string scene, float withinSeconds = 1) =>
        WaitUntil(() => Scene == scene, withinSeconds)
            ? this
            : throw new PilotFailure($"Expected the scene \"{scene}\" but \"{Scene}\" is in front.");
}
