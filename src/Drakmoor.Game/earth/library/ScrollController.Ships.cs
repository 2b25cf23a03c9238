/*
 * Turns rows of game data and the player's records in DOS into LibraryEntry values for three
 * books. Each public method builds a whole book and hands it to Show with the number met and the
 * total; Show then cuts out the current page and makes its rows. The Describe overloads fill the
 * named labels that ScrollController2 writes. For enemies and ships they also pack the detail text
 * into Key2, which a row passes on as the summary when it is pressed.
 */
namespace Drakmoor.Game;

// The books of enemies, of the player's ships and of ship types.
public sealed partial class ScrollController
{
    /// <summary>
    /// From this level a flown type shows its second skill: at 99 Text7 is blank, at 100 it is
    /// filled. A type not flown, listed only when RevealsAll, shows it at once.
    /// </summary>
    private const int SecondSkillLevel = 100;

    private static readonly Vector2 Slender = new(100, 36);
    private static readonly Vector2 Large = new(100, 100);

    public void EnemyList()
    {
        var dossiers = EnemyData.Enemies.Select(enemy => new Dossier(enemy, DOS)).ToList();
        Show(Book.Enemies, [.. dossiers.Select(Describe)], dossiers.Count(dossier => dossier.IsNamed), dossiers.Count);
    }

    public void ShipList()
    {
        var ships = PlayerData.Ships.Rows;
        // A ship not owned keeps its row, so the book's length and order do not depend on
        // ownership. Its name is HATENA, which makes ScrollController2.Show dim the label.
        LibraryEntry[] entries = [.. ships.Select(ship => RevealsAll || Owns(ship) ? Describe(ship) : Blank(ship))];
        Show(Book.Ships, entries, ships.Count(Owns), ships.Count);

        bool Owns(ShipRow ship) => DOS.ship_list.ContainsKey(ship.Id);

        static LibraryEntry Blank(ShipRow ship) =>
            new(LibraryEntry.Placeholder, ShapeOf(ship)) { Key = ship.Id, ["Text1"] = NameData.HATENA };
    }

    public void ShipTypeList()
    {
        var types = PlayerData.ShipTypes.Rows;
        // A flown type is listed unless hidden; one not flown is listed only when RevealsAll, even
        // if hidden. A hidden type that was flown thus counts in the total but not in the number
        // met.
        var listed = types.Where(type => HasFlown(type) ? !type.IsHidden : RevealsAll).ToList();
        Show(Book.ShipTypes, [.. listed.Select(Describe)], listed.Count(HasFlown), types.Count);

        bool HasFlown(ShipTypeRow type) => DOS.ship_type_list.ContainsKey(type.Id);
    }

    private static Vector2 ShapeOf(EnemyRow enemy) =>
        enemy.SizeClass == 1344 ? Slender : PictureShape.Of(enemy.SizeClass);

    /// <summary>
    /// The id matters only for ships of the Long shape: two of them get 100 by 100 instead. Every
    /// other shape becomes Square.
    /// </summary>
    private static Vector2 ShapeOf(ShipRow ship) =>
        PictureShape.Of(ship) != PictureShape.Long ? PictureShape.Square
        : ship.Id is ShipId.GeneralSF or ShipId.SupportSF ? Large
        : PictureShape.Long;

    /// <summary>
    /// KAIGYOU follows each line, the last included.
    /// </summary>
    private static string Lines(params IEnumerable<string> lines) =>
        string.Concat(lines.Select(line => line + NameData.KAIGYOU));

    /// <summary>
    /// If no weapon is found the caption stands alone, since adding null to a string adds nothing.
    /// </summary>
    private static string WeaponLine(int kind, int id) =>
        WeaponCaption.OfKind(kind) + WeaponData.FindWeapon(kind, id)?.Name;

    private LibraryEntry Describe(Dossier dossier)
    {
        var enemy = dossier.Enemy;
        string number = NameData.NOPOCHI + enemy.Id;
        // Text2 to Text6 take the facts by position, so there must be at least five. They show a
        // fact's Text whether it is known or not, while Key2 leaves out the unknown ones.
        var facts = dossier.Facts;
        return new(dossier.Picture, dossier.IsPictured ? ShapeOf(enemy) : PictureShape.Square)
        {
            Key = enemy.Id,
            Key2 = Lines([.. facts.Where(fact => fact.IsKnown).Select(fact => fact.Text), dossier.Design.Text]),
            ["Text0"] = number,
            ["Text1"] = RevealsAll ? $"{number} {enemy.Name}" : dossier.Name,
            ["Text2"] = facts[0].Text,
            ["Text3"] = facts[1].Text,
            ["Text4"] = facts[2].Text,
            ["Text5"] = facts[3].Text,
            ["Text6"] = facts[4].Text,
            ["Text7"] = dossier.Design.Text,
            ["Text8"] = NameData.DEFEAT_S + dossier.Kills,
        };
    }

    private LibraryEntry Describe(ShipRow ship)
    {
        string[] figures =
        [
            NameData.NAME_TYPE + ship.TypeName(),
            NameData.NAME_ARMOR + ship.Armor,
            NameData.NAME_SUBSHIP + ship.CraftCount,
            NameData.NAME_MAX_WEIGHT + ship.LoadCapacity,
        ];
        string[] fittings =
        [
            .. WeaponKind.All.Select(kind => WeaponLine(kind, ship.Weapon(kind))),
            NameData.NAME_GENE + GeneratorData.FindGenerator(ship.Generator)?.Name,
            NameData.SUBSHIP_NUM + ship.CraftCount,
        ];
        return new(ship.Portrait(), ShapeOf(ship))
        {
            Key = ship.Id,
            Key2 = Lines([.. figures, .. fittings, ship.Description]),
            ["Text0"] = NameData.NOPOCHI + ship.Id,
            ["Text1"] = ship.Name,
            Level = Fragment.ShipLevel + DOS.DesignLevel(ship),
            ["Text3"] = figures[0],
            ["Text4"] = figures[1],
            ["Text5"] = figures[2],
            ["Text6"] = figures[3],
            ["Text71"] = ship.Description,
        };
    }

    private LibraryEntry Describe(ShipTypeRow type)
    {
        // Without a record, points is 0. Text2 then stays empty and Text5 and Text6 show bare
        // captions; for a flown type it is the other way round.
        bool hasFlown = DOS.ship_type_list.TryGetValue(type.Id, out int points);
        int level = FunctionScript.getJukuLv(DOS, points);
        return new(Pictures.Ships[type.Icon], type.HasSquareIcon ? Large : PictureShape.Long)
        {
            ["Text0"] = NameData.LIB_NO + type.Id,
            ["Text1"] = NameData.LIB_TYPE + type.Name,
            ["Text2"] = hasFlown ? $"{NameData.LIB_JUKURENLV}{level}/{NameData.LIB_JUKUREN}{points}" : "",
            ["Text31"] = NameData.LIB_SP + type.Skill + (type.IsSameTypeOnly ? NameData.LIB_OWN : ""),
            ["Text51"] = NameData.SKILLS_S3 + type.BonusName + string.Join('/', type.BonusValues),
            ["Text5"] = hasFlown ? "" : NameData.LIB_JUKUREN,
            ["Text6"] = hasFlown ? "" : NameData.LIB_JUKURENLV,
            ["Text7"] = !hasFlown || level >= SecondSkillLevel ? NameData.LIB_ADDJUKU + type.SecondSkill : "",
        };
    }
}
