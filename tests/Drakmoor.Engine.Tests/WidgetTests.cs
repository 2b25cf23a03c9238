/*
 * Drives widgets through a headless host with simulated taps, drags, keys and text, and checks
 * what they show and report. The constructor sets the typeface and a root that covers the screen,
 * and Add and AddButton hang further widgets under it. Buttons and controls append to the list of
 * clicks, so its entries tell which callbacks ran and in what order. Input goes through the host's
 * helpers, or straight into World.Input where several events have to fall in one frame. Tests of
 * line breaks cut the source text at each line's Start and End and join the pieces with '|'.
 */
namespace Drakmoor.Engine.Tests;

public class WidgetTests
{
    private static readonly Face Plain = Face.Flat(Color.White);
    private static readonly ButtonLook Look = new(Plain, Plain, Plain, Plain, Color.Black, Color.Black);
    private static readonly TextStyle Style = new(20, Color.White);

    private readonly HeadlessHost host = new();
    private readonly List<string> clicks = [];
    private readonly Widget root;

    public WidgetTests()
    {
        // Set before any widget is made, because labels are measured with Typeface.Current. That
        // property is static, so the typeface outlasts the test.
        FontFace[] faces = [new("NotoSansCJKjp-Regular.otf"), new("NotoSansCJKsc-Regular.otf")];
        Typeface.Current = new Typeface(faces, faces);
        root = Add(null, "root", Rect.Screen, new Holder());
    }

    /// <summary>
    /// The width is in ems, about one CJK character each. At 6, "艦長、敵です" would just fit, but "。"
    /// would then open the second line, so "す" moves down with it. Likewise "「" may not end a line,
    /// and "1,200" stays whole. A space at a break belongs to neither line, and an empty line is
    /// kept as an empty entry. A bracketed phrase moves down whole if it fits on a line, and is
    /// broken inside if it does not.
    /// </summary>
    [Theory]
    [InlineData("one two three", 4, "one two|three")]
    [InlineData("first\n\n<b>[x]</b>", 20, "first||<b>[x]</b>")]
    [InlineData("艦長、敵です。退避を", 6, "艦長、敵で|す。退避を")]
    [InlineData("他说：「你好」", 4, "他说：|「你好」")]
    [InlineData("装甲1,200です", 4, "装甲|1,200で|す")]
    [InlineData("1:???/20/30", 4.5f, "1:???/|20/30")]
    [InlineData("防御艦×3 [合計18/20]", 8, "防御艦×3|[合計18/20]")]
    [InlineData(
        "[とても長い括弧の中の文章はいつものように折り返す]",
        8,
        "[とても長い括弧|の中の文章はいつ|ものように折り返|す]"
    )]
    public void LinesBreakWhereAReaderExpects(string text, float ems, string expected)
    {
        List<TextLine> lines = [];

        LineBreaker.Break(text, ems, isBold: false, lines);

        Assert.Equal(expected, string.Join('|', lines.Select(line => text[line.Start..line.End])));
    }

    /// <summary>
    /// The box is 100 wide and has room for one line. Five characters of size 20 take exactly 100.
    /// Six fit at 16, taking 96, while 17 would take 102. Twelve would still need 168 at 14, where
    /// shrinking stops, so the text is cut off.
    /// </summary>
    [Theory]
    [InlineData(5, 20, false)]
    [InlineData(6, 16, false)]
    [InlineData(12, 14, true)]
    public void ALabelShrinksToFitAndSaysWhenThatWasNotEnough(int characters, float size, bool isCutOff)
    {
        var label = Add(
            root,
            "label",
            new Rect(0, 0, 100, 24),
            new Label(Style) { Text = new string('艦', characters) }
        );

        Assert.Equal((size, isCutOff), (label.Layout.FontSize, label.Layout.IsCutOff));
        Assert.InRange(label.BoundsOfLine(0).Width, 90, 100);
    }

    /// <summary>
    /// Six characters of size 20 need 120, so a box 90 wide takes two lines. Filling the first
    /// gives four and two, as four take 80; the centred caption is split three and three instead.
    /// The size stays at 20 in both cases.
    /// </summary>
    [Theory]
    [InlineData(Align.Centre, "近距离|优先级")]
    [InlineData(Align.Start, "近距离优|先级")]
    public void ACentredCaptionWrapsIntoEvenLinesAndProseFillsEachLine(Align horizontal, string expected)
    {
        const string text = "近距离优先级";
        var style = Style with { Horizontal = horizontal };
        var label = Add(root, "label", new Rect(0, 0, 90, 60), new Label(style) { Text = text });

        var lines = label.Layout.Lines;

        Assert.Equal(
            (20, expected),
            (label.Layout.FontSize, string.Join('|', lines.Select(line => text[line.Start..line.End])))
        );
    }

