namespace Drakmoor.Game;

/// <summary>The values of <see cref="DataObjectScript.factory_mode"/>.</summary>
public static class FactoryMode
{
    public const int Ships = 0;
    public const int Weapons = 1;
    public const int Generators = 2;
    public const int Scrap = 3;
}

/// <summary>What the button of a factory row says: an index into <see cref="NameData.FACT_B"/>.</summary>
public enum FactoryOffer
{
    NoDesign = 0,
    Develop = 1,
    ShortOfGold = 3,
    ShortOfLevels = 4,
    Enhance = 5,
    ShortOfResource = 6,
    MaxLevel = 7,
    Discard = 8,
}
