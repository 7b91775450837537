using System.Collections;
using Zorvane.Platform;

namespace Zorvane.Foundation;

/// <summary>Keeps probing whether the internet answers, and announces each change.</summary>
public sealed class InternetChecker : SceneSingleton<InternetChecker>
{
    public const string HeaderName = "status";

    const int NoContent = 204;
    const int OnlineSeconds = 5, OfflineSeconds = 3;

    static readonly PerGame<EventHandler<bool>?> statusChanged = new();

    bool _Active, _CurrentResult, _CurrentState;

    public static event EventHandler<bool>? OnConnectionStatusChanged
    {
        add => statusChanged.Value += value;
        remove => statusChanged.Value -= value;
    }

    public static string Portal => Services.Settings<ConnectivitySettings>().ProbeAddress;

    /// <summary>The last probe's result; false until the first has ended.</summary>
    public bool HasInternet => _CurrentResult;

    public string? CountryCode { get; set; }

    /// <summary>Yields the status code once, or 0 when no good answer comes. It blocks, so step it on a worker.</summary>
    public static IEnumerator<int> GetHeaderStatus(string url, string headerName = HeaderName)
    {
        yield return Probe(url)?.Status ?? 0;
    }

    /// <summary>Yields the header's value once, or an empty text when no good answer comes. It blocks too.</summary>
    public static IEnumerator<string> GetHeader(string url, string headerName)
    {
        var answer = Probe(url);
        if (answer is not null)
        {
            var lines = answer.Headers.Select(header => $"{header.Key}: {header.Value}");
            EngineLog.Error($"{answer.Status}: {string.Join('\n', lines)}");
        }
        yield return answer?.Headers.GetValueOrDefault(headerName) ?? "";
    }

    /// <summary>Ends the probing after its current wait.</summary>
    public void Stop() => _Active = false;

    protected override void OnStart()
    {
        if (_Active)
            return;
        _Active = true;
        StartRoutine(CheckInternet());
    }

    static ProbeAnswer? Probe(string url)
    {
        try
        {
            return Services.Find<IConnectivityProbe>()?.Get(url) is { Status: < 400 } answer ? answer : null;
        }
        catch (Exception)
        {
            // Whatever kept the answer away, the player is offline.
            return null;
        }
    }

    IEnumerator CheckInternet()
    {
        do
        {
            bool lastResult = _CurrentResult;
            var status = GetHeaderStatus(Portal);
            yield return Workers.Run(status.MoveNext);
            _CurrentState = _CurrentResult = status.Current == NoContent;
            int timeToWait = _CurrentResult ? OnlineSeconds : OfflineSeconds;
            if (_CurrentResult != lastResult)
                Announce();
            yield return Wait.Seconds(timeToWait);
        }
        while (_Active);
    }

    void Announce()
    {
        try
        {
            statusChanged.Value?.Invoke(this, _CurrentState);
        }
        catch (Exception error)
        {
            // A listener's fault must not end the probing for the rest of the session.
            EngineLog.Exception(error);
        }
    }
}
