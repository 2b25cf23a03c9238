namespace Drakmoor.Game;

/// <summary>How the city looks in a month, what may fall from its sky, and what the support AI says when it does.</summary>
/// <param name="Weather">A <see cref="Decoration"/>.</param>
/// <param name="Remark">An <see cref="EarthRemark"/>.</param>
public sealed record Season(int View, int Weather, int Remark)
{
    public const int FestivalView = 4;

    private const int Spring = 0;
    private const int Summer = 1;
    private const int Autumn = 2;
    private const int Winter = 3;

    public static Season Of(int month) =>
        month switch
        {
            <= 2 or >= 12 => new(Winter, Decoration.Snow, EarthRemark.Snow),
            4 => new(Spring, Decoration.Petal, EarthRemark.Blossom),
            <= 6 => new(Spring, Decoration.Sand, EarthRemark.Sand),
            <= 9 => new(Summer, Decoration.Rain, EarthRemark.Rain),
            _ => new(Autumn, Decoration.Rain, EarthRemark.Rain),
        };
}
