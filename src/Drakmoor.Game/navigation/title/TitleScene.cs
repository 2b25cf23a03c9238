/*
 * Assembles the "Title" scene: the lasting objects, the screen with its TitleScript, the battle
 * behind it, and the menu of save slots and languages. Most wording is left out here, because
 * TitleScript looks the labels and buttons up by name and fills them in the language chosen. The
 * slot buttons start a game through the scenes object, while the language buttons call back into
 * TitleScript.
 */
namespace Drakmoor.Game;

internal static class TitleScene
{
    /// <summary>In every language at once, for a player who cannot yet read the screen.</summary>
    private const string LanguageHeading = "言語 / Language / 语言";

    /// <summary>The two lines of battle: a picture of the ships set, its station and its length.</summary>
    private static readonly (int Picture, float X, float Y, float Length)[] Fleets =
    [
        (0, -5.7f, -0.5f, 4.8f),
        (12, -7.3f, 1.35f, 1.6f),
        (17, -3.9f, 1.05f, 1.2f),
        (14, -2.2f, 0.3f, 0.6f),
        (9, -2.7f, -1.5f, 1.4f),
        (34, 6.4f, -0.3f, -3.6f),
        (18, 6.9f, 1.5f, -1.4f),
        (29, 3.9f, 0.9f, -1.1f),
        (15, 2.4f, -0.2f, -0.6f),
        (30, 3.7f, -1.4f, -1.6f),
    ];

    [Scene("Title")]
    private static void Build()
    {
        AddLastingObjects();
        var (root, title, scenes) = Screen.Create<TitleScript>();
        AdsManager.Place();
        new SceneObject("Permission").Add(new RuntimePermission(new AlwaysGranted()));
        AddBackdrop();

        // 208 less 48 at the bottom leaves 160: 80 for the slots, 64 for the languages and 16
        // between them. The 48 keep the menu clear of the footer.
        var menu = Rect.Screen.TakeBottom(208).Inset(232, 0).SkipBottom(48);
        root.AddPlate("Shade", Rect.Screen.TakeBottom(296), new Face(Color.Clear, Color.Hex(0x02050c, 0.9f)));
        root.AddImage("Logo", Rect.Screen.TakeTop(264).Inset(200, 4));
        AddSlots(root, menu.TakeTop(80), [scenes.Start0, scenes.Start1, scenes.Start2]);
        AddLanguages(root, menu.TakeBottom(64), title);

        var footer = Frame.Whole.TakeBottom(24).Inset(8, 0).Columns(3);
        // The three footer labels start empty. TitleScript fills "International" only in the
        // international edition.
        root.AddLabel("Title", footer[0], Styles.Caption);
        root.AddLabel("International", footer[1], Styles.Caption.Centred());
        root.AddLabel("Ver", footer[2], Styles.Caption.RightAligned());
    }

    /// <summary>These outlive the scene. They come first, so that they have started when the screen does.</summary>
    private static void AddLastingObjects()
    {
        new SceneObject("DataObject").Add<DataObjectScript>();
        // TitleScript.Start skips the music without an error if there is no Instance yet.
        new SceneObject("SoundManager").Add<SoundManagerScript>();
        new SceneObject("NetworkManager").Add<NetworkManager>();
    }

    private static void AddBackdrop()
    {
        // TitleImageScript.Start sizes its picture by the camera's view, so the camera must exist
        // by then.
        new SceneObject("Camera").Add<Camera>();
        new SceneObject("TitleImage").Add<TitleImageScript>();
        foreach (var (picture, x, y, length) in Fleets)
            Skirmisher.Place(Pictures.Ships[picture], new Vector2(x, y), length);
    }

    private static void AddSlots(SceneObject root, Rect row, Action[] starts)
    {
        // Zip stops at the shortest of the three, so a slot without a column or a start action
        // would silently get no button. The names count from 1 and the actions from 0:
        // "Start1Button" runs Start0.
        foreach (var (name, rect, start) in TitleScript.SlotButtons.Zip(row.Columns(3, gap: 16), starts))
        {
            var button = root.AddButton(name, rect, start);
            var inside = rect.Inset(8);
            button.Caption.Style = Styles.Button.Sized(24);
            button.Caption.Bounds = inside.TakeTop(32);
            // A row of 80 leaves 64 inside, 32 for the caption and 32 for this label. It belongs
            // to the button, where TitleScript.ShowSlots looks for it.
            button.Owner.AddLabel("Captain", inside.SkipTop(32), Styles.Caption.Centred());
        }
    }

    private static void AddLanguages(SceneObject root, Rect row, TitleScript title)
    {
        var inside = row.Inset(8);
        root.AddPanel("LanguagePanel", row, Theme.Glass);
        root.AddImage("Globe", inside.TakeLeft(48).Inset(6), Picture.Named("title/globe"));
        root.AddLabel("LanguageHeading", inside.SkipLeft(52).TakeLeft(208), Styles.Body, LanguageHeading);
        var places = inside.SkipLeft(264).Columns(3);
        // The place in LanguageButtons is the language's number, passed on as lang_id, so the
        // order of the names must not change by itself.
        foreach (var (language, name) in TitleScript.LanguageButtons.Index())
            root.AddButton(name, places[language], () => title.ToChangeLanguage(language));
    }
}
