namespace Drakmoor.Game;

/// <summary>The number that floats up from a hit.</summary>
public sealed class DamageText : Component, IUpdatable
{
    private const float Seconds = 0.9f;

    /// <summary>Where the text stands, in font heights from the hit.</summary>
    private static readonly Vector2[] Places =
    [
        new(0, 0.8f),
        new(-1.8f, 1.2f),
        new(1.8f, 1.2f),
        new(0, 2.2f),
        new(-1.8f, 2.6f),
        new(1.8f, 2.6f),
    ];

    public float lifeTime = Seconds;

    /// <summary>World units a second.</summary>
    public float moveSpeed = 0.4f;

    public WorldText outText => Owner.FindInTree<WorldText>()!;

    /// <param name="turn">Counts the hits on one ship, whose numbers take turns so as not to cover each other.</param>
    public void setText(string text, Color color, int fontSize, int turn = 0)
    {
        var label = outText;
        label.Owner.LocalPosition = Places[turn % Places.Length] * fontSize * label.UnitsPerPoint;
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
