/*
 * Gives a scene its moving background: AddTableau places a stretched full-screen image and adds a
 * Tableau to it, which works out tint and scale each frame from the seconds elapsed.
 */
namespace Drakmoor.Game;

/// <summary>A full-screen picture that rises out of the dark and slowly draws nearer.</summary>
public sealed class Tableau : Component
{
    private const float FadeSeconds = 0.8f;
    private const float ApproachSeconds = 12;
    private const float Magnification = 0.06f;

    private float elapsed;

    /// <summary>
    /// Sets black and scale 1 before any time has been counted.
    /// </summary>
    protected override void Start() => Show();

    protected override void Update()
    {
        elapsed += DeltaTime;
        Show();
    }

    private void Show()
    {
        Owner.Get<Image>().Tint = Color.Lerp(Color.Black, Color.White, Math.Min(elapsed / FadeSeconds, 1));
        // Nears 1.06 without a visible stop: after 12 seconds the scale is about 1.038.
        Owner.LocalScale = new Vector2(1 + Magnification * (1 - MathF.Exp(-elapsed / ApproachSeconds)));
    }
}

public static class Tableaux
{
    public static void AddTableau(this SceneObject root, string name, Picture? picture = null)
    {
        var image = root.AddImage(name, Rect.Screen, picture);
        image.Stretch = true;
        image.Owner.Add<Tableau>();
    }
}
