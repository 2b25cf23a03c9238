namespace Drakmoor.Game;

public static partial class UiText
{
    public static string UnsavedTitle => Text();

    /// <summary>The title, for a screen that has room for no more.</summary>
    public static string UnsavedShort => Text();
    public static string UnsavedNoSpace => Text();
    public static string UnsavedNotAllowed => Text();
    public static string UnsavedFolderGone => Text();
    public static string UnsavedOther => Text();
    public static string UnsavedRetry => Text();
    public static string UnsavedFolder => Text();
    public static string QuitUnsavedTitle => Text();
    public static string QuitUnsavedWarning => Text();
    public static string QuitUnsaved => Text();
    public static string BackAndRetry => Text();

    /// <summary>Why the save did not go through, in a few words.</summary>
    public static string UnsavedBecause(WriteFailureCause cause) =>
        cause switch
        {
            WriteFailureCause.NoSpace => UnsavedNoSpace,
            WriteFailureCause.NotAllowed => UnsavedNotAllowed,
            WriteFailureCause.FolderGone => UnsavedFolderGone,
            _ => UnsavedOther,
        };
}
