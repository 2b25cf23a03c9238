namespace Drakmoor.Game;

/// <summary>A screen with a step that cannot be undone, and so takes ten clicks in a row.</summary>
public abstract class CountdownScreen(int greetingRow, int idleRow) : SettingsScreen(greetingRow, idleRow)
{
    private const int max_num = 10;

    private int clearOkNum;

    /// <summary>The screen's title is entry 0, and the caption of its title button entry 3.</summary>
    protected abstract string[] Titles { get; }

    protected abstract Button CountdownButton { get; }

    protected abstract string CountdownCaption { get; }

    /// <summary>Small talk starts the countdown over.</summary>
    public override void NextComment()
    {
        SetCount(0);
        base.NextComment();
    }

    protected override void Start()
    {
        base.Start();
        Label("SettigTitle").Text = Titles[0];
        Caption("ReturnTitleButton").Text = Titles[3];
        SetCount(0);
    }

    /// <summary>Counts a click, and says how many are left between two rows of talk. True on the last one.</summary>
    protected bool CountClick(int rowBeforeNumber, int rowAfterNumber)
    {
        SetCount((clearOkNum + 1) % max_num);
        if (clearOkNum > 0)
        {
            dispComment_2(rowBeforeNumber, max_num - clearOkNum, rowAfterNumber);
            return false;
        }
        CountdownButton.Shown = false;
        isTitleOK = true;
        return true;
    }

    private void SetCount(int clicks)
    {
        clearOkNum = clicks;
        CountdownButton.Caption.ShowApart(CountdownCaption, clearOkNum + NameData.SRASH + max_num);
    }
}
