/*
 * Connects the battle screen's widgets to the flagship. Start picks the music, finds playerShip,
 * binds the widgets by name, hides what this battle does not offer, gives the first orders and
 * draws the controls once. From then on Update copies the ship's figures into the bars and
 * switches every frame, while captions and formation pictures are redrawn on demand by the methods
 * here and by the commands. isStarted marks the point from which the widgets and playerShip can be
 * used.
 */
namespace Drakmoor.Game;

/// <summary>The battle screen's controls. This file: how they start, and how they follow the flagship.</summary>
public sealed partial class GameSceneScript : ScreenComponent
{
    // Markers in screen units: the middle of the bottom strip of controls, and the lower edge of the top one.
    public SceneObject commandLine = null!;
    public SceneObject commandLineCeil = null!;

    /// <summary>Its controls are bound.</summary>
    public bool isStarted;

    /// <summary>The battle music.</summary>
    public int bgm;

    private PlayerShip playerShip = null!;

    /// <summary>By <see cref="WeaponKind"/>.</summary>
    private FireSwitch[] weaponSwitches = [];

    private FireSwitch hangarSwitch = null!;
    private Button runButtonObj = null!;
    private SceneObject weaponsOffHint = null!;
    private Bar runBar = null!;
    private Bar armorBar = null!;
    private Bar barrierBar = null!;
    private Bar enemyBar = null!;

    /// <summary>The heights on the screen between which a press aims.</summary>
    public (float Bottom, float Top) AimingBand => (2 * commandLine.Position.Y, commandLineCeil.Position.Y);

    public static void BtnStateColorChange(Button button, bool on) => button.Tint = on ? Colors.White : Colors.Dimgray;

    /// <summary>
    /// An update mode of 1 wins over the auto mode: it shows entry 2 whether isAutoMode is set or
    /// not.
    /// </summary>
    public void autoTextUpdate() =>
        Label("AButtonT").Text = NameData.AUTO_LABEL[
            DOS.target_update_mode == 1 ? 2
            : playerShip.isAutoMode ? 1
            : 0
        ];

    public void autoButtonTextUpdate()
    {
        Button("AButton").Restyle(playerShip.isAutoMode ? Theme.Lit : Theme.Button);
        Caption("AButton").Text = NameData.AUTO_ARRAY[DOS.target_obj];
        autoTextUpdate();
    }

    /// <summary>A flagship on its own has no groups to command.</summary>
    public void setIsOneButton()
    {
        if (playerShip.isOne)
            Log.Write("isOne mode");
        At("SoloText").Active = playerShip.isOne;
        At("StopButton").Active = At("StopButtonT").Active = !playerShip.isOne;
        // A group's button, its caption and its mark are separate widgets, so each has to be
        // switched.
        foreach (var (_, button) in HudControls.Groups)
            At(button).Active = At(button + "T").Active = At(button + "C").Active = !playerShip.isOne;
    }

    /// <returns>Whether the buttons were there to be redrawn.</returns>
    public bool setImageButton()
    {
        // Before Start there is no playerShip to read, so the caller gets false and nothing is
        // drawn.
        if (!isStarted)
            return false;
        foreach (var (group, button) in HudControls.Groups)
            ShowIcon(button, Pictures.Formations[playerShip.FormationOf(group)]);
        return true;
    }

    protected override void Start()
    {
        World.Find<AdsManager>()?.DestroyBannerCompletely();
        // A battle plays a chosen track from 1 up. Track 0, the title's, leaves the battle music to chance.
        bgm = DOS.battle_sound_id >= 1 ? DOS.battle_sound_id : Rng.Range(Music.FirstBattle, Music.LastBattle + 1);
        SoundManagerScript.Instance?.PlayBGM(bgm);
        World.Clock.TimeScale = DOS.game_speed;
        playerShip = World.Get<PlayerShip>();
        // Bind goes before OfferControls, which uses the bound retreat button and bar.
        // GiveFirstOrders goes before the drawing below, which reads the formations and the auto
        // mode that it sets.
        Bind();
        OfferControls();
        GiveFirstOrders();
        // Set before setImageButton, which would otherwise return without drawing.
        isStarted = true;

        setImageButton();
        autoButtonTextUpdate();
        ShowSpeed();
        ShowOwnMove(KeysIcon);
        ShowCameraFollow();
        BtnStateColorChange(Button("LButton"), on: false);
        // Fills the bars and switches now, so that they do not wait for the next frame.
        Update();
    }

