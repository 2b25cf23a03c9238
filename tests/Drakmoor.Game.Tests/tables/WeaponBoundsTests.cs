/*
 * Holds each weapon against tables of allowed values, three by slot and two by type. The tables
 * are plain text: EveryWeaponIsWithinBounds splits one into a header and lines, picks the line
 * that fits the weapon by the first column, reads each value through Columns and lets Ranges
 * decide. A weapon has to pass all five tables, so what it may really have is the overlap of its
 * slot's line and its type's lines.
 */
namespace Drakmoor.Game.Tests;

/// <summary>Keeps a retuned weapon within the character of its type and the limits of its slot.</summary>
public class WeaponBoundsTests
{
    // In each table the first column picks the weapons, and the others list the values allowed to them.
    private const string SlotShots = """
        kind  picture  size           life       power     penetration  spread
        0     0..92    0..12,15..19   1.0..25.0  1..28000  1..99999     0.1..200.0
        1     0..90    0..2,4..16,18  0.1..18.0  1..19999  1..999       1.0..200
        2     2..44    0,1,14         0.5..25.0  1..4200   1..200       2.0..360
        """;

    /// <summary>
    /// Blanks separate the columns, so a list such as 0,1,3..5 must be written without any. Both
    /// ends of a range are allowed: a weapon of kind 2 may weigh 5 or 9999, but not 4.
    /// </summary>
    private const string SlotCosts = """
        kind  weight     trail     energy     ammunition  sourceLevel  price        sound
        0     2..199999  0,1,3..5  0..999999  0..2000     -1..100      0..8000000   1..5,7,8,18
        1     3..300000  0..2,4,5  0..13000   0..132      -1..100      0..20000000  1..4,6,8,18
        2     5..9999    0         0..600     0..4800     -1..35       0..7500000   1
        """;

    /// <summary>
    /// The type column ties the two groups of tables together: it says which types a slot may hold
    /// at all. Type 4 is allowed in kind 2 only, while type 27 is allowed in all three. In the
    /// explosion column of kind 2, the list -1,1..3,5,8 leaves out 0 and 4.
    /// </summary>
    private const string SlotFlight = """
        kind  speed    homing  reload      volley  explosion            explosionTime  type                                       heat   electro  sourceKind
        0     0.4..16  0..4    0.1..120.0  1..30   -1,1,3..7,11,14      0..5           1,5,8,9,11,12,14,17,19,21..23,27,28,30,31  0..99  0..99    -1,0,2
        1     0.1..16  0..15   0.1..46.0   1..40   -1,1..3,5,7,8,10,13  -1..4          1..3,12..14,16..18,20,27..29,31..34        0..99  0..99    -1,0,1
        2     1..4     0..1    0.1..18.0   1..18   -1,1..3,5,8          0..3           4,6,7,27                                   0..20  0..20    -1,0,2
        """;

