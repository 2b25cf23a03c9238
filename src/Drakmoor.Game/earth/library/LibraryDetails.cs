namespace Drakmoor.Game;

/// <summary>The two panels that show one entry of a book at large.</summary>
public sealed class LibraryDetails(SceneObject screen, DataObjectScript dos)
{
    /// <summary>For enemies, the player's ships and weapons.</summary>
    public const string ShipPanel = "LibPanel";

    public const string AreaPanel = "LibPanel2";

    /// <summary>The well of the ship panel, and the strip at its foot that holds an enemy's tally.</summary>
    public const string Sheet = "Sheet";

    public const string Record = "Record";
    public const float RecordHeight = 64;

    /// <summary>An enemy's facts are few, and are set larger than those of a ship or a weapon.</summary>
    public const float FactSize = 24;
    private const float EnemyFactSize = 28;

    /// <summary>Between the sheet's edge and its text.</summary>
    private static readonly Vector2 SheetMargin = new(24, 16);

    // The entries of NameData.FACT_DEV_WEAPON.
    private const int ProductCaption = 0;
    private const int SourceCaption = 1;
    private const int PriceCaption = 3;
    private const int SourceLevelCaption = 4;

    /// <summary>In <see cref="NameData.LIB_TITLE"/>.</summary>
    private const int EnemyListCaption = 9;

    /// <summary>Small craft are enlarged no further, or they would blur.</summary>
    private const float MostZoom = 2.6f;

    /// <summary>The room for a picture inside the display case.</summary>
    private static readonly Vector2 Showcase = new(544, 384);

    public void Close() => screen.At(ShipPanel).Active = screen.At(AreaPanel).Active = false;

    public void Show(EnemyRow enemy, string summary)
    {
        var dossier = new Dossier(enemy, dos);
        Show(enemy.Id, dossier.Picture, ShapeOf(enemy.SizeClass), dossier.Name, dossier.IsNamed ? summary : "");
        ShowRecord(NameData.DEFEAT_S + dossier.Kills);
    }

    public void Show(ShipRow ship, string summary)
    {
        if (dos.isDEBUG || dos.ship_list.ContainsKey(ship.Id))
            Show(ship.Id, ship.Portrait(), ShapeOf(ship.SizeClass), ship.Name, summary);
        else
            Show(ship.Id, LibraryEntry.Placeholder, ShapeOf(ship.SizeClass), NameData.HATENA, "");
    }

    /// <summary>Only weapons that the player owns are listed, so there is nothing to hide.</summary>
    public void Show(WeaponRow weapon)
    {
        Show(weapon.Id, weapon.Icon(), new Vector2(160, 80), weapon.Name, "");
        // Not every language ends every caption with a colon, so each line is parted where its own caption ends.
        screen.At(ShipPanel).Label("LPName1").ShowRows(DataOf(weapon));
    }

    /// <summary>Its picture and name take a clear at the normal grade.</summary>
    public void Show(AreaRow area)
    {
        bool isCleared = FunctionScript.getAreaDefeatNum(dos, area.Id, Grade.Normal) > 0;
        var picture = isCleared ? Pictures.Areas[area.Picture] : LibraryEntry.Placeholder;
        var panel = Open(AreaPanel, "LPImage21", picture, PictureShape.Square);
        panel.Label("LPNo2").Text = NameData.NOPOCHI + area.Id;
        panel.Label("LPName2").Text = isCleared ? area.Name : NameData.HATENA;
        panel.Label("LPName21").Text = EnemiesOf(area);
        panel.Label("LPName22").Text = area.Mission;
    }

    private static Vector2 ShapeOf(int sizeClass) =>
        sizeClass switch
        {
            1344 => new(400, 144),
            64128 => new(120, 240),
            64 or 128 or 256 or 576 or 960 or 1200 => new(400, 200),
            16 or 32 => new(240, 120),
            8 or 161 => new(100, 100),
            _ => new(240, 240),
        };

