using Zorvane.App.Statistics;
using Zorvane.App.Themes;
using Zorvane.App.Tutorial;
using Zorvane.Foundation;
using Zorvane.Foundation.Frame;

namespace Zorvane.Tools;

// Ways to a later point of a player's life without playing up to it.
public sealed partial class Play
{
    /// <summary>At home with this level next, the themes before it open, and the tutorial done but for some steps.</summary>
    public Play AtHome(int nextLevel = 1, params STEP[] stepsToCome)
    {
        Levels.LastCompletedLevelIndex = nextLevel - 2;
        ThemeManager.Instance.OnGameFinished(this, new());
        var flags = Enumerable.Range(0, (int)STEP.COUNT).Select(step => stepsToCome.Contains((STEP)step) ? '0' : '1');
        WriteSave(OnBoardingManager.Instance.SaveId, $$"""{"steps":"{{string.Concat(flags)}}"}""");
        OnBoardingManager.Instance.LoadSave();
        SaveManager.Instance.ForceSaveNow();
        ScreenManager.Instance.ForceHome();
        Settle();
        return this;
    }

    /// <summary>As <see cref="AtHome"/>, and then on that level's board.</summary>
    public Play AtLevel(int number, params STEP[] stepsToCome)
    {
        AtHome(number, stepsToCome).Levels.StartLevel(number - 1);
        WaitForBoard();
        Settle();
        return this;
    }

    /// <summary>Makes this run count as that session; call it before going to the screen that should know.</summary>
    public Play InSession(int number)
    {
        Inside(() => StatisticsManager.Instance).StatsData.TotalSessions = number;
        return this;
    }

    /// <summary>The JSON of a saved file, such as "wallet_manager" or "config.dat".</summary>
    public JsonData ReadSave(string file) => JsonData.Parse(SaveCodec.Unpack(File.ReadAllBytes(Path.Combine(DataFolder, file))));

    public void WriteSave(string file, string json) => File.WriteAllBytes(Path.Combine(DataFolder, file), SaveCodec.Pack(json));
}
