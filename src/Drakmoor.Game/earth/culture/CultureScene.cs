/*
 * Lays out the culture screen: a header, a desk with the Earth level, its benefits and the price
 * of the next one, two buttons and the comment line. EarthCaltureScript handles the clicks and
 * finds labels, bars and buttons by the names given here, so a renamed widget must be renamed
 * there too.
 */
namespace Drakmoor.Game;

internal static class CultureScene
{
    /// <summary>
    /// Shared, because the desk's height is worked out from it.
    /// </summary>
    private static readonly Rect Comment = FacilityLayout.Comment(lines: 3);

    [Scene("EarthCalture")]
    private static void Build()
    {
        var (root, culture, scenes) = Screen.Create<EarthCaltureScript>(Pictures.Place("culture"));
        root.AddHeader("EarthCalTitle", scenes.ToMain);

        var desk = root.AddDeskPanel(FacilityLayout.Desk(Comment));
        root.AddStat("EarthCLevel", desk.TakeTop(56), Styles.Stat with { Size = 32, IsBold = true });
        root.AddStatGroup(
            UiText.EarthBenefits,
            desk.SkipTop(72),
            36,
            "EarthCUpPer",
            "EarthCUpGold",
            "EarthCReduceCost"
        );

        var prices = root.AddGroupHeading(UiText.NextEarthLevel, desk.SkipTop(232)).TakeTop(104).Rows(2);
        root.AddRequirement("EarthCPop", prices[0]);
        root.AddRequirement("EarthCGold", prices[1]);
        root.AddButton("UpButton", desk.TakeBottom(72).Inset(0, 4), culture.upLevel, look: Theme.Primary);

        // Under the arch of the music hall in the picture.
        root.AddButton("LV5Button", Rect.Screen.At(40, 520, 176, 56), culture.SoundTest, look: Theme.Lit);
        root.AddCommentLine(culture.NextComment, Comment);
    }
}
