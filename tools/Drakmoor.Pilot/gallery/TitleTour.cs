/*
 * Offers a single stop, the title scene, reached by a direct scene change.
 */
namespace Drakmoor.Pilot;

internal sealed class TitleTour : ITour
{
    public IEnumerable<Stop> Stops => [new("Title", player => player.Go(scenes => scenes.ToTitle()))];
}
