using Zorvane.App;
using Zorvane.App.Play;

namespace Zorvane.UI.Levels;

/// <summary>Where a level lies on the player's way through the campaign.</summary>
static class Progression
{
    /// <summary>The index of the first unsolved level.</summary>
    public static int NextLevel => GameManager.Instance.LastCompletedLevelIndex + 1;

    public static bool IsLocked(int levelIndex) =>
        NextLevel < levelIndex && !Controller.ConfigData.ShowAllLevels && GameManager.Instance.LocksLevels;
}
