/*
 * Shows a hit's number briefly: setText fills the label and restarts the countdown, then UpdateMe
 * raises the owner each update until time runs out and toPool deactivates it.
 */
namespace Drakmoor.Game;

/// <summary>The number that floats up from a hit.</summary>
public sealed class DamageText : Component, IUpdatable
{
    private const float Seconds = 0.9f;

    public float lifeTime = Seconds;

    /// <summary>World units a second.</summary>
    public float moveSpeed = 0.4f;

    public WorldText outText => Owner.FindInTree<WorldText>()!;

    public void setText(string text, Color color, int fontSize)
    {
        // Kept in a local because each read of outText searches the owner's tree again.
        var label = outText;
        (label.Text, label.Tint, label.FontSize) = (text, color, fontSize);
        lifeTime = Seconds;
    }

    public void UpdateMe()
    {
        Owner.LocalRotation = 0;
        Owner.LocalPosition += Vector2.UnitY * moveSpeed * DeltaTime;
        lifeTime -= DeltaTime;
        if (lifeTime <= 0)
            toPool();
    }

    public void toPool() => Owner.Active = false;
}
