/*
 * Turns the day's progress into three stored values and back, so that collected steps, the day
 * they belong to and the last celebration outlive a run.
 */
using System.Globalization;

namespace Zorvane.App.Daily;

public sealed partial class DailyChallengeManager
{
    const string StepsKey = "daily_progression", DateKey = "currentTime", CelebratedKey = "coinsAdded";

    public override string SaveId => "daily_manager";

    public override Dictionary<string, object> Save() => new()
    {
        [StepsKey] = levels.ConvertAll(level => $"{level.index};{(level.isCollected ? 1 : 0)}"),
        [DateKey] = StoredDate.Write(startupDate),
        [CelebratedKey] = StoredDate.Write(coinsCollected),
    };

    protected override void Restore(JsonData? stored)
    {
        stored ??= JsonData.Missing;
        // "2;1" marks the third step as collected. An entry without exactly two parts, or with an
        // index that is no number or has no step, is skipped.
        foreach (var entry in stored[StepsKey].Children)
        {
            if (entry.AsText.Split(';', StringSplitOptions.RemoveEmptyEntries) is [var step, var flag]
                && int.TryParse(step, CultureInfo.InvariantCulture, out int index))
                GetLevel(index)?.isCollected = flag == "1";
        }
        // Without a readable date the restored steps count as today's.
        startupDate = StoredDate.Read(stored[DateKey]) ?? Clock.Now;
        // The earliest date makes the celebration due again.
        coinsCollected = StoredDate.Read(stored[CelebratedKey]) ?? DateTime.MinValue;
    }
}
