namespace Drakmoor.Game;

/// <summary>The look of an explosion or spark: it bursts to full size, swells a little more and cools away.</summary>
internal sealed class Flare(SceneObject owner, int order)
{
    private const float BurstSeconds = 0.16f;
    private const float FirstSize = 0.35f;
    private const float Swell = 0.15f;

    private static readonly Color Ember = new(1, 0.55f, 0.35f);

    // On a child, so that the owner's scale and hit region stay as they are.
    private readonly Sprite sprite = new SceneObject("Flare", owner).Add(new Sprite { Order = order, Additive = true });
    private float duration;
    private float enlargement;
    private float opacity;

    /// <param name="leastWidth">World units; a smaller picture is drawn enlarged.</param>
    public void Ignite(Picture picture, float seconds, bool isShown, float leastWidth = 0)
    {
        (sprite.Picture, sprite.Enabled, duration) = (picture, isShown, seconds);
        float width = picture.Size.X * Math.Abs(owner.LocalScale.X);
        enlargement = Math.Max(leastWidth / width, 1);
        // Large ones are fainter, so that the fight shows through a wall of them.
        opacity = Math.Clamp(1.1f - 0.2f * width, 0.55f, 1);
        Show(seconds);
    }

    public void Show(float secondsLeft)
    {
        float left = duration > 0 ? Math.Max(secondsLeft / duration, 0) : 0;
        float toBurst = Math.Max(1 - (duration - secondsLeft) / BurstSeconds, 0);
        float size = float.Lerp(1, FirstSize, toBurst * toBurst) + Swell * (1 - left);
        sprite.Owner.LocalScale = new Vector2(size * enlargement);
        sprite.Tint = Color.Lerp(Ember, Color.White, left).Faded(opacity * left * MathF.Sqrt(left));
    }
}
