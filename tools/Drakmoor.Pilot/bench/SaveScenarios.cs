namespace Drakmoor.Pilot;

/// <summary>A late game saved to disk after a change, as screens do on every tap.</summary>
internal sealed class SaveScenarios : IScenarios
{
    public IEnumerable<Scenario> Scenarios => [new("save", Prepare, Samples: 200)];

    private static Action Prepare()
    {
        var folder = Directory.CreateTempSubdirectory("drakmoor-bench-");
        AppDomain.CurrentDomain.ProcessExit += (_, _) => folder.Delete(recursive: true);
        var state = Player.With(SaveKind.Late, platform: Platform.InFolder(folder.FullName)).DOS;
        return () =>
        {
            state.gold--;
            state.Save();
        };
    }
}
