namespace Drakmoor.Game;

/// <summary>
/// The two option screens. The name and the sound are saved at once; options wait for the next save made anywhere.
/// </summary>
public abstract class OptionsScreen(int greetingRow, int idleRow) : SettingsScreen(greetingRow, idleRow)
{
    private const int RenamedRow = 10;
    private const int NameRefusedRow = 11;
    private const int CharacterRefusedRow = 32;

    /// <summary>The screen's title, then the captions of its name, mute, next-screen and title buttons.</summary>
    protected abstract string[] Titles { get; }

    protected OptionButtons Options => new(Owner, DOS);

    private TextField NameField => At("InputName").Get<TextField>();

    private Toggle MuteToggle => At("SoundToggle").Get<Toggle>();

    /// <summary>
    /// Only an empty name is refused; any other is kept exactly as typed, whatever its length. An upload turns away a
    /// name that the server would not register, with a line of its own.
    /// </summary>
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

    /// <summary>The name entry turned a character away: one that would break up a row of the server, shows as nothing, or that no face draws.</summary>
    public void RefuseCharacter() => dispComment(CharacterRefusedRow);

    public void setMute()
    {
        DOS.Mute = MuteToggle.IsOn;
        DOS.Save();
    }

    public void changeBGMV() => TakeVolume("SoundBGMV", ref DOS.BGM);

    public void changeSEV() => TakeVolume("SoundSEV", ref DOS.SE);

    /// <param name="setting_mode">An <see cref="Option"/> that has a button on this screen.</param>
    public void changeSetting(int setting_mode) => Options.Advance(setting_mode);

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
        Options.ShowAll();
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

    public void changeAutoTarget() => Options.AdvanceTarget();

    public void changeTargetMode() => Options.AdvanceTargetMode();
}

public sealed class SettingScript1() : OptionsScreen(greetingRow: 7, idleRow: 8)
{
    protected override string[] Titles => NameData.HOME_TITLE2;
}
