namespace Drakmoor.Assets;

/// <summary>The box in world units that a size class's picture fits, and how much battle enlarges it.</summary>
internal readonly record struct SizeClassRoom(float Width, float Height, float BattleScale = 1)
{
    /// <summary>
    /// A little more than the collider, since flames, masts and wing tips are not hit. The smallest classes get much
    /// more: at their true size they would be a dozen pixels long.
    /// </summary>
    public static SizeClassRoom Of(int sizeClass) =>
        sizeClass switch
        {
            8 => new(.25f, .22f),
            13 => new(.3f, .28f),
            16 => new(.32f, .24f),
            161 => new(.36f, .34f),
            32 => new(.5f, .32f),
            48 => new(.62f, .58f),
            64 => new(.8f, .54f),
            128 => new(1.32f, 1.02f),
            256 => new(1.32f, 1.02f, 2),
            64128 => new(1.15f, 1.28f),
            192 or 384 or 512 or 768 or 1152 or 1536 => new(2, 1.92f, sizeClass / 192),
            576 or 960 or 1200 or 1344 => new(1.95f, 1.15f, sizeClass / 192),
            _ => throw new ArgumentOutOfRangeException(nameof(sizeClass), sizeClass, "No such size class."),
        };
}