    /// <summary>
    /// A caption that keeps its phrases breaks CJK at a slash, after a colon or where Latin meets it, rather than inside
    /// a word, and shrinks a little for it; a word with nowhere to break, or a box too narrow, is still broken where the
    /// lines come out even.
    /// </summary>
    [Theory]
    [InlineData("BOSS优先级/附近", Align.Centre, 100, true, "BOSS|优先级/附近")]
    [InlineData("BOSS优先级/附近", Align.Centre, 100, false, "BOSS优先|级/附近")]
    [InlineData("最后出现优先级", Align.Centre, 100, true, "最后出现|优先级")]
    [InlineData("タイプ：オールレンジ兵器", Align.Start, 180, true, "タイプ：|オールレンジ兵器")]
    [InlineData("タイプ：オールレンジ兵器", Align.Start, 180, false, "タイプ：オールレンジ|兵器")]
    [InlineData("Type: Charged particle gun", Align.Start, 180, true, "Type: Charged|particle gun")]
    [InlineData("BOSS优先级/附近", Align.Centre, 92, true, "BOSS|优先级/附近", 17)]
    [InlineData("BOSS优先级/附近", Align.Centre, 80, true, "BOSS优|先级/附近")]
    public void ACaptionThatKeepsItsPhrasesBreaksBetweenThemAtNearlyItsOwnSize(
        string text,
        Align horizontal,
        float width,
        bool keepsPhrases,
        string expected,
        float size = 18
    )
    {
        // At width 92 the phrase "优先级/附近" is too wide at 18, where its five characters take 90 and
        // leave 2 for the slash. At 17 they take 85 and it fits. At width 80 the phrase would need
        // a far smaller size, so it is broken inside and keeps size 18.
        var style = new TextStyle(18, Color.White) { Horizontal = horizontal, KeepsPhrases = keepsPhrases };
        var label = Add(root, "label", new Rect(0, 0, width, 44), new Label(style) { Text = text });

        var lines = label.Layout.Lines;

        Assert.Equal(
            (size, expected),
            (label.Layout.FontSize, string.Join('|', lines.Select(line => text[line.Start..line.End])))
        );
    }

    /// <summary>
    /// U+2010 is a character of its own, which a CJK font may draw wider than the ASCII hyphen.
    /// Equal widths keep the two interchangeable in a layout.
    /// </summary>
    [Fact]
    public void AHyphenIsAsNarrowAsThePlainOne() =>
        Assert.Equal(Typeface.Current.WidthOf("a-b", false), Typeface.Current.WidthOf("a\u2010b", false));

    [Fact]
    public void OnlyAnEnabledUncoveredLivingButtonPressedAndReleasedInPlaceIsClicked()
    {
        // Each button stands for one case: 0 is disabled, 1 is covered by a panel that blocks
        // clicks, 2 is destroyed, 3 is pressed but released over 4, and 4 lies under a label,
        // which lets clicks through.
        var buttons = Rect.Screen.Columns(5).Select((rect, index) => AddButton(root, $"{index}", rect)).ToList();
        buttons[0].Interactable = false;
        Add(root, "cover", buttons[1].Bounds, new Panel { Face = Plain, BlocksClicks = true });
        Add(root, "label", buttons[4].Bounds, new Label(Style));

        host.Drag(buttons[3].Position, buttons[4].Position);
        buttons[2].Owner.Destroy();
        // Button 2 comes first, so that it is tapped directly after its Destroy.
        foreach (int index in new[] { 2, 0, 1 })
            host.Tap(buttons[index].Position);
        // Down and up within one frame.
        host.World.Input.ReportButton(buttons[4].Position, isDown: true);
        host.World.Input.ReportButton(buttons[4].Position, isDown: false);
        host.Step(2);

        // The list is compared whole, so the single "4" also shows that the drag from 3 to 4
        // clicked neither of them.
        Assert.Equal(["4"], clicks);
    }

