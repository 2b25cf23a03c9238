namespace Drakmoor.Game;

/// <summary>The corridor of time, which leads back to the beginning of the story.</summary>
public sealed class TimeLeapScript() : CountdownScreen(greetingRow: 26, idleRow: 27)
{
    private const int LeaptRow = 30;

    protected override string[] Titles => NameData.HOME_TIMELEAP;

    protected override Button CountdownButton => Button("TimeLeapButton");

    protected override string CountdownCaption => NameData.TIMELEAP;

    public void TimeLeapAction()
    {
        if (!CountClick(rowBeforeNumber: 28, rowAfterNumber: 29))
            return;
        dispComment(LeaptRow);
        DOS.TimeLeapData();
        DOS.time_leap_scene = true;
    }
}
