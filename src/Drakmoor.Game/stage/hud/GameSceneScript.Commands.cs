/*
 * Carries out the clicks on the battle controls. A method passes an order to playerShip or changes
 * a value in DOS; where Update does not refresh the look, it then redraws the button from the
 * state that results, so the order has to come before the redraw. The own move and the camera
 * choice are also copied to the _keep fields of DOS. The orders need playerShip, which Start sets.
 */
namespace Drakmoor.Game;

// What the controls do. The switches' looks follow by themselves, every frame.
public sealed partial class GameSceneScript
{
    /// <summary>The formation picture that shows the direction keys.</summary>
    private const int KeysIcon = 12;

    /// <summary>The lit pictures of the direction keys follow the plain ones.</summary>
    private const int LitKeyPictures = 9;

    public void mainButton() => playerShip.ToggleWeapon(WeaponKind.Main);

    public void subButton() => playerShip.ToggleWeapon(WeaponKind.Sub);

    public void barrageButton() => playerShip.ToggleWeapon(WeaponKind.Barrage);

    public void subshipButton() => playerShip.subshipButton();

    public void runShipButton() => playerShip.runShipButton();

    public void lockButton() => BtnStateColorChange(Button("LButton"), World.Get<MouseDrag2>().mouseLock());

    public void autoButton()
    {
        // With the option at 0 the click goes to the battle command for the flagship, otherwise
        // straight to the ship. The texts are redrawn either way.
        if (DOS.Setting(Option.SimpleFlagshipOrders) == 0)
            Scenes.ToBattleCommand(Group.Flagship);
        else
            playerShip.autoButton(auto_mode: 0);
        autoButtonTextUpdate();
    }

    public void cButton() => Command(Group.First);

    public void cButtonB() => Command(Group.Second);

    public void cButton3() => Command(Group.Third);

    public void ccButton() => Command(Group.Craft);

    public void stopButton(int group)
    {
        playerShip.setStopSubship(group);
        setImageButton();
    }

    public void gameSpeedUpdate()
    {
        var steps = BattleSpeeds.Steps;
        // Wraps after the last step: with three steps, 2 leads to 0. The developers' speed has
        // SpeedStep -1 and so leads to 0 as well.
        int next = (SpeedStep + 1) % steps.Count;
        DOS.game_speed = steps[next];
        ShowSpeed();
        // Comes after ShowSpeed, so the caption names the step and not this speed, and before the
        // clock, which takes the final value.
        if (DOS.isDEBUG && next is 1 or 2)
            DOS.game_speed = BattleSpeeds.DeveloperOnly;
        World.Clock.TimeScale = DOS.game_speed;
    }

    public void ownButton()
    {
        playerShip.setMove(PlayerShip.OwnMoveMode);
        ShowOwnMove(KeysIcon);
        DOS.move_set_own_keep = playerShip.move_set_own;
    }

    /// <summary>
    /// Redraws and saves the move that the ship already has, without giving an order.
    /// </summary>
    public void ownInitButton()
    {
        ShowOwnMove(keysIcon: Formation.PatrolFlagship);
        DOS.move_set_own_keep = playerShip.move_set_own;
    }

    public void setMovePlus(int direction)
    {
        playerShip.move_plus = direction;
        setPlusOnState(direction);
    }

    public void setPlusButton(bool on)
    {
        foreach (var key in HudControls.Keys)
            At(key.Name).Active = on;
        setPlusOnStateInit();
    }

    /// <summary>
    /// Null lights no key; -1 would light the middle one, whose direction it is.
    /// </summary>
    public void setPlusOnStateInit() => setPlusOnState(direction: null);

    public void setPlusOnState(int? direction)
    {
        // With direction 3 the right key takes picture 3 + 9 = 12, and the other keys go back to
        // their plain ones.
        foreach (var key in HudControls.Keys)
            ShowIcon(key.Name, Pictures.Directions[key.Picture + (key.Direction == direction ? LitKeyPictures : 0)]);
    }

    public void ownCameraButton()
    {
        playerShip.isCameraOn = !playerShip.isCameraOn;
        ownCameraInitButton();
    }

    public void ownCameraInitButton()
    {
        ShowCameraFollow();
        DOS.isCameraOn_keep = playerShip.isCameraOn;
    }

    /// <summary>The saved speed's place among the steps; -1 for the developers' speed.</summary>
    private int SpeedStep => BattleSpeeds.Steps.ToList().IndexOf(DOS.game_speed);

    private void Command(int group)
    {
        if (DOS.Setting(Option.SimpleEscortOrders) == 0)
            Scenes.ToBattleCommand(group);
        else
        {
            // The icons are drawn from the ship's formations, so the order comes first.
            playerShip.setMove(group);
            setImageButton();
        }
    }

    /// <summary>
    /// The developers' speed, at -1, is shown under the first name.
    /// </summary>
    private void ShowSpeed() => Caption("SpeedButton").Text = NameData.SPEED_ARRAY[Math.Max(SpeedStep, 0)];

    private void ShowOwnMove(int keysIcon)
    {
        // The pad is there just while the keys steer, and it appears with no key lit.
        setPlusButton(on: playerShip.move_set_own == OwnMove.ByKeys);
        int icon = playerShip.move_set_own switch
        {
            OwnMove.ToTarget => Formation.ChaseTarget,
            OwnMove.ToCrosshair => Formation.ChaseCrosshair,
            OwnMove.ByKeys => keysIcon,
            _ => Formation.Hold,
        };
        ShowIcon("OwnButton", Pictures.Formations[icon]);
    }

    /// <summary>Only the word tells; the button keeps its colour.</summary>
    private void ShowCameraFollow() =>
        Caption("OwnCameraButton").Text = NameData.CAMERA_ARRAY[playerShip.isCameraOn ? 1 : 0];
}
