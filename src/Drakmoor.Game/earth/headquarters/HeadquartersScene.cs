/*
 * Lays out the headquarters screen as two desk panels, rank above and job below, with the comment
 * line beneath, and connects the buttons to EarthHQ. The label names given here are the ones that
 * EarthHQ writes to in ShowRank and ShowJob, so they must agree.
 */
namespace Drakmoor.Game;

internal static class HeadquartersScene
{
    private static readonly Rect Comment = FacilityLayout.Comment(lines: 3);

    [Scene("EarthHQ")]
    private static void Build()
    {
        var (root, office, scenes) = Screen.Create<EarthHQ>(Pictures.Place("headquarters"));
        var title = root.AddHeader("EarthHQTitle", scenes.ToMain, () => scenes.ToHelp(HelpTopic.Jobs), purse: false);
        title.Bounds = title.Bounds with { Width = 1024 };

        var desk = FacilityLayout.Desk(Comment);
        AddRank(root, office, root.AddDeskPanel(desk.TakeTop(232)));
        // The rank panel takes the top 232 and the job panel starts at 240, which leaves a gap of
        // 8.
        AddJob(root, office, root.AddDeskPanel(desk.SkipTop(240)));
        root.AddCommentLine(office.NextComment, Comment);
    }

    private static void AddRank(SceneObject root, EarthHQ office, Rect rect)
    {
        root.AddStatGroup(UiText.ClassHeading, rect, 32, "StatusClass", "StatusClassNext");
        root.AddRequirement("StatusEXP", rect.SkipTop(92).TakeTop(44));
        // No caption is passed, because EarthHQ sets it in Start.
        root.AddButton("UpButton", rect.TakeBottom(48), office.upClass, look: Theme.Primary);
    }

    private static void AddJob(SceneObject root, EarthHQ office, Rect rect)
    {
        root.AddStatGroup(UiText.JobHeading, rect, 32, "StatusJob", "StatusJobExp", "StatusJobSP");
        root.AddLabel("StatusJobRemark", rect.SkipTop(128).SkipBottom(48), Styles.Fact.Sized(17));
        var buttons = rect.TakeBottom(44).Columns(2);
        root.AddButton("PreviousJobButton", buttons[0], office.changeJobPre, UiText.PreviousJob);
        root.AddButton("NextJobButton", buttons[1], office.changeJob, UiText.NextJob);
    }
}