    /// <summary>
    /// A type that fits several slots needs ranges wide enough for all of them, and the slot's line
    /// then narrows them. Type 27 may have a speed of 0.1 to 7 here, but in kind 2 SlotFlight
    /// leaves only 1 to 4. A single number, such as speed 7 for type 5, fixes the value, so
    /// retuning it means changing this line too. A weapon of a type without a line, such as 10,
    /// makes the test throw.
    /// </summary>
    private const string TypeFlight = """
        type  speed     life      penetration  homing  reload      spread     volley
        1     3..16     1.4..7.8  5..999       0       3.6..32.5   0.3..53    1..13
        2     1..3      2.5..12   1..999       0       3..46       10..90     1..14
        3     1..4      5..10     1..99        0..14   0.5..10     3..100     1..11
        4     1..2      1.4..25   1..200       0..1    4..18       2..60      1..10
        5     7         8..8.1    9            0       6..6.8      1.8..2.3   1
        6     2..4      1..4.2    1..2         0       0.2..0.7    4.8..190   1..18
        7     2..3      0.5..5.5  2..20        0       0.1..6      9.7..360   2..13
        8     6..8      5..8.5    4..16        0       6.5..12     1..2.5     1..3
        9     2..12     5..25     3..9999      0       12..120     1.1..180   1..30
        11    1..3      2..20     10..999      0..1    32..40      3..143     1..4
        12    0.6..6    0.1..15   3..999       0..6    0.3..35     1..180     1..4
        13    3         7..7.5    6..8         5.5..6  5..10       36..68     1..6
        14    1..8      5..15     30..99999    0..5    10..40      1.8..90    1..12
        16    2         2.5..3    10           0       13.5..14.5  1.5..2.5   1
        17    4..5      1.7..4.2  1..100       0       0.1..0.4    3..38.5    1..9
        18    2         1.5..2    1            0       4..4.5      60..65     10..12
        19    1..3      3.5..6.5  1..70        0       3..15.4     0.1..30    1..12
        20    1..2      3..6      2..10        0       8..20       25..45     1..20
        21    4..5      2.5..5    5..222       0       3.5..4.8    4.7..35    1..5
        22    4         20        30           0       20          1.1        9
        23    1..2      3..20     3..190       0..2    8..23       3..96      1..8
        27    0.1..7    1.2..18   1..999       0..8    0.6..25     1..200     1..40
        28    0.4..1.2  1.5..18   1..30        0       5..10       1..5       4..30
        29    3..4      0.1..6    9..99        0..4    0.1..12     1..165     1..9
        30    0.5       20        8            0       8           5          6
        31    1..7      1..5      8..100       0..10   0.5..15     11.5..165  1..16
        32    0.1       10        999          0       15          1          1
        33    2..3      0.2..3.3  99..400      0..10   2..40       10..90     1..5
        34    2         6..7.5    80..200      12..15  5..6.4      180        1..4
        """;

    /// <summary>
    /// Has to list the same types as TypeFlight, since each weapon is looked up in both. Here too
    /// the slot can be the stricter one: type 27 allows a heat of up to 99, but kind 2 stops at 20.
    /// Lists with gaps are meant literally, so type 27 accepts the sizes 4 and 6 but not 5.
    /// </summary>
    private const string TypeEffects = """
        type  size                      explosion       trail    heat   electro  sound
        1     1,2,10,16                 -1              0,1      0..12  0..30    3
        2     0..2,7                    1..3,7,8,13     0,1      2..50  0..50    2,4,8
        3     1,9                       -1,2            1        2..30  0..10    2,8
        4     1                         2,3,5,8         0        5..20  0..5     1
        5     3                         -1              0        1      1..4     4
        6     0                         -1              0        0..1   0..1     1
        7     0,1                       -1,1            0        0..5   0..5     1
        8     0,2                       -1              0        1..2   1..5     5
        9     1,2,5,6,8,9,15,16         -1,1            0,1,3,4  0..50  0..99    1,4,5
        11    2                         1,7,11          0        50     50       4
        12    0..2,6,8..10,12..15       -1,5            0,1,5    1..80  1..99    2,8
        13    1                         -1              2        1      1..5     8
        14    2,4..7,18,19              2,3,5,6,14      0        0..45  0        2,4
        16    9                         -1              0        1      40..50   18
        17    0                         -1              0        0..8   0..15    1,3
        18    0                         -1,8            0        1..3   1..3     6
        19    1                         1               1        0..15  0..3     7
        20    0                         1               1        1      1        2
        21    0                         -1              0        0..1   0..5     4
        22    1                         4               1        4      1        7
        23    2                         3..6            1        5..35  0..20    2
        27    0..4,6,8..10,14,15,17,18  -1,1..3,5,6,10  0,1,3    0..99  0..99    1,2,4,8
        28    4,11                      -1              0        0..2   0        18
        29    1,2                       -1              0,1      1      1..7     2,8
        30    11                        -1              0        0      0        18
        31    0,1,3                     -1,1            0,1,5    1      1..3     2,4
        32    16                        -1              0        0      0        18
        33    1,4,5,9                   -1,2            0,4      1      1        8
        34    0                         -1              5        1      1        2
        """;

