/*
 * Holds the page number of the help overlay and fills its widgets. Start draws page 1 of the topic
 * in DOS.help_id, and both page buttons go through TurnTo, which limits the number and draws
 * again.
 */
namespace Drakmoor.Game;

public static class HelpTopic
{
    public const int HowToPlay = 0;
    public const int Factory = 1;
    public const int AutoFire = 2;
    public const int Dock = 3;
    public const int EscortBase = 4;
    public const int Jobs = 5;
    public const int Battle = 6;
}

/// <summary>The help overlay: the pages of one topic, one at a time.</summary>
public sealed class HelpScript : ScreenComponent
{
    /// <summary>Counted from 1.</summary>
    private int page_num = 1;

    private int max_page_num => NameData.HELP_TEXT[DOS.help_id].Length;

    public void nextPage() => TurnTo(page_num + 1);

    public void prePage() => TurnTo(page_num - 1);

    public void setPageData()
    {
        var panel = At("HelpPanel");
        // The arrays count from 0, hence the minus one. The page count comes from HELP_TEXT, so
        // HELP_TITLE needs at least as many entries for the topic.
        panel.Label("HelpTitle").Text = NameData.HELP_TITLE[DOS.help_id][page_num - 1];
        panel.Label("HelpText").Text = NameData.HELP_TEXT[DOS.help_id][page_num - 1];
        panel.Label("HelpNum").Text = page_num + NameData.SRASH + max_page_num;
        panel.Button("PreviousPage").Interactable = page_num > 1;
        panel.Button("NextPage").Interactable = page_num < max_page_num;
    }

    protected override void Start() => setPageData();

    private void TurnTo(int page)
    {
        // On page 3 of 3, nextPage asks for 4 and stays at 3. A topic with no pages would make
        // Math.Clamp throw, as its maximum would be below 1.
        page_num = Math.Clamp(page, 1, max_page_num);
        setPageData();
    }
}
