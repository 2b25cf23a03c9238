namespace Drakmoor.Game;

/// <summary>
/// The two option screens. The name and the sound are saved at once; options wait for the next save made anywhere.
/// </summary>
public abstract class OptionsScreen(int greetingRow, int idleRow) : SettingsScreen(greetingRow, idleRow)
{
    private const int RenamedRow = 10;
    private const int NameRefusedRow = 11;

    /// <summary>The screen's title, then the captions of its name, mute, next-screen and title buttons.</summary>
    protected abstract string[] Titles { get; }

    private TextField NameField => At("InputName").Get<TextField>();

    private Toggle MuteToggle => At("SoundToggle").Get<Toggle>();

    public static string ButtonOf(int option) => $"Set{option}Button";

    public override void NextComment()
    {
        isTitleOK = false;
        base.NextComment();
    }

    public void setName()
    {
        if (NameField.Text == "")
        {
            NameField.Text = DOS.user_name;
            dispComment(NameRefusedRow);
            return;
        }
        DOS.user_name = NameField.Text;
        DOS.Save();
        dispComment(RenamedRow);
    }

    public void setMute()
    {
        DOS.Mute = MuteToggle.IsOn;
        DOS.Save();
    }

    public void changeBGMV() => TakeVolume("SoundBGMV", ref DOS.BGM);

    public void changeSEV() => TakeVolume("SoundSEV", ref DOS.SE);

    /// <param name="setting_mode">An <see cref="Option"/> that has a button on this screen.</param>
    public void changeSetting(int setting_mode)
    {
        DOS.setting_list[setting_mode] = (DOS.Setting(setting_mode) + 1) % Option.ChoicesOf(setting_mode);
        ShowOption(setting_mode);
        if (setting_mode == Option.FrameRate)
            DOS.ApplyTargetFrameRateFromSettings();
    }

    protected override void Start()
    {
        base.Start();
        Label("SettigTitle").Text = Titles[0];
        Caption("NameButton").Text = Titles[1];
        Caption("SoundToggle").Text = Titles[2];
        Caption("toSet2Button").Text = Titles[3];
        Caption("toTitleButton").Text = Titles[4];
        NameField.Text = DOS.user_name;
        MuteToggle.IsOn = DOS.Mute;
        ShowVolume("SoundBGMV", DOS.BGM);
        ShowVolume("SoundSEV", DOS.SE);
        for (int option = 0; option < Option.Count; option++)
        {
            if (Owner.FindChild(ButtonOf(option)) == null)
                continue;
            DOS.setting_list.TryAdd(option, 0);
            ShowOption(option);
        }
    }

    private static (string Prefix, string[] Choices) TextsOf(int option) =>
        option switch
        {
            Option.KeepZoom => (NameData.HOME_TITLE[5], NameData.SETTING1),
            Option.DamageNumbers => (NameData.HOME_TITLE[6], NameData.SETTING2),
            Option.KeepFormations => (NameData.HOME_TITLE[7], NameData.SETTING1),
            Option.FrameRate => ("", NameData.SETTING3),
            Option.BarrageShotsOff => ("", NameData.SETTING4),
            Option.BarrageSoundOff => ("", NameData.SETTING5),
            Option.SimpleEscortOrders => ("", NameData.SETTING6),
            Option.MainShotsOff => ("", NameData.SETTING7),
            Option.MainSoundOff => ("", NameData.SETTING8),
            Option.SubShotsOff => ("", NameData.SETTING9),
            Option.SubSoundOff => ("", NameData.SETTING10),
            Option.AutoSleep => ("", NameData.SETTING11),
            Option.ExplosionsOff => ("", NameData.SETTING12),
            Option.HomingOff => ("", NameData.SETTING13),
            Option.SimpleFlagshipOrders => ("", NameData.SETTING14),
            _ => throw new ArgumentOutOfRangeException(nameof(option)),
        };

    private static bool IsSwitchedOn(int option, int choice) =>
        option switch
        {
            Option.FrameRate or Option.SimpleEscortOrders or Option.SimpleFlagshipOrders => true,
            Option.DamageNumbers => choice != 1,
            Option.AutoSleep => choice == 1,
            _ => choice == 0,
        };

    private void ShowOption(int option)
    {
        var (prefix, choices) = TextsOf(option);
        int choice = DOS.Setting(option);
        var button = Button(ButtonOf(option)).Restyle(IsSwitchedOn(option, choice) ? Theme.Lit : Theme.Button);
        if (prefix == "")
            button.Caption.Text = choices[choice];
        else
            button.Caption.ShowApart(prefix, choices[choice]);
    }

    private void TakeVolume(string slider, ref float volume)
    {
        volume = At(slider).Get<Slider>().Value;
        ShowVolume(slider, volume);
        DOS.Save();
    }

    private void ShowVolume(string slider, float volume)
    {
        At(slider).Get<Slider>().Value = volume;
        Label(slider + "T").Text = MathF.Round(volume * 100) + NameData.PER;
    }
}

public sealed class SettingScript() : OptionsScreen(greetingRow: 18, idleRow: 19)
{
    protected override string[] Titles => NameData.HOME_TITLE1;

    public void changeAutoTarget()
    {
        DOS.target_obj = (DOS.target_obj + 1) % TargetMode.Count;
        ShowTargeting();
    }

    public void changeTargetMode()
    {
        DOS.target_update_mode = (DOS.target_update_mode + 1) % NameData.HOME_TARGET_MODE.Length;
        ShowTargeting();
    }

    protected override void Start()
    {
        base.Start();
        ShowTargeting();
    }

    private void ShowTargeting()
    {
        var target = Button("TargetButton").Restyle(DOS.target_obj == TargetMode.Off ? Theme.Button : Theme.Lit);
        target.Caption.Text = NameData.HOME_TITLE[3] + NameData.HOME_TARGET_NAME[DOS.target_obj];
        Caption("TargetModeButton").Text = NameData.HOME_TARGET_MODE[DOS.target_update_mode];
    }
}

public sealed class SettingScript1() : OptionsScreen(greetingRow: 7, idleRow: 8)
{
    protected override string[] Titles => NameData.HOME_TITLE2;
}
