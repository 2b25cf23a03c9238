namespace Drakmoor.Game;

/// <summary>
/// A screen with a step that cannot be undone, and so takes ten clicks in a row: each click's line says how many are
/// left, and any other line in between, small talk included, starts the count over.
/// </summary>
public abstract class CountdownScreen(int greetingRow, int idleRow) : SettingsScreen(greetingRow, idleRow)
{
    private const int max_num = 10;

    private int clearOkNum;

    /// <summary>The screen's title is entry 0, and the caption of its title button entry 3.</summary>
    protected abstract string[] Titles { get; }

    protected abstract Button CountdownButton { get; }

    protected abstract string CountdownCaption { get; }

    protected override void Start()
    {
        base.Start();
        Label("SettigTitle").Text = Titles[0];
        Caption("ReturnTitleButton").Text = Titles[3];
        SetCount(0);
    }

    /// <summary>The caption counts back to 0 as soon as another line takes the count's place.</summary>
    protected override void Update()
    {
        if (clearOkNum > 0 && !Warning.Stands(this))
            SetCount(0);
    }

    /// <summary>Counts a click, and says how many are left between two rows of talk. True on the last one.</summary>
    protected bool CountClick(int rowBeforeNumber, int rowAfterNumber)
    {
        SetCount((Warning.Stands(this) ? clearOkNum + 1 : 1) % max_num);
        if (clearOkNum > 0)
        {
            Warning.Give(this, Line(rowBeforeNumber) + (max_num - clearOkNum) + Line(rowAfterNumber));
            return false;
        }
        CountdownButton.Shown = false;
        leavesAtOnce = true;
        return true;
    }

    private void SetCount(int clicks)
    {
        clearOkNum = clicks;
        CountdownButton.Caption.ShowApart(CountdownCaption, clearOkNum + NameData.SRASH + max_num);
    }
}
