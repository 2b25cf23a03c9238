namespace Drakmoor.Game;

/// <summary>One of the library's seven lists: its button on the shelf, and how its rows are set out.</summary>
/// <param name="Caption">An index of <see cref="NameData.LIB_TITLE"/>.</param>
/// <param name="Lines">A row's labels, line by line. The first line is its heading.</param>
public sealed record Book(
    string Button,
    Action<ScrollController> Fill,
    int Caption,
    bool HasDetail,
    params Book.Field[][] Lines
)
{
    // The values of DataObjectScript.lib_mode.
    public const int Enemies = 0;
    public const int Weapons = 1;
    public const int Generators = 2;
    public const int Ships = 3;
    public const int EarthLevels = 4;
    public const int Areas = 5;
    public const int ShipTypes = 6;

    private static readonly TextStyle Name = Styles.Fact.Sized(20) with { IsBold = true };
    private static readonly TextStyle Tally = Styles.Fact.In(Theme.Amber).RightAligned();
    private static readonly TextStyle Prose = Styles.Caption;
    private static readonly Field Number = new("Text0", 72, Styles.Body.In(Theme.Cyan));

    /// <summary>By mode.</summary>
    public static readonly IReadOnlyList<Book> All =
    [
        new(
            "EnemyButton",
            list => list.EnemyList(),
            Caption: 4,
            HasDetail: true,
            [Number, new("Text1", 448, Name), new("Text8", Style: Tally)],
            [new("Text2", 264), new("Text6")],
            [new("Text3", 264), new("Text4", 256), new("Text5")],
            [new("Text7")]
        ),
        new(
            "WeaponButton",
            list => list.WeaponList(),
            Caption: 3,
            HasDetail: true,
            [Number, new("Text1", Style: Name)],
            [new("Text3", 264), new("Text5", 256), new("Text7")],
            [new("Text4", 264), new("Text6", 256), new("Text8")]
        ),
        new(
            "GeneButton",
            list => list.GeneratorList(),
            Caption: 7,
            HasDetail: false,
            [Number, new("Text1", Style: Name)],
            [new("Text3", 264), new("Text5")]
        ),
        new(
            "ShipButton",
            list => list.ShipList(),
            Caption: 2,
            HasDetail: true,
            [Number, new("Text1", Style: Name)],
            [new("Text3", 200), new("Text4", 168), new("Text5", 216), new("Text6")],
            [new("Text71", Style: Prose) { IsTall = true }]
        ),
        new(
            "EarthLevelButton",
            list => list.EarthList(),
            Caption: 8,
            HasDetail: false,
            [new("Text1", 112, Styles.Body.In(Theme.Cyan)), new("Text31", Style: Name)],
            [new("Text51", Style: Prose)]
        ),
        new(
            "AreaButton",
            list => list.AreaList(),
            Caption: 5,
            HasDetail: true,
            [new("Text0", 560, Name), new("Text1", Style: Tally)],
            [new("Text2")],
            [new("Text31")],
            [new("Text51")],
            [new("Text71")]
        ),
        new(
            "ShipTypeButton",
            list => list.ShipTypeList(),
            Caption: 6,
            HasDetail: false,
            [Number, new("Text1", 320, Name), new("Text2", Style: Tally)],
            [new("Text31")],
            [new("Text51", 560), new("Text6", 128), new("Text5")],
            [new("Text7", Style: Styles.Fact.In(Theme.Green))]
        ),
    ];

    public string Title => NameData.LIB_TITLE[Caption];

    /// <summary>A label of a row. Without a width it takes the rest of its line; without a style it is a fact.</summary>
    public sealed record Field(string Name, float? Width = null, TextStyle? Style = null)
    {
        /// <summary>Its text may run to a second line.</summary>
        public bool IsTall { get; init; }
    }
}
