namespace Drakmoor.Game;

/// <summary>The part of a run that counts however it ended.</summary>
/// <param name="Growth">The people that the Earth gained in the run's days.</param>
/// <param name="Pay">The gold earned in them.</param>
public sealed record Voyage(int Kills, int Distance, int Days, int Resource, int Growth, int Pay)
{
    /// <summary>Lets the run's days pass, adds its distance and resource to the totals, and resets its counters.</summary>
    public static Voyage Close(DataObjectScript dos)
    {
        int[] gains = FunctionScript.DateAdd(dos.clear_days_num, dos);
        var voyage = new Voyage(
            dos.clear_defeat_num,
            dos.clear_distance_num,
            dos.clear_days_num,
            dos.clear_resource_num,
            Growth: gains[0],
            Pay: gains[1]
        );
        dos.distance = int.CreateSaturating((long)dos.distance + voyage.Distance);
        dos.resource = (int)Math.Min((long)dos.resource + voyage.Resource, dos.resource_max);
        dos.clear_defeat_num = dos.clear_distance_num = dos.clear_days_num = 0;
        return voyage;
    }
}
