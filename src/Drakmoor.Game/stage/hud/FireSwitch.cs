namespace Drakmoor.Game;

/// <summary>The button and the timer of a weapon or of the hangar. The button shows its state by its tint alone.</summary>
internal sealed class FireSwitch(SceneObject canvas, HudControls.SwitchNames names)
{
    private readonly Button button = canvas.Button(names.Button);
    private readonly Bar timer = canvas.At(names.Timer).Get<Bar>();

    public void Show(bool isFitted, bool isOn, float countdown, float period)
    {
        GameSceneScript.BtnStateColorChange(button, isOn);
        if (isOn)
            (timer.point, timer.max_point) = (countdown, period);
        else if (!isFitted)
            timer.point = 0;
    }
}
