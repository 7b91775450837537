using Zorvane.App.Play;
using Zorvane.Foundation.Localization;

namespace Zorvane.UI.Shared;

/// <summary>Where the way on leads: the next level, or, once every level is solved, what the button does instead.</summary>
public static class NextLevelLabel
{
    /// <summary>The format with the number of the level after the last completed one, or the done text past the last.</summary>
    public static void ShowNextLevel(
        this Label label, int lastCompletedLevelIndex, LocalizationKeyEnum format, LocalizationKeyEnum done)
    {
        if (GameManager.HasLevel(lastCompletedLevelIndex + 1))
            label.SetLocalizedText(format, lastCompletedLevelIndex + 2);
        else
            label.SetLocalizedText(done);
    }
}
