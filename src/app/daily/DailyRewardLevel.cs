using System.Globalization;

namespace Zorvane.App.Daily;

/// <summary>One day of the reward calendar.</summary>
public sealed class DailyRewardLevel(int index = 0, int coins = 0, int shuffle = 0, int letter = 0, int tile = 0)
{
    public int index = index;

    /// <summary>The prize was collected in this run of the calendar.</summary>
    public bool isSolved;

    public readonly IReadOnlyList<ZVReward> reward =
    [
        new(REWARD_TYPE.COINS, coins),
        new(REWARD_TYPE.SHUFFLE, shuffle),
        new(REWARD_TYPE.LETTER, letter),
        new(REWARD_TYPE.TILE, tile),
    ];

    public void SetRewardsAmmount(int nCoins, int nShuffleHints, int nLetterHints, int nTileHints)
    {
        foreach (var (line, ammount) in reward.Zip([nCoins, nShuffleHints, nLetterHints, nTileHints]))
            line.ammount = Math.Max(0, ammount);
    }

    public int GetRewardAmmount(REWARD_TYPE type) => reward[(int)type].ammount;

    /// <summary>For instance "3,False,0,30,1,1,2,0,3,0,": the day, its mark, and each line's type and amount.</summary>
    public string SaveToString() =>
        $"{index},{isSolved}," + string.Concat(reward.Select(line => $"{line.type:D},{line.ammount},"));

    /// <summary>False, with the day left as it was, for a text that is not in that form.</summary>
    public bool LoadFromString(string data)
    {
        if (data.Split(',', StringSplitOptions.RemoveEmptyEntries) is not [var day, var mark, .. var lines]
            || lines.Length != 2 * reward.Count
            || !bool.TryParse(mark, out bool solved)
            || !lines.Append(day).All(text => Number(text) >= 0))
            return false;
        (index, isSolved) = (Number(day), solved);
        foreach (var (line, pair) in reward.Zip(lines.Chunk(2)))
            (line.type, line.ammount) = ((REWARD_TYPE)Number(pair[0]), Number(pair[1]));
        return true;

        static int Number(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out int number) ? number : -1;
    }
}
