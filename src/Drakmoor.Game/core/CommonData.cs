namespace Drakmoor.Game;

/// <summary>How to reach the game server, and the prices in coins.</summary>
public static class CommonData
{
    public const string server_user_create = "dsrUserCreate.php";
    public const string server_user_update = "dsrUserUpdate.php";
    public const string server_user_delete = "dsrUserDelete.php";
    public const string server_data_set = "dsrSendData.php";
    public const string server_data_get = "dsrGetRankData.php";
    public const string server_rankuser_data_get = "dsrGetSubPlayerData.php";
    public const string server_user_data_get = "dsrGetPlayerData.php";
    public const string server_user_load_update = "dsrUserLoadUpdate.php";

    /// <summary>The resource that one coin buys.</summary>
    public const int need_resource_coin = 50;

    /// <summary>The price of an auto lap.</summary>
    public const int need_stage_coin = 2;

    /// <summary>The price of the blessing.</summary>
    public const int need_reward_coin = 3;

    /// <summary>Where a server on this machine listens.</summary>
    public const string LocalServer = "http://127.0.0.1:5000/php/";

    /// <summary>The base address, ending in a slash: a script's name is appended to it as it is.</summary>
    public static string server_name => (UserSettings.Find("DRAKMOOR_SERVER") ?? LocalServer).TrimEnd('/') + "/";

    /// <summary>The pass value that every request carries; empty unless it is set. Keep it out of the log.</summary>
    public static string server_angou => UserSettings.Find("DRAKMOOR_PASS") ?? "";
}
