namespace Drakmoor.Game;

/// <summary>The look of an explosion or spark: it bursts to full size, swells a little more and dies away.</summary>
internal sealed class Flare(SceneObject owner, int order)
{
    private const float BurstSeconds = 0.16f;
    private const float FirstSize = 0.35f;
    private const float Swell = 0.15f;

    // On a child, so that the owner's scale and hit region stay as they are.
    private readonly Sprite sprite = new SceneObject("Flare", owner).Add(new Sprite { Order = order, Additive = true });
    private float duration;

    public void Ignite(Picture picture, float seconds, bool isShown)
    {
        (sprite.Picture, sprite.Enabled, duration) = (picture, isShown, seconds);
        Show(seconds);
    }

    public void Show(float secondsLeft)
    {
        float left = duration > 0 ? Math.Max(secondsLeft / duration, 0) : 0;
        float toBurst = Math.Max(1 - (duration - secondsLeft) / BurstSeconds, 0);
        sprite.Owner.LocalScale = new Vector2(float.Lerp(1, FirstSize, toBurst * toBurst) + Swell * (1 - left));
        sprite.Tint = Color.White.Faded(left * MathF.Sqrt(left));
    }
}
