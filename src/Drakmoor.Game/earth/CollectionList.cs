namespace Drakmoor.Game;

/// <summary>A list of things to collect. Its panel says how many of them the player has.</summary>
public abstract class CollectionList : ScrollList
{
    private const string CountLine = "numText";

    /// <summary>The panel that holds the list's scroll view.</summary>
    protected SceneObject Panel => Owner.Widget!.Enclosing<ScrollView>()!.Owner.Parent!;

    public static void AddCountLine(SceneObject panel, Rect rect) =>
        panel.AddLabel(CountLine, rect.SkipRight(Frame.Gap), Styles.Fact.Sized(20).RightAligned());

    protected void ShowCount(int childNum, int parentNum) =>
        Panel.Label(CountLine).Text = NameData.LIB_NUM + childNum + NameData.SRASH + parentNum;
}
