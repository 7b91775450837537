/*
 * Builds the body of a score report and stamps it with a digest. The constructor that takes a
 * record reads the level's figures from it and chains to the other one, which fills the fields and
 * then computes registerid from some of them. The digest is the MD5 of a weighted sum whose
 * factors come from BackendSettings.
 */
using System.Globalization;
using Zorvane.Foundation.Localization;
using Zorvane.Puzzle.Progress;

namespace Zorvane.Online.Backend;

public sealed partial class GameScoreService
{
    /// <summary>The body of a score report.</summary>
    public sealed class GameData : BaseData
    {
        public readonly string registerid;
        public readonly bool is_debug;
        public readonly int platform;
        public readonly string country_code;
        public readonly int level_id, game_mode, number_words, number_tries, number_extra_words;
        public readonly string invalid_words;
        public readonly int time, points;
        public readonly string language;
        public readonly int shuffles, letters, tiles, number_rewarded, number_interstitials;
        public readonly string slowest_word;

        /// <summary>
        /// Index 0 is reported as level 1. A country code that is null or has three or more
        /// characters is sent as an empty text.
        /// </summary>
        public GameData(GameInfoRecord record, string? countryCode) : this(
            isDebug: false, AppInfo.AppPlatformID, countryCode is { Length: < 3 } ? countryCode : "",
            record.levelIndex + 1, (int)record.mode, record.wordsFound.Count, record.GetNumberOfTries(),
            record.extraWordsFound.Count, record.GetInvalidWordsString(), record.GetTime(), record.points,
            LocalizationManager.Instance.CurrentLanguageCode, record.hintShuffle, record.hintLetter, record.hintTile,
            record.watchedRewarded, record.watchedInterstitials, record.GetSlowestWord())
        {
        }

        public GameData(
            bool isDebug, int platform, string countryCode, int levelId, int gameMode, int words, int tries, int extraWords,
            string invalidWords, int time, int points, string language, int shuffles, int letters, int tiles,
            int rewarded, int interstitials, string slowestWord)
        {
            (is_debug, this.platform, country_code, this.language) = (isDebug, platform, countryCode, language);
            (level_id, game_mode, this.time, this.points) = (levelId, gameMode, time, points);
            (number_words, number_tries, number_extra_words) = (words, tries, extraWords);
            (invalid_words, slowest_word) = (invalidWords, slowestWord);
            (this.shuffles, this.letters, this.tiles) = (shuffles, letters, tiles);
            (number_rewarded, number_interstitials) = (rewarded, interstitials);
            // This must stay last: the digest reads fields set above, which would still be zero
            // before that.
            registerid = CreateMD5Hash();
        }

        /// <summary>The digest by which the back end tells a report that the game wrote from one made by hand.</summary>
        public string CreateMD5Hash()
        {
            var factor = Services.Settings<BackendSettings>().ScoreCheck;
            // With the default factors, time 60, level 5, 10 tries, 1 shuffle, no letters and 2
            // tiles give 180 + 655 + 170 + 29 + 0 + 122 + 7919 = 9075. A sum too large for an int
            // wraps around instead of throwing.
            int sum = unchecked(time * factor.Time + level_id * factor.Level + number_tries * factor.Tries
                + shuffles * factor.Shuffles + letters * factor.Letters + tiles * factor.Tiles + factor.Constant);
            // A wrapped sum can be negative, and the minus sign differs between cultures, so the
            // player's locale must not shape the text.
            return CreateMD5(sum.ToString(CultureInfo.InvariantCulture));
        }
    }
}
