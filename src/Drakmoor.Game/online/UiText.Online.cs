namespace Drakmoor.Game;

public static partial class UiText
{
    public static string CloudAccount => Text();
    public static string CloudCancelRegistration => Text();
    public static string CloudCancelWarning => Text();
    public static string CloudTopCaptains => Text();
    public static string CloudTransfer => Text();
    public static string CloudPassword => Text();
    public static string CloudPasswordRule => Text();
    public static string CloudSaveAdvice => Text();
    public static string CloudPreview => Text();
    public static string CloudNobodyRanked => Text();
    public static string CloudAreasCleared => Text();

    /// <summary>Said, like the upload's other refusals, when the name is longer than the server takes.</summary>
    public static string CloudNameTooLong => Text();
}
