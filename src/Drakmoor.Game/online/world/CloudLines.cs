/*
 * Gives names to positions in the text tables of NameData, so that callers need no bare numbers.
 * CloudRow picks a row of the comments, CloudMessage a line within its Messages row, and
 * CloudCaption an item of the titles. The tables and these positions must change together.
 */
namespace Drakmoor.Game;

/// <summary>The rows of <see cref="NameData.CLOUD_COMMENT"/>.</summary>
public static class CloudRow
{
    public const int Welcome = 0;
    public const int Messages = 1;
    public const int Reward = 2;
    public const int SaveNotice = 3;
    public const int LoadNotice = 4;
}

/// <summary>The lines of <see cref="CloudRow.Messages"/>, in their order.</summary>
public enum CloudMessage
{
    /// <summary>
    /// Numbering starts at 0 and follows the order here, so a member put in the middle shifts the
    /// ones after it.
    /// </summary>
    Registered,
    Refused,
    NoConnection,
    RankingSent,
    UnfitName,
    Cancelled,
    Overloaded,
    Connecting,
    Connected,
    ShortPassword,
    UnfitPassword,
    FormIncomplete,
    NoMatch,
    Found,
    ConfirmOverwrite,
    Overwritten,
    CannotOverwrite,
    NewerVersion,
}

/// <summary>The items of <see cref="NameData.CLOUD_TITLE"/> by name.</summary>
internal static class CloudCaption
{
    public static string World => NameData.CLOUD_TITLE[0];
    public static string Register => NameData.CLOUD_TITLE[1];
    public static string Ranking => NameData.CLOUD_TITLE[2];
    public static string WatchAd => NameData.CLOUD_TITLE[3];
    public static string SoloRanking => NameData.CLOUD_TITLE[4];
    public static string DummyRanking => NameData.CLOUD_TITLE[5];
    public static string Save => NameData.CLOUD_TITLE[6];
    public static string Load => NameData.CLOUD_TITLE[7];
    public static string Overwrite => NameData.CLOUD_TITLE[8];
    public static string Cancel => NameData.CLOUD_TITLE[9];
}
