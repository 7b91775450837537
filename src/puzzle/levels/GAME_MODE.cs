namespace Zorvane.Puzzle.Levels;

/// <summary>Whether a level belongs to the campaign or to the daily challenge.</summary>
public enum GAME_MODE
{
    CAMPAIGN = 0,
    DAILY = 1,
}
