/*
 * Selects one edition's identifiers at compile time: the Active members test IsInternational and
 * return the matching constant of each pair, while the product name is the same for both.
 */
namespace Drakmoor.Game;

/// <summary>What tells the Japan edition from the international one.</summary>
public static class DrakmoorBuildFlavor
{
    /// <summary>
    /// As a constant it is copied into code that uses it, so assemblies reading it must be rebuilt
    /// after a change.
    /// </summary>
    public const bool IsInternational = false;
    public const string ProductName = "Drakmoor Story R.P.G.";

    public const string AndroidBundleIdJapan = "game.drakmoor.story";
    /// <summary>
    /// The suffix ends the whole Japan identifier, giving game.drakmoor.storyE here and
    /// game.drakmoor.story.iosE for iOS.
    /// </summary>
    public const string AndroidBundleIdInternational = AndroidBundleIdJapan + "E";
    public const string IosBundleIdJapan = "game.drakmoor.story.ios";
    public const string IosBundleIdInternational = IosBundleIdJapan + "E";
    public const string TvosBundleIdJapan = "game.drakmoor.story.tv";
    public const string TvosBundleIdInternational = TvosBundleIdJapan + "E";

    // Empty until an edition is registered with an ads service.
    public const string AdsAppIdJapan = "";
    public const string AdsAppIdInternational = "";

    public static float InternationalModeDefault => IsInternational ? 1f : 0f;
    public static string ActiveProductName => ProductName;
    public static string ActiveAndroidBundleId => IsInternational ? AndroidBundleIdInternational : AndroidBundleIdJapan;
    public static string ActiveIosBundleId => IsInternational ? IosBundleIdInternational : IosBundleIdJapan;
    public static string ActiveTvosBundleId => IsInternational ? TvosBundleIdInternational : TvosBundleIdJapan;
    public static string ActiveAdsAppId => IsInternational ? AdsAppIdInternational : AdsAppIdJapan;
}
