/*
 * Polls the static amounts in DOS on each update and rewrites both labels only when either amount
 * differs from the pair last shown.
 */
namespace Drakmoor.Game;

/// <summary>The gold and resource in a screen's header, always up to date.</summary>
public sealed class Purse(Label gold, Label resource) : GameComponent
{
    public const float Width = 456;

    /// <summary>
    /// Null until the first update, so even amounts of zero are written then.
    /// </summary>
    private (int Gold, int Resource)? shown;

    public static void AddTo(SceneObject parent, Rect rect)
    {
        var purse = parent.AddHolder("Purse", rect);
        // In the shared header, 456 less 8 at each side leaves 440, so each half is (440 - 24) / 2
        // = 208 wide.
        var halves = rect.Columns(2, gap: 24);
        var style = Styles.Fact.Sized(20).RightAligned();
        purse.Add(
            new Purse(
                purse.AddLabel("PurseGold", halves[0].Centred(halves[0].Width, 24), style.In(Theme.Amber)),
                purse.AddLabel("PurseResource", halves[1].Centred(halves[1].Width, 24), style.In(Theme.Green))
            )
        );
    }

    protected override void Start() => Update();

    protected override void Update()
    {
        if (shown == (DOS.gold, DOS.resource))
            return;
        shown = (DOS.gold, DOS.resource);
        gold.Text = NameData.GOLD_E + FunctionScript.changeNumberToS(DOS.gold);
        resource.Text = NameData.RESOURCE + FunctionScript.changeNumberToS(DOS.resource);
    }
}