    [Fact]
    public void AListScrollsByDragWheelAndBarAndShowsOnlyTheRowsInView()
    {
        var rect = new Rect(100, 100, 300, 200);
        var view = Add(root, "view", rect, new ScrollView(Plain, Plain));
        var viewport = Add(view, "viewport", rect.SkipRight(ScrollView.BarWidth), new Holder { Clips = true });
        // Without a gap the rows are exactly 50 apart, which the sums below rely on. They are all
        // created with the same bounds, and the layout has to spread them.
        var content = Add(viewport, "content", viewport.Bounds, new VerticalLayout { Gap = 0 });
        for (int row = 0; row < 100; row++)
            AddButton(content, $"{row}", viewport.Bounds.TakeTop(50));
        host.Step();

        // Dragging 25 up scrolls by 25. The view of 200 then shows half of row 0, rows 1 to 3 and
        // half of row 4, which makes five buttons.
        host.Drag(new Vector2(200, 110), new Vector2(200, 135));
        Assert.Equal(25, content.Scroll);
        Assert.Equal(5, host.World.Ui.Visible().Count(shown => shown.Widget is Button));
        // This point is 10 above the view, where the hidden half of row 0 would lie. The empty
        // list also shows that the drag, which began on a row, did not click it.
        host.Tap(new Vector2(200, 310));
        Assert.Empty(clicks);

        // Row 60 begins 3000 down the list, so it can be clicked only after the list has scrolled
        // to it.
        host.Click("60");
        // Pulls the bar from its top to far below its end. The list stops at its last row, which
        // then lies under the tap near the bottom of the view.
        host.Drag(new Vector2(395, 290), new Vector2(395, 0));
        host.Tap(new Vector2(200, 110));
        Assert.Equal(["60", "99"], clicks);
    }

    [Fact]
    public void ControlsReportThePlayersChangesButNotTheCodes()
    {
        var halves = Rect.Screen.Rows(2);
        var toggle = Add(
            root,
            "toggle",
            halves[0],
            new Toggle(Look, Plain, Plain) { OnChange = on => clicks.Add($"{on}") }
        );
        var slider = Add(
            root,
            "slider",
            halves[1],
            new Slider(Plain, Plain, Look) { OnChange = value => clicks.Add($"{value}") }
        );
        (toggle.IsOn, slider.Value) = (true, 0.2f);

        // The toggle was switched on by code, which reported nothing, so the first entry is the
        // "False" of this click.
        host.Click(toggle);
        // Pressing the middle of the slider moves it from 0.2 to 0.5. The far end of the drag is
        // held to the highest value, 1.
        host.Drag(slider.Position, new Vector2(5000, 5000));

        Assert.Equal(["False", "0.5", "1"], clicks);
    }

    [Fact]
    public void AFieldIsEditedAtItsCaretOnlyWhileFocused()
    {
        var field = Add(root, "field", new Rect(0, 0, 400, 40), new TextField(Plain, Plain) { MaxLength = 5 });
        var label = Add(field, "Text", field.Bounds, new Label(Style));
        // The field has no focus yet, so none of this reaches it.
        host.Type("ignored");

        host.Click(field);
        host.Type("艦x長");
        // The caret goes before "長" and Backspace removes the "x". Of the next text the line break
        // is dropped and "abc" fills the field to its five characters, so "d" and "e" are refused.
        host.Press(Key.Left);
        host.Press(Key.Backspace);
        host.Type("a\nbcde");
        // Text still being composed shows in the label at the caret but is not yet part of the
        // field's Text, and may exceed MaxLength there.
        host.World.Input.Composition = "か";
        host.Step();
        Assert.Equal(("艦abc長", "艦abcか長"), (field.Text, label.Text));

        field.IsMasked = true;
        // The tap outside takes the focus away, so the Backspace changes nothing. The five dots
        // stand for the five characters, without the composition.
        host.Tap(new Vector2(900, 600));
        host.Press(Key.Backspace);
        Assert.Equal(("艦abc長", "•••••"), (field.Text, label.Text));
    }

