namespace Drakmoor.Pilot;

public static partial class SampleSaves
{
    /// <summary>Turns a state into that of a captain who has just been named. Not saved.</summary>
    public static void New(DataObjectScript dos)
    {
        dos.dataINZ();
        dos.user_name = "Ash";
        for (int option = 0; option < Option.Count; option++)
            dos.setting_list.TryAdd(option, Option.DefaultOf(option));
        dos.Repair();
    }
}
