namespace Drakmoor.Game;

/// <summary>Starts the game in a world, whichever host runs it.</summary>
public static class Launcher
{
    /// <exception cref="TableException">A data file is missing or malformed.</exception>
    public static void Launch(World world)
    {
        MasterTables.LoadAll();
        Typeface.Current = Fonts.For(NameDataSet.Shown);
        world.Scenes.DefineAll(typeof(Launcher).Assembly);
        BattleLayers.Install(world.Contacts.Layers);
        world.Launch("Title", Physics2DShotLayerSetup.ApplyShotLayerIgnores);
        SaveWatch.Install();
    }
}
