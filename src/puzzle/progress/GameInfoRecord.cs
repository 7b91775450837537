/*
 * Gathers the figures of one level while it is played. AddWord and AddExtraWord file a new word in
 * its own collection and in allWordsFound, and stamp the moment from one real-time clock.
 * Durations are differences from such stamps, so Reset or ResetTime has to run before they mean
 * anything. Callers write to invalidWords and the hint and advert counters directly.
 */
using System.Globalization;
using Zorvane.Puzzle.Levels;

namespace Zorvane.Puzzle.Progress;

/// <summary>The play record of the level in hand: what was found and how fast, and the hints and adverts used.</summary>
public sealed class GameInfoRecord
{
    public int levelIndex { get; set; }

    public List<string> invalidWords { get; } = [];

    /// <summary>The level words found, each with the seconds that it took.</summary>
    public OrderedDictionary<string, float> wordsFound { get; } = [];

    public List<string> extraWordsFound { get; } = [];

    public List<string> allWordsFound { get; } = [];

    /// <summary>The real time, in seconds, of the last clock reset.</summary>
    public float time { get; set; }

    /// <summary>The milliseconds played before the last clock reset.</summary>
    public int accumulatedTime { get; set; }

    public int points { get; set; }

    public GAME_MODE mode { get; set; }

    public int hintShuffle { get; set; }

    public int hintLetter { get; set; }

    public int hintTile { get; set; }

    public int watchedRewarded { get; set; }

    public int watchedInterstitials { get; set; }

    public float lastWordFoundTime { get; set; }

    public float lastExtraWordFoundTime { get; set; }

    static float Now => (float)Time.Real;

    /// <summary>
    /// The seconds run from the last new level word or the clock reset: a reset at 10 and a word at
    /// 14.5 store 4.5. A repeated word keeps its first time and does not restart the count.
    /// </summary>
    public void AddWord(string word)
    {
        if (!wordsFound.TryAdd(word, GetTimeSinceLastWord()))
            return;

        allWordsFound.Add(word);
        lastWordFoundTime = Now;
    }

    /// <summary>
    /// Leaves lastWordFoundTime alone, so time spent on extra words still counts towards the next
    /// level word.
    /// </summary>
    public void AddExtraWord(string word)
    {
        if (extraWordsFound.Contains(word))
            return;

        extraWordsFound.Add(word);
        allWordsFound.Add(word);
        lastExtraWordFoundTime = Now;
    }

    /// <summary>
    /// levelIndex, mode and accumulatedTime keep their values.
    /// </summary>
    public void Reset()
    {
        invalidWords.Clear();
        wordsFound.Clear();
        extraWordsFound.Clear();
        allWordsFound.Clear();
        points = hintShuffle = hintLetter = hintTile = watchedRewarded = watchedInterstitials = 0;
        ResetTime();
    }

    /// <summary>
    /// Does not bank the time played: to keep it, store GetTime() in accumulatedTime before the
    /// call.
    /// </summary>
    public void ResetTime() => time = lastWordFoundTime = lastExtraWordFoundTime = Now;

    public bool UsedHints() => hintShuffle != 0 || hintLetter != 0 || hintTile != 0;

    /// <summary>The milliseconds played so far.</summary>
    public int GetTime() => accumulatedTime + (int)MathF.Round((Now - time) * 1000f, MidpointRounding.ToEven);

    /// <summary>
    /// Repeats in invalidWords all count, while a level or extra word counts once.
    /// </summary>
    public int GetNumberOfTries() => wordsFound.Count + extraWordsFound.Count + invalidWords.Count;

    /// <summary>
    /// MaxBy throws on an empty sequence of pairs, hence the check; on a tie the word found first
    /// wins.
    /// </summary>
    public string GetSlowestWord() => wordsFound.Count == 0 ? "" : wordsFound.MaxBy(found => found.Value).Key;

    public string GetInvalidWordsString() => string.Join(',', invalidWords);

    public float GetTimeSinceLastWord() => Now - lastWordFoundTime;

    public override string ToString()
    {
        var timedWords = wordsFound.Select(found => string.Create(CultureInfo.InvariantCulture, $"{found.Key}={found.Value}"));
        return string.Create(CultureInfo.InvariantCulture,
            $"levelIndex: {levelIndex}\ninvalidWords: {string.Join(", ", invalidWords)}"
            + $"\nwordsFound: {string.Join(", ", timedWords)}\nextraWordsFound: {string.Join(", ", extraWordsFound)}"
            + $"\nslowestWord: {GetSlowestWord()}time: {time}\npoints: {points}\nmode: {mode}\n"
            + $"hintShuffle: {hintShuffle}\nhintLetter: {hintLetter}\nhintTile: {hintTile}\n"
            + $"watchedRewarded: {watchedRewarded}\nwatchedInterstitials: {watchedInterstitials}\n");
    }
}
