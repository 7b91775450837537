namespace Zorvane.Tools.Soak;

/// <summary>How far a player has come: the next level, the words found in it, and the coins.</summary>
sealed record Achievement(int Level, string[] Words, int Coins)
{
    /// <summary>An unfinished first level starts afresh, so its words do not count.</summary>
    public static Achievement Of(Play play)
    {
        int level = play.Levels.CurrentLevelNumber;
        bool isBegun = level > 1 && play.Level == level;
        return new(level, isBegun ? [.. play.Levels.ActiveLevelSaveData!.foundLevelWords] : [], play.Coins);
    }

    public bool Includes(Achievement earlier) =>
        Coins >= earlier.Coins && (Level > earlier.Level || (Level == earlier.Level && !earlier.Words.Except(Words).Any()));

    public override string ToString() => $"level {Level} with [{string.Join(' ', Words)}] and {Coins} coins";
}
