/*
 * Reports a finished level, either fresh from LogGameScore or again from the offline store. A
 * stored report is made by the parameterless constructor, and SetData then gives it the text that
 * GetData once supplied.
 */
using Zorvane.Foundation;
using Zorvane.Puzzle.Progress;

namespace Zorvane.Online.Backend;

/// <summary>The report of a finished level. One that cannot be sent is kept until it can.</summary>
public sealed partial class GameScoreService() : QuickRequest("/game/zorvane/log/score", SessionAndUser), IOfflineService
{
    public GameScoreService(GameInfoRecord record, string? countryCode) : this()
    {
        // The parameterless constructor alone leaves this false, which marks a report from the
        // store.
        IsNew = true;
        _DataJson = new GameData(record, countryCode).ToString();
        EngineLog.Info(JSONUtils.FormatJson(_DataJson));
    }

    public bool IsNew { get; }

    public static void LogGameScore(GameInfoRecord record, string? countryCode, Action<bool>? callback) =>
        GameServicesTracker.GetService(new GameScoreService(record, countryCode), request =>
        {
            EngineLog.Info($"Success: {request.Successful} Body: {request.ResponseBody}");
            // Failures are passed on too, unlike with Fetch.
            callback?.Invoke(request.Successful);
        });

    public string GetData() => _DataJson;

    public void SetData(string data) => _DataJson = data;
}
