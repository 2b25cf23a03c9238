namespace Drakmoor.Game;

/// <summary>Until there is a title screen: the lasting objects, and a sampler of every widget.</summary>
internal static class TitleScene
{
    [Scene("Title")]
    private static void Build()
    {
        new SceneObject("DataObject").Add<DataObjectScript>();
        new SceneObject("SoundManager").Add<SoundManagerScript>();
        var (root, _, scenes) = Screen.Create<Sampler>(Pictures.Place("space"));
        root.AddHeader("Title", back: scenes.ToTitle, help: () => scenes.ToHelp(HelpTopic.HowToPlay)).Text =
            "Drakmoor ドラクムーア物語 龙沼";
        var halves = Frame.Body.Columns(2);
        root.AddPanel("Left", halves[0]);
        var rows = halves[0].Inset(16).Rows(9);
        var buttons = rows[0].Columns(4);
        root.AddButton("Plain", buttons[0], null, "Presets");
        root.AddButton("Main", buttons[1], null, "決定", Theme.Primary);
        root.AddButton("Lit", buttons[2], null, "主炮", Theme.Lit);
        root.AddButton("Off", buttons[3], null, "Gold shortage").Interactable = false;
        root.AddToggle("Toggle", rows[1], _ => { }, "Mute ミュート 静音").IsOn = true;
        root.AddSlider("Slider", rows[2], _ => { }).Value = 0.6f;
        root.AddTextField("Name", rows[3], "Captain's name");
        root.AddTextField("Password", rows[4]).IsMasked = true;
        root.AddStat("Armor", rows[5].Columns(2, 24)[0]).Text = "Armor:700+12";
        root.AddStat("Speed", rows[5].Columns(2, 24)[1]).Text = "速　度：2.4";
        root.AddLabel(
            "Wrapped",
            halves[0].Inset(16).TakeBottom(150),
            Styles.Paragraph,
            "A long line wraps between words, <b>markup</b> [is] plain. 長い文は、句読点を行頭に置かないように折り返します。长句子会在字与字之间换行，标点不会出现在行首。"
        );
        root.AddPanel("Right", halves[1]).AddScrollView(halves[1].Inset(12)).Add<SampleList>();
        root.AddCommentLine(next: () => { });
    }

    private sealed class Sampler : ScreenComponent
    {
        protected override void Start()
        {
            DOS.SystemLoad();
            NameDataSet.Switch(DOS.LANGUAGE);
            Label("CommentLine/Comment").Text = NameData.TAVERN_COMMENT[0][0];
        }
    }

    private sealed class SampleList : ScrollList
    {
        protected override void Start()
        {
            foreach (var weapon in WeaponData.Main.Rows)
            {
                var row = AddRow<SampleRow>(weapon.Id, height: 96);
                row.SetTexts(weapon.Name, $"Power:{weapon.Power}", "Type:Beam", "Weight:12", "Gold:1,200");
                row.SetPicture(Pictures.Place("space"));
                row.SetButton("Button", "Develop", available: weapon.Id % 3 != 2);
                row.MarkSelected(weapon.Id == 1);
            }
        }
    }

    private sealed class SampleRow : ListRow
    {
        protected internal override void Lay(Rect row)
        {
            var inside = row.Inset(12, 8);
            Owner.AddImage("Image1", inside.TakeLeft(100));
            LayTexts(inside.SkipLeft(112).SkipRight(128), facts: 4, columns: 2);
            Owner.AddButton("Button", inside.TakeRight(120).Centred(120, 48), () => MarkSelected(true));
        }
    }
}
