namespace Zorvane.Engine;

/// <summary>Where the game's files are.</summary>
public static class Folders
{
    /// <summary>The private folder for everything the game saves.</summary>
    public static string Data => Runtime.Current.Setup.DataFolder;

    /// <summary>Words, texts, art, fonts and sounds.</summary>
    public static string Content => Path.Combine(Program, "content");

    /// <summary>Files that the build puts beside the program, asset bundles among them.</summary>
    public static string StreamingAssets => Path.Combine(Program, "StreamingAssets");

    static string Program => Runtime.Exists ? Runtime.Current.Setup.ProgramFolder : AppContext.BaseDirectory;
}
