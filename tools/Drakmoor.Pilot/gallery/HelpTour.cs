/*
 * Makes one stop for each page of each help topic, reached by clicking NextPage once per page
 * before it, so "Help-2.3" is topic 2 after two clicks.
 */
namespace Drakmoor.Pilot;

internal sealed class HelpTour : ITour
{
    public IEnumerable<Stop> Stops =>
        from topic in Enumerable.Range(0, NameData.HELP_TEXT.Length)
        from page in Enumerable.Range(0, NameData.HELP_TEXT[topic].Length)
        select new Stop(
            $"Help-{topic}.{page + 1}",
            player => player.Go(scenes => scenes.ToHelp(topic)).Clicks([.. Enumerable.Repeat("NextPage", page)]),
            Only: SaveKind.New
        );
}