    /// <summary>
    /// Turns a column name into the weapon's value. Each name in a header must be a key here,
    /// spelled the same, or the lookup throws. Whole numbers become floats as well, so that one
    /// comparison serves all columns and the first column can act as a key.
    /// </summary>
    private static readonly Dictionary<string, Func<WeaponRow, float>> Columns = new()
    {
        ["kind"] = weapon => weapon.Kind,
        ["type"] = weapon => weapon.Type,
        ["picture"] = weapon => weapon.Picture,
        ["size"] = weapon => weapon.SizeClass,
        ["speed"] = weapon => weapon.Speed,
        ["life"] = weapon => weapon.LifeTime,
        ["power"] = weapon => weapon.Power,
        ["penetration"] = weapon => weapon.Penetration,
        ["homing"] = weapon => weapon.Homing,
        ["reload"] = weapon => weapon.ReloadTime,
        ["spread"] = weapon => weapon.Spread,
        ["volley"] = weapon => weapon.ShotsPerVolley,
        ["explosion"] = weapon => weapon.ExplosionNumber,
        ["explosionTime"] = weapon => weapon.ExplosionTime,
        ["weight"] = weapon => weapon.Weight,
        ["trail"] = weapon => weapon.Trail,
        ["energy"] = weapon => weapon.EnergyPerShot,
        ["ammunition"] = weapon => weapon.Ammunition,
        ["heat"] = weapon => weapon.HeatChance,
        ["electro"] = weapon => weapon.ElectroChance,
        ["sourceKind"] = weapon => weapon.SourceKind,
        ["sourceLevel"] = weapon => weapon.SourceLevel,
        ["price"] = weapon => weapon.Price,
        ["sound"] = weapon => weapon.Sound,
    };

    /// <summary>
    /// Hands the test the names and not the tables, which keeps the name of a case short and shows
    /// at once which table failed.
    /// </summary>
    public static TheoryData<string> TableNames => [.. Tables.Keys];

    /// <summary>
    /// A table is tested only if it is entered here; a constant alone does nothing.
    /// </summary>
    private static Dictionary<string, string> Tables =>
        new()
        {
            [nameof(SlotShots)] = SlotShots,
            [nameof(SlotCosts)] = SlotCosts,
            [nameof(SlotFlight)] = SlotFlight,
            [nameof(TypeFlight)] = TypeFlight,
            [nameof(TypeEffects)] = TypeEffects,
        };

    [Theory]
    [MemberData(nameof(TableNames))]
    public void EveryWeaponIsWithinBounds(string table)
    {
        // The raw string has no line break before the header or after the last line, so no empty
        // line turns up. Repeated blanks, which only align the columns, are dropped.
        var lines = Tables[table].Split('\n').Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        // The first name also decides how a weapon finds its line: kind in the Slot tables, type
        // in the Type tables.
        string[] header = lines.First();
        // Keyed by the number in the first column, as a float like the values from Columns. Two
        // lines for the same kind or type throw here.
        var bounds = lines.Skip(1).ToDictionary(line => InvariantParse.ParseFloat(line[0]));

        // Gathers a message for each value out of bounds instead of stopping at the first. A
        // weapon of type 13 with a homing of 5 would give "homing 5 is not in 5.5..6". Zip pairs
        // names and ranges by position alone, so a line needs exactly one cell for each name in
        // the header.
        Assert.Empty(
            from weapon in WeaponData.All
            from column in header.Zip(bounds[Columns[header[0]](weapon)], (name, allowed) => (name, allowed))
            let value = Columns[column.name](weapon)
            where !Ranges.Allow(column.allowed, value)
            select $"{weapon.Key}: {column.name} {value} is not in {column.allowed}"
        );
    }
}
