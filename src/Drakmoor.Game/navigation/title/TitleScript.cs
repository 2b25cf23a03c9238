/*
 * Runs the title screen. Start loads the system settings and then applies the language through
 * ToChangeLanguage, the same path that a click on a language button takes, which redraws the
 * captions and slots and saves. Update does its one-time work in the first frame and drives the
 * battle in every frame through RunBackdrop.
 */
namespace Drakmoor.Game;

/// <summary>The title screen: the choice of language and of save slot.</summary>
public sealed partial class TitleScript : ScreenComponent
{
    /// <summary>By language.</summary>
    internal static readonly string[] LanguageButtons = ["JapButton", "EngButton", "ChnButton"];

    /// <summary>By save slot.</summary>
    internal static readonly string[] SlotButtons = ["Start1Button", "Start2Button", "Start3Button"];

    private const int InternationalEdition = 1;

    private bool isFarst = true;

    /// <summary>
    /// The order matters: both methods below read DOS.LANGUAGE, and ChangeSetLanguage must switch
    /// the tables before setTitleSceneLanguage takes captions from them.
    /// </summary>
    public void ToChangeLanguage(int lang_id)
    {
        DOS.LANGUAGE = lang_id;
        ChangeSetLanguage();
        setTitleSceneLanguage();
        DOS.SystemSave();
        Scenes.adsBReset();
    }

    public void ChangeSetLanguage()
    {
        NameDataSet.Switch(DOS.LANGUAGE);
        Label("Title").Text = NameData.TITLE;
        // Goes by the set that is shown after the switch, so that logo and title agree.
        Image("Logo").Picture = Picture.Named($"title/logo-{Language.Codes[NameDataSet.Shown]}");
    }

    public void setTitleSceneLanguage()
    {
        foreach (var (language, name) in LanguageButtons.Index())
        {
            bool isChosen = language == DOS.LANGUAGE;
            Button(name).Restyle(isChosen ? Theme.Lit : Theme.Button);
            Caption(name).Text = NameData.LANGUAGE[language] + (isChosen ? NameData.LANGUAGE_SET : "");
        }
        // The slots' captions come from the language tables too, so they are written again.
        ShowSlots();
    }

    protected override void Start()
    {
        SoundManagerScript.Instance?.PlayBGM(Music.Title);
        // Must come before ToChangeLanguage, which ends by saving: otherwise the language from
        // before the load would be applied and written back.
        DOS.SystemLoad();
        DOS.ApplyTargetFrameRateFromSettings();
        Scenes.adHideAll();
        Label("Ver").Text = DOS.ver;
        ToChangeLanguage(DOS.LANGUAGE);
    }

    protected override void Update()
    {
        if (isFarst)
            FirstFrame();
        RunBackdrop();
    }

    private void FirstFrame()
    {
        isFarst = false;
        Log.Write(DOS.ver);
        if (DOS.international_mode == InternationalEdition)
            Label("International").Text = NameData.INTER[InternationalEdition];
        Scenes.adHideAll();
        // The timer for ships counts from zero to 8 seconds; this one fills the wait.
        SendShip();
    }

    /// <summary>The first slot in use is the one on offer; on a first launch that is the first of all.</summary>
    private void ShowSlots()
    {
        string[] captains = [.. SlotButtons.Select((_, slot) => DataObjectScript.CaptainIn(slot))];
        // FindIndex gives -1 when every slot is empty, which Max turns into slot 0. With only the
        // second slot in use, the result is 1.
        int offered = Math.Max(Array.FindIndex(captains, captain => captain != ""), 0);
        foreach (var (slot, name) in SlotButtons.Index())
        {
            var button = Button(name).Restyle(slot == offered ? Theme.Primary : Theme.Button);
            button.Caption.Text = NameData.TITLE2 + (slot + 1);
            // The colour below is taken from the button's look, so this has to follow Restyle.
            var captain = button.Owner.Label("Captain");
            captain.Text = captains[slot] == "" ? UiText.NewGame : CaptainName.ShownIn(captains[slot], captain);
            captain.Color = button.Look.Text.Faded(0.75f);
        }
    }
}