    private static (string Caption, string Value)[] DataOf(WeaponRow weapon)
    {
        string[] captions = NameData.FACT_DEV_WEAPON;
        // A weapon developed from nothing has no source at all; one from another table has no source to name.
        bool hasSource = weapon.SourceKind >= 0;
        bool hasSourceKind = WeaponKind.All.Contains(weapon.SourceKind);
        var source = hasSourceKind ? WeaponData.FindWeapon(weapon.SourceKind, weapon.SourceId) : null;
        var product = WeaponData.FindProduct(weapon.Kind, weapon.Id);
        return
        [
            (WeaponCaption.Slot, NameData.EQUIP_MODE[weapon.Kind]),
            (WeaponCaption.Type, NameData.WEAPON_TYPE[weapon.Type]),
            (WeaponCaption.Speed, weapon.AsWritten.Speed),
            (WeaponCaption.Power, $"{weapon.Power}"),
            (WeaponCaption.Penetration, $"{weapon.Penetration}"),
            (WeaponCaption.Homing, weapon.AsWritten.Homing),
            (WeaponCaption.Reload, weapon.AsWritten.ReloadTime),
            (WeaponCaption.Spread, weapon.AsWritten.Spread),
            (WeaponCaption.Volley, $"{weapon.ShotsPerVolley}"),
            (
                captions[SourceCaption],
                hasSourceKind ? NameData.EQUIP_MODE[weapon.SourceKind] + NameData.NOPOCHI + weapon.SourceId : ""
            ),
            (captions[SourceCaption], (hasSourceKind ? source?.Name : "") ?? ""),
            (captions[SourceLevelCaption], hasSource ? $"{weapon.SourceLevel}" : ""),
            (captions[PriceCaption], hasSource ? $"{weapon.Price}" : ""),
            (captions[ProductCaption], product == null ? "" : $"{NameData.NOPOCHI}{product.Id}/{product.Name}"),
        ];
    }

    /// <summary>
    /// The heading, then the area's enemies by number, each named from its first meeting. The arena's opponents are its
    /// own, and go unnamed, as does a number below 0; the heading and the marks between entries stay.
    /// </summary>
    private string EnemiesOf(AreaRow area)
    {
        string line = "";
        foreach (int id in StageData.getAreaEnemyData(area.Id).Order())
        {
            line += line == "" ? NameData.LIB_TITLE[EnemyListCaption] + NameData.KAIGYOU : "/";
            if (area.Id == Area.Arena || id < 0)
                continue;
            var enemy = EnemyData.FindEnemy(id);
            bool isMet = dos.isDEBUG || dos.enemy_list.ContainsKey(id);
            line += $"{enemy?.Id}:{(isMet ? enemy?.Name : NameData.HATENA)}";
        }
        return line;
    }

    /// <summary>An enemy's facts are read from the top of its sheet down, and its tally closes it.</summary>
    private void ShowRecord(string kills)
    {
        var panel = screen.At(ShipPanel);
        var text = panel.Label("LPName1");
        panel.At(Record).Active = true;
        panel.Label($"{Record}/Kills").Text = kills;
        text.Bounds = SheetText(panel).SkipBottom(RecordHeight + Frame.Gap);
        text.Style = text.Style with { Size = EnemyFactSize, Vertical = Align.Start };
    }

    public static Rect InsideSheet(Rect sheet) => sheet.Inset(SheetMargin.X, SheetMargin.Y);

    private static Rect SheetText(SceneObject panel) => InsideSheet(panel.At(Sheet).Get<Panel>().Bounds);

    private void Show(int id, Picture picture, Vector2 shape, string name, string text)
    {
        var panel = Open(ShipPanel, "LPImage1", picture, shape);
        var sheet = panel.Label("LPName1");
        panel.At(Record).Active = false;
        sheet.Bounds = SheetText(panel);
        sheet.Style = sheet.Style with { Size = FactSize, Vertical = Align.Centre };
        float zoom = Math.Min(MostZoom, Math.Min(Showcase.X / shape.X, Showcase.Y / shape.Y));
        panel.At("LPImage1").LocalScale = new Vector2(zoom);
        panel.Label("LPNo").Text = NameData.NOPOCHI + id;
        panel.Label("LPName").Text = name;
        panel.Label("LPName1").Text = text;
    }

    private SceneObject Open(string name, string imageName, Picture picture, Vector2 shape)
    {
        var panel = screen.At(name);
        var image = panel.At(imageName).Get<Image>();
        (image.Picture, image.Size) = (picture, shape);
        panel.Active = true;
        return panel;
    }
}
