namespace Drakmoor.Game;

/// <summary>Marks the command overlay's own camera.</summary>
public sealed class BattleCommandCameraScript : Component;

/// <summary>The command overlay: target, formation and weapons for one <see cref="Group"/>. The battle runs on under it.</summary>
public sealed class BattleCommandScript : ScreenComponent
{
    /// <summary>By <see cref="WeaponKind"/>.</summary>
    internal static readonly string[] WeaponButtons = ["BCMainButton", "BCSubButton", "BCBarrageButton"];

    // The values of a group's weapon switch.
    private const int Firing = 0;
    private const int Held = 1;

    // The captions in NameData.BATTLE_COMMAND that go before the ships left and their share.
    private const int CountCaption = 0;
    private const int RateCaption = 1;

    /// <summary>By <see cref="Formation"/>: the Earth level from which it is offered.</summary>
    private static readonly int[] FormationEarthLevels = [0, 2, 8, 11, 13, 18, 23, 28, 33, 38, 45, 55];

    /// <summary>Dark enough for a grey caption, with a bright edge so that it does not look disabled.</summary>
    private static readonly ButtonLook Unchosen = Theme.Button with
    {
        Normal = Theme.Button.Normal with { Edge = Theme.Cyan },
    };

    private PlayerShip playerShip = null!;

    /// <summary>The group that the overlay was opened for.</summary>
    private int unit;

    private SceneObject BattleCommandPanel => At("BattleCommandPanel");

    private GameSceneScript Hud => World.Get<GameSceneScript>();

    /// <summary>Once the flagship is lost its own orders no longer get through; those to the groups still do.</summary>
    private PlayerShip? Relay => playerShip.IsLost && unit == Group.Flagship ? null : playerShip;

    public static void BtnStateColorChange(Button button, bool on) => GameSceneScript.BtnStateColorChange(button, on);

    public static void TxtStateColorChange(Label label, bool on) => label.Color = on ? Colors.White : Colors.Dimgray;

    public void setTarget(int target)
    {
        if (Relay is not { } flagship)
            return;
        if (unit == Group.Flagship)
        {
            DOS.target_obj = target;
            flagship.autoButton(auto_mode: 1);
            flagship.Targetting();
            Hud.autoButtonTextUpdate();
        }
        else
            flagship.setTargetSubship(unit, target);
        setDisplay();
    }

    public void setFormation(int formation)
    {
        Relay?.setFormationSubship(unit, formation);
        Hud.setImageButton();
        setDisplay();
    }

    public void setWeapons(int weapon)
    {
        if (Relay is not { } flagship)
            return;
        DOS.WeaponSwitchesOf(unit)[weapon] = IsFiring(weapon) ? Held : Firing;
        flagship.setWeaponSubship(unit, weapon);
        setDisplay();
    }

    public string setBattleCommandTitle()
    {
        var (count, strength) = CountShips(playerShip);
        float rate = strength > 0 ? MathF.Round((float)count / strength * 100) : 0;
        return NameData.GROUP1[unit]
            + (NameData.BATTLE_COMMAND[CountCaption] + count + NameData.SRASH + strength)
            + (Apart(NameData.BATTLE_COMMAND[RateCaption]) + (int)rate + NameData.PER);

        // Not every language starts the rate's caption with a blank, and the count would run into it.
        static string Apart(string caption) => caption.StartsWith(' ') ? caption : Fragment.Space + caption;
    }

    public void setDisplay()
    {
        var battleCamera = World.Get<MouseDrag2>().main_camera;
        var ownCamera = World.Get<BattleCommandCameraScript>().Owner.Get<Camera>();
        (ownCamera.Position, ownCamera.Size) = (battleCamera.Position, battleCamera.Size);

        for (int mode = 0; mode < TargetMode.Count; mode++)
            ShowChoice($"TargetButton{mode}", mode == DOS.TargetModeOf(unit));
        if (unit == Group.Flagship)
            return;
        int chosen = playerShip.FormationOf(unit);
        for (int formation = 0; formation < Formation.Count; formation++)
            ShowChoice($"FMButton{formation}", formation == chosen);
        BattleCommandPanel.Label("FormationName").Text = UiText.FormationNames[chosen];
        foreach (int kind in WeaponKind.All)
            ShowChoice(WeaponButtons[kind], IsFiring(kind));
    }

    protected override void Start()
    {
        playerShip = World.Get<StageCotrolScript>().playerShip;
        unit = DOS.command_id;
        var panel = BattleCommandPanel;
        panel.Label("BCTitle").Text = setBattleCommandTitle();
        foreach (var (formation, earthLevel) in FormationEarthLevels.Index())
            panel.At($"FMButton{formation}").Active = DOS.earth_level >= earthLevel;
        if (unit == Group.Flagship)
            BattleCommandScene.KeepOnlyTargets(panel);
        setDisplay();
    }

    private (int Left, int AtStart) CountShips(PlayerShip flagship)
    {
        flagship.countSubship(isInit: false);
        if (unit == Group.Flagship)
            return (1, 1);
        if (unit == Group.Craft)
            return (flagship.current_sub_ship_have, flagship.max_sub_ship_out);
        int squadron = Group.Squadrons.ToList().IndexOf(unit);
        return (flagship.current_subship_num[squadron], flagship.init_subship_num[squadron]);
    }

    private bool IsFiring(int weapon) => DOS.WeaponSwitchesOf(unit).GetValueOrDefault(weapon) == Firing;

    private void ShowChoice(string name, bool on)
    {
        var button = BattleCommandPanel.Button(name);
        button.Look = on ? Theme.Lit : Unchosen;
        BtnStateColorChange(button, on);
        TxtStateColorChange(button.Caption, on);
    }
}