    protected override void Update()
    {
        ShowSwitches();
        BtnStateColorChange(runButtonObj, playerShip.run_ship_r);
        (runBar.point, runBar.max_point) = (playerShip.run_ship_time, playerShip.run_ship_time_ini);
        (barrierBar.point, barrierBar.max_point) = (playerShip.IsLost ? 0 : playerShip.barrier, playerShip.FullBarrier);
        (armorBar.point, armorBar.max_point) = (playerShip.IsLost ? 0 : playerShip.armor, playerShip.FullArmor);
        var target = playerShip.TargetEnemy;
        // Without a target the bar is hidden and keeps its last values.
        enemyBar.Owner.Active = target != null;
        if (target != null)
            (enemyBar.point, enemyBar.max_point) = (target.armor, target.FullArmor);
    }

    private void Bind()
    {
        (commandLine, commandLineCeil) = (At("CommandLine"), At("CommandLineCeil"));
        // Keeps the order of Weapons, so that ShowSwitches can use one index for the switch and
        // for the ship's weapon.
        weaponSwitches = [.. HudControls.Weapons.Select(names => new FireSwitch(Owner, names))];
        hangarSwitch = new FireSwitch(Owner, HudControls.Hangar);
        runButtonObj = Button("SpaceToEarth");
        weaponsOffHint = At("WeaponsOffHint");
        runBar = At("RTimerBar").Get<Bar>();
        armorBar = At("HeadArmorBar").Get<Bar>();
        barrierBar = At("HeadBarrierBar").Get<Bar>();
        enemyBar = At("HeadEnemyBar").Get<Bar>();
    }

    private void OfferControls()
    {
        At("CommentLine").Active = DOS.Setting(Option.CommentLine) != 0;
        At("SpeedButton").Active = At("SpeedButtonT").Active = DOS.ChipLevel(Chip.BattleSpeed) > 0;
        // The button and its timer bar are separate widgets and have to go together.
        runButtonObj.Shown = runBar.Owner.Active = StageData.AreaOfStage(DOS.stage_number).Type != AreaType.FiringRange;
    }

    private void GiveFirstOrders()
    {
        playerShip.isAutoMode = DOS.target_obj != TargetMode.Off;
        // The option reads in reverse: 0 keeps the saved formations, and any other value starts
        // the escorts on Formation.ChaseTarget.
        bool keepsFormations = DOS.Setting(Option.KeepFormations) == 0;
        // FormationOf returns a reference, so this assignment changes the ship's own entry.
        foreach (int group in Group.Escorts)
            playerShip.FormationOf(group) = keepsFormations ? DOS.FormationOf(group) : Formation.ChaseTarget;
    }

    /// <summary>Runs every frame, since a shock flips the switches without a click.</summary>
    private void ShowSwitches()
    {
        // True once at least one weapon is fitted, as isFiring is once at least one is on. The
        // hangar counts for neither, so launching craft does not remove the hint.
        bool isArmed = false;
        bool isFiring = false;
        for (int kind = 0; kind < weaponSwitches.Length; kind++)
        {
            var weapon = playerShip.Weapon(kind);
            weaponSwitches[kind].Show(weapon.Row != null, weapon.IsOn, weapon.Countdown, weapon.ReloadTime);
            isArmed |= weapon.Row != null;
            isFiring |= weapon.IsOn;
        }
        hangarSwitch.Show(
            isFitted: playerShip.subship_no >= 0 && playerShip.max_sub_ship_out > 0,
            playerShip.sub_ship_r,
            playerShip.sub_ship_time,
            playerShip.sub_ship_time_ini
        );
        bool canOpenFire = !playerShip.IsShocked && !DOS.game_over && !DOS.stage_clear;
        // One weapon that is on is enough to hide the hint, and so is a shock, the end of the
        // battle or command_up.
        weaponsOffHint.Active = isArmed && !isFiring && canOpenFire && !DOS.command_up;
    }

    /// <summary>
    /// Needs a child named "Icon", which AddIcon and AddKeyPad give to their buttons.
    /// </summary>
    private void ShowIcon(string button, Picture picture) => At(button).Child("Icon").Get<Image>().Picture = picture;
}
