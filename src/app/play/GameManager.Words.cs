namespace Zorvane.App.Play;

public sealed partial class GameManager
{
    /// <summary>The walk through the first level prescribes this many words.</summary>
    const int GuidedWords = 2;

    /// <summary>The reward waits for the word's letters to reach the button.</summary>
    const float ExtraWordRewardDelay = 1;

    public int NumExtraWordFound { get; private set; }
    public int NumExtraWordLettersFound { get; private set; }

    /// <summary>The way to the next extra-word reward, in words or in letters as the settings say.</summary>
    public (int Progress, int Target) ExtraWordProgress => Config.UseExtraWordLetters
        ? (NumExtraWordLettersFound, Config.ExtraWordLettersAmount)
        : (NumExtraWordFound, Config.ExtraWordAmount);

    bool IsGuiding => OnBoardingManager.Instance.IsFirstStepActive() && gameController.WordsFound() < GuidedWords;

    /// <summary>False for a word of the first level that the tutorial has not asked for yet.</summary>
    public bool CheckWordFoundOnboarding(string word)
    {
        bool passes = LastCompletedLevelIndex >= 0 || CheckOnboardingWord(word, string.Concat(word.Reverse()));
        if (!passes)
            SoundManager.Instance.Play(Macros.SOUNDS.WORD_INVALID);
        return passes;
    }

    public void WordFound(string word)
    {
        record.AddWord(word);
        wordFound.Value?.Invoke(word);
    }

    public void InvalidWordFound(string word) => record.invalidWords.Add(word);

    public void ExtraWordFound(string word)
    {
        ActiveLevelSaveData?.foundExtraWords.Add(word);
        record.AddExtraWord(word);
        NumExtraWordFound++;
        NumExtraWordLettersFound += word.Length;
        extraWordFound.Value?.Invoke(word);

        var (progress, target) = ExtraWordProgress;
        if (progress < target)
            return;
        if (!Config.UseExtraWordLetters)
            NumExtraWordFound = 0;
        else if (target > 0)
            NumExtraWordLettersFound %= target;
        AnalyticsManager.Instance.LogExtraWordsCollected();
        WalletManager.Instance.Add(
            WALLET_TYPE.COINS, Config.ExtraWordReward, ExtraWordRewardDelay, gameController.extraWordsMarker);
    }

    public void ShowExtraWords()
    {
        var (progress, target) = ExtraWordProgress;
        HashSet<string> found = ActiveLevelSaveData?.foundExtraWords ?? [];
        PopupManager.Instance.Show(Macros.POPUPS.EXTRA_WORDS, [Config.ExtraWordReward, progress, target, found]);
    }

    bool CheckOnboardingWord(string word, string reversed)
    {
        EngineLog.Info($"CheckOnboardingWord [{word}] 1({GetWord(0)}) 2({GetWord(1)}) 3({GetWord(2)})");
        int found = gameController.WordsFound();
        if (!IsGuiding)
            return true;
        if (GetWord(found) != word && GetWord(found) != reversed)
            return false;
        onBoardingStep.Value?.Invoke(found + 1);
        return true;
    }
}
