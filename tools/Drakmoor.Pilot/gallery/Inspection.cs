/*
 * Checks the texts and buttons of the current screen and yields one line of text for each flaw.
 * Most checks walk one list of visible widgets, in which a later entry counts as drawn over an
 * earlier one, so an index tells what may cover a widget. That list is taken at construction, so a
 * screen that has changed needs a new Inspection.
 */
namespace Drakmoor.Pilot;

/// <summary>Finds what a player would frown at on the screen as it stands.</summary>
public sealed class Inspection(Player player)
{
    private const float LowestButton = 40;

    /// <summary>
    /// Each widget comes with the area it is clipped to. Keep the order, as the covering checks
    /// depend on it.
    /// </summary>
    private readonly (Widget Widget, Rect Clip)[] visible = [.. player.World.Ui.Visible()];

    /// <summary>
    /// Distinct merges equal messages, such as those for a missing character that occurs twice in
    /// one label.
    /// </summary>
    public IEnumerable<string> Flaws() =>
        UnreadableTexts().Concat(OverlappingTexts()).Concat(HiddenTexts()).Concat(BadButtons()).Distinct();

    private static string Describe(Label label) => $"{label.Owner} \"{label.Text.ReplaceLineEndings(@"\n")}\"";

    /// <summary>
    /// A line of a SpreadCaption counts as wide as its whole label, whatever its own bounds say.
    /// </summary>
    private static IEnumerable<Rect> LinesOf(Label label) =>
        Enumerable
            .Range(0, label.Layout.Lines.Count)
            .Select(label.BoundsOfLine)
            .Select(line => label.Style.Lead == Lead.SpreadCaption ? line with { Width = label.Size.X } : line);

    /// <summary>Rows that are scrolled out of view count too.</summary>
    private IEnumerable<string> UnreadableTexts()
    {
        foreach (var label in player.Widgets().OfType<Label>().Where(label => label.Text != ""))
        {
            if (label.Layout.IsCutOff)
                yield return $"does not fit: {Describe(label)}";
            // This goes by UTF-16 unit, so a character beyond the basic plane is tested as two
            // surrogates, each with its own code.
            foreach (char character in label.Text.Where(character => !Typeface.Current.CanShow(character)))
                yield return $"no glyph for U+{(int)character:X4} in {Describe(label)}";
        }
    }

    private IEnumerable<string> OverlappingTexts()
    {
        List<(Label Label, Rect Line)> earlier = [];
        foreach (var (index, (widget, clip)) in visible.Index())
        {
            if (widget is not Label { Text: not "" } label)
                continue;
            foreach (var whole in LinesOf(label).Where(line => line.Width > 0))
            {
                // Shrinking each line by 1 lets neighbours touch or share a sliver without
                // counting as an overlap.
                var line = whole.Intersect(clip).Inset(1);
                // Only labels clipped by the screen itself are judged, since a narrower clip may
                // cut a line on purpose. With a width of 300, 299 on screen passes and 298 is
                // reported.
                if (clip == Rect.Screen && whole.Intersect(clip).Width < whole.Width - 1)
                    yield return $"off the screen: {Describe(label)}";
                // A line that a later click-blocking panel touches at all is left out, and is not
                // kept for comparison either.
                if (line.Width <= 0 || line.Height <= 0 || IsBehindPanel(index, line))
                    continue;
                // Lines of one label are not compared with each other, and each pair comes up once
                // because only earlier lines are searched.
                foreach (var other in earlier.Where(other => other.Label != label && other.Line.Overlaps(line)))
                    yield return $"{Describe(label)} overlaps {Describe(other.Label)}";
                earlier.Add((label, line));
            }
        }
    }

    /// <summary>A plate that lets clicks through, such as a notice, is drawn over text that was there first.</summary>
    private IEnumerable<string> HiddenTexts()
    {
        foreach (var (index, (widget, clip)) in visible.Index())
        {
            if (widget is not Label { Text: not "" } label)
                continue;
            foreach (var line in LinesOf(label).Select(line => line.Intersect(clip).Inset(1)))
            {
                if (line.Width <= 0 || line.Height <= 0 || IsBehindPanel(index, line))
                    continue;
                // Only widgets after the label can cover it, hence the skip past its own index.
                foreach (var (later, laterClip) in visible.Skip(index + 1))
                {
                    if (
                        later is Panel { BlocksClicks: false } plate
                        && plate.Bounds.Intersect(laterClip).Overlaps(line)
                    )
                        yield return $"{Describe(label)} is under {plate.Owner}";
                }
            }
        }
    }

    private IEnumerable<string> BadButtons()
    {
        foreach (var (index, (widget, clip)) in visible.Index())
        {
            // A button in a narrower clip is skipped while its position lies outside, as when a
            // list has scrolled it away.
            if (widget is not Button button || clip != Rect.Screen && !clip.Contains(button.Position))
                continue;
            // Half a unit is allowed for rounding: 39.5 passes and 39.4 is reported.
            if (button.Size.Y < LowestButton - 0.5f)
                yield return $"lower than {LowestButton}: {button.Owner}";
            // A button under a blocking panel is meant to be out of reach, so only the others need
            // a point that can be clicked.
            if (!IsBehindPanel(index, button.Bounds) && player.PointOn(button) == null)
                yield return $"cannot be reached: {button.Owner}";
        }
    }

    /// <summary>A panel drawn later hides a thing on purpose.</summary>
    private bool IsBehindPanel(int index, Rect rect) =>
        visible
            .Skip(index + 1)
            .Any(later =>
                later.Widget is Panel { BlocksClicks: true } panel && panel.Bounds.Intersect(later.Clip).Overlaps(rect)
            );
}
