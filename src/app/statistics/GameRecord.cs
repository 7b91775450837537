namespace Zorvane.App.Statistics;

/// <summary>One finished level.</summary>
public sealed class GameRecord
{
    public string levelID = "";
    public string categoryID = "";

    /// <summary>0 for the campaign, 1 for a daily board.</summary>
    public int gameMode;

    /// <summary>Play time in milliseconds.</summary>
    public int time;

    public bool success;
    public int hintShuffle, hintLetter, hintTile;
    public int words, extraWords;
}
