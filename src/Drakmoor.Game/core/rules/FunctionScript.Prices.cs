namespace Drakmoor.Game;

// Ship prices. Each blueprint held beyond a design's threshold takes 1 % off.
public static partial class FunctionScript
{
    private const int LargestDevelopmentDiscount = 99;
    private const int LowestDiscountedPrice = 30;
    private const int LowestEscortPrice = 10;

    /// <summary>The price of developing a ship.</summary>
    public static int checkGold(int price, int count, int threshold)
    {
        int surplus = count - threshold;
        return surplus < 1
            ? price
            : Math.Max(Discounted(price, Math.Min(surplus, LargestDevelopmentDiscount)), LowestDiscountedPrice);
    }

    /// <summary>The price less a discount that has no limit, so that it can fall to 0 and below.</summary>
    public static int checkOutGold(int price, int count, int threshold) =>
        count - threshold < 1 ? price : Discounted(price, count - threshold);

    /// <summary>The price of one escort: a third of the ship's, less the Earth's discount, but 1 % of it at least.</summary>
    public static int checkNeedGold(int price, int count, int threshold, int earth_level)
    {
        int third = Ceiling(checkOutGold(price, count, threshold) / 3f);
        int escortPrice = Floor(third - getEarthLevelReduceCost(earth_level) / 100f * third);
        int onePercent = price / 100;
        return escortPrice >= onePercent ? escortPrice : Math.Max(onePercent, LowestEscortPrice);
    }

    private static int Discounted(int price, int percent) => price - Floor(percent / 100f * price);
}
