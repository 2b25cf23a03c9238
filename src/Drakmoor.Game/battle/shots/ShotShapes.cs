namespace Drakmoor.Game;

/// <summary>A shot's hit box, and the scale that enlarges both it and the picture.</summary>
public readonly record struct ShotSize(float Width, float Height, float Scale = 1)
{
    private static readonly ShotSize[] ByClass =
    [
        new(0.03f, 0.03f),
        new(0.08f, 0.07f),
        new(0.3f, 0.07f),
        new(0.6f, 0.07f),
        new(0.25f, 0.25f),
        new(1.2f, 0.6f),
        new(0.6f, 0.6f),
        new(1.2f, 0.6f, Scale: 2),
        new(1.2f, 0.6f, Scale: 3),
        new(0.33f, 0.33f),
        new(0.6f, 0.16f),
        new(0.05f, 0.6f),
        new(0.2f, 0.6f),
        new(0.6f, 1.2f),
        new(0.3f, 1.2f),
        new(1.2f, 0.6f, Scale: 5),
        new(2, 2),
        new(0.33f, 0.33f, Scale: 2),
        new(3, 3, Scale: 2),
        new(2, 2, Scale: 2),
    ];

    public static ShotSize Of(int sizeClass) => (uint)sizeClass < ByClass.Length ? ByClass[sizeClass] : new(0, 0);
}

/// <summary>How long a trail lingers, and how wide it is as a share of the shot's length.</summary>
public readonly record struct TrailStyle(float Seconds, float Width, bool Tapers)
{
    public const float TipWidth = 0.002f;

    private static readonly TrailStyle[] ByKind =
    [
        new(0.4f, 1 / 3f, Tapers: true),
        new(0.4f, 1 / 3f, Tapers: false),
        new(0.5f, 1, Tapers: false),
        new(0.4f, 1 / 2f, Tapers: false),
        new(5, 1 / 3f, Tapers: true),
    ];

    /// <param name="kind">From 1; an unknown kind looks like the first.</param>
    public static TrailStyle Of(int kind) => ByKind[kind >= 1 && kind <= ByKind.Length ? kind - 1 : 0];
}