    [Fact]
    public void WhatIsTypedReachesTheFieldThatHadFocusThoughAClickComesInTheSameFrame()
    {
        // The click that moves the focus lies between the two texts in the order of input.
        // Handling all clicks before all text, or the reverse, would send both names to the same
        // field.
        var first = Add(root, "first", new Rect(0, 0, 400, 40), new TextField(Plain, Plain));
        Add(first, "Text", first.Bounds, new Label(Style));
        var second = Add(root, "second", new Rect(0, 100, 400, 40), new TextField(Plain, Plain));
        Add(second, "Text", second.Bounds, new Label(Style));
        var input = host.World.Input;
        host.Click(first);

        // All of it comes while one long frame is drawn.
        input.ReportText("Wren");
        input.ReportButton(second.Bounds.Centre, isDown: true);
        input.ReportButton(second.Bounds.Centre, isDown: false);
        input.ReportText("Kel");
        host.Step(4);

        Assert.Equal(("Wren", "Kel"), (first.Text, second.Text));
    }

    [Fact]
    public void AFieldDropsTheEditsThatItsRuleRefusesAndKeepsItsCaretButLetsAGivenTextBeDeleted()
    {
        var rule = (string text) => !text.Contains("ab") && !text.Contains(',');
        var field = Add(root, "field", new Rect(0, 0, 400, 40), new TextField(Plain, Plain) { Allows = rule });
        Add(field, "Text", field.Bounds, new Label(Style));

        host.Click(field);
        // Each character is judged by the text it would lead to. "x" and "a" pass, "," is refused,
        // "b" would make "xab" and is refused, then "c" and "b" pass, which gives "xacb".
        host.Type("xa,bcb");
        host.Press(Key.Left);
        // Removing the "c" would leave "xab", so the deletion is refused too. The caret stays
        // between "c" and "b", where the "d" then goes in.
        host.Press(Key.Backspace);
        host.Type("d");
        Assert.Equal("xacdb", field.Text);

        // A text that it was given, and that its rule refuses, can only be deleted from.
        field.Text = "ab,c";
        host.Type("z");
        Assert.Equal("ab,c", field.Text);
        // The steps are "ab,", "ab" and "a". The first two still break the rule, but deleting is
        // allowed because the text broke it already.
        host.Press(Key.Backspace);
        host.Press(Key.Backspace);
        host.Press(Key.Backspace);
        host.Type("x");
        Assert.Equal("ax", field.Text);
    }

    [Fact]
    public void AFieldTooNarrowForItsTextShowsThePartWithTheCaretAndPlacesAClickInIt()
    {
        var field = Add(root, "field", new Rect(0, 0, 200, 40), new TextField(Plain, Plain) { MaxLength = 1000 });
        var label = Add(field, "Text", field.Bounds, new Label(Style));
        // Ninety characters, with a different beginning and end, so that the label's text tells
        // which part is shown.
        string typed = "Start" + new string('x', 80) + "艦長End";

        host.Click(field);
        host.Type(typed);
        host.Step();
        Assert.Equal(typed, field.Text);
        Assert.EndsWith("艦長End", label.Text);
        string atEnd = label.Text;
        host.Press(Key.Home);
        host.Step();
        Assert.StartsWith("Start", label.Text);
        // The part has to be a real cut of the 90 characters and, at the scale used here, no wider
        // than the field's 200.
        Assert.All(
            [atEnd, label.Text],
            part => Assert.True(part.Length < 60 && Typeface.Current.WidthOf(part, false) * 14 * 0.8f <= 200, part)
        );
        Assert.Equal((1, false), (label.Layout.Lines.Count, label.Layout.IsCutOff));

        // The click lands among the characters shown, and the part stays where it was.
        host.Press(Key.End);
        host.Click(field);
        host.Type("Q");
        host.Step();
        // The lower bound is the index of the first character shown. The upper one is the index
        // before the last character, so a Q added at the very end would fail.
        Assert.InRange(field.Text.IndexOf('Q'), typed.Length - atEnd.Length, typed.Length - 1);
        Assert.StartsWith(atEnd[..10], label.Text);
        Assert.Contains('Q', label.Text);

        // Left alone, it shows its start.
        host.Tap(new Vector2(900, 600));
        Assert.StartsWith("Start", label.Text);

        field.Text = "short";
        host.Step();
        Assert.Equal("short", label.Text);
    }

    /// <summary>
    /// A null parent makes the widget's object a root. The widget is returned in its own type, so a
    /// test can build and keep it in one expression.
    /// </summary>
    private static T Add<T>(Widget? parent, string name, Rect rect, T widget)
        where T : Widget
    {
        new SceneObject(name, parent?.Owner).Add(widget).Bounds = rect;
        return widget;
    }

    private Button AddButton(Widget parent, string name, Rect rect) =>
        Add(parent, name, rect, new Button(Look) { OnClick = () => clicks.Add(name) });
}
