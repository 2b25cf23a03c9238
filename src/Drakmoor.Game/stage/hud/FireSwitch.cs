namespace Drakmoor.Game;

/// <summary>The button and the timer of a weapon or of the hangar. The button says its state in a word as well.</summary>
internal sealed class FireSwitch(SceneObject canvas, HudControls.SwitchNames names)
{
    private const string NotFitted = "—";

    private readonly Button button = canvas.Button(names.Button);
    private readonly Label state = canvas.At(names.Button).Label("State");
    private readonly Bar timer = canvas.At(names.Timer).Get<Bar>();

    public void Show(bool isFitted, bool isOn, float countdown, float period)
    {
        GameSceneScript.BtnStateColorChange(button, isOn);
        button.Caption.Color =
            isOn ? Theme.Text
            : isFitted ? Theme.Caption
            : Theme.Faint;
        (state.Text, state.Color) =
            isOn ? (NameData.ON, Theme.Cyan)
            : isFitted ? (NameData.OFF, Theme.Amber)
            : (NotFitted, Theme.Faint);
        if (isOn)
            (timer.point, timer.max_point) = (countdown, period);
        else if (!isFitted)
            timer.point = 0;
    }
}
