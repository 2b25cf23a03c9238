namespace Drakmoor.Game;

/// <summary>A damage number on a widget, whose size follows the screen's. Battles use <see cref="DamageText"/>.</summary>
/// <param name="fixFontSize">The font size on a screen of the reference size.</param>
public abstract class ScreenDamageLabel(int fixFontSize, Vector2 referenceScreen) : Component, IUpdatable
{
    public Label? outText;
    public float lifeTime = 0.9f;

    public virtual void UpdateMe()
    {
        lifeTime -= DeltaTime;
        if (lifeTime <= 0)
            Owner.Active = false;
    }

    protected void Show(Label label, SceneObject hit, string text)
    {
        var screen = Rect.Screen.Size;
        float zoom = screen.X < screen.Y ? screen.X / referenceScreen.X : screen.Y / referenceScreen.Y;
        Owner.LocalScale = new Vector2(-1, 1);
        outText = label;
        label.Text = text;
        label.Style = label.Style with { Size = MathF.Ceiling(zoom * fixFontSize) };
        label.Position = World.Camera!.WorldToViewport(hit.Position);
    }
}

/// <summary>The form that rises, a shade redder than its colour.</summary>
public sealed class DamageLabel() : ScreenDamageLabel(20, new Vector2(360, 640))
{
    private static readonly Color FadedOut = new(1, 0, 0, 0);

    public Color textColor;
    public float fadeOutSpeed = 1;
    public float moveSpeed = 0.4f;

    public void setText(SceneObject tr, string text, Color color)
    {
        textColor = color;
        Show(Owner.FindInTree<Label>()!, tr, text);
    }

    public override void UpdateMe()
    {
        Owner.Rotation = 0;
        Position += Vector2.UnitY * moveSpeed * DeltaTime;
        outText?.Color = Color.Lerp(textColor, FadedOut, Math.Clamp(fadeOutSpeed * DeltaTime, 0, 1));
        base.UpdateMe();
    }
}

/// <summary>The form that stands still.</summary>
public sealed class DamageLabelScript() : ScreenDamageLabel(16, new Vector2(730, 450))
{
    // Where the label was placed.
    public float pixX;
    public float pixY;

    public void setTextNoUse(SceneObject tr, string text)
    {
        Show(Owner.Get<Label>(), tr, text);
        (pixX, pixY) = (Position.X, Position.Y);
    }
}
