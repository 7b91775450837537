using Ferrox.Ads;
using Zorvane.Monetization;
using Zorvane.Sandbox;
using Zorvane.Sandbox.Adverts;

namespace Zorvane.Tests.Monetization;

/// <summary>A game with the advert, purchase and analytics managers over the stand-ins, none of them started yet.</summary>
public abstract class MonetizationTest : IDisposable
{
    protected MonetizationTest() => Game = new(new() { Install = () => SandboxServices.Install(), Scenes = [Splash] });

    protected static Scene Splash => new("Splash", MonetizationSetup.AddManagers);
    protected static SandboxServices Sandbox => SandboxServices.Current;
    protected static SandboxAdNetwork Network => Sandbox.Adverts;
    protected static AdsManager Ads => AdsManager.Instance;

    protected HeadlessGame Game { get; }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>The events whose names start like this, each as "NAME key=value key=value".</summary>
    protected static List<string> Events(string prefix = "", string service = "analytics") =>
    [
        .. Sandbox.Events.Recent
            .Where(each => each.Service == service && each.Name.StartsWith(prefix, StringComparison.Ordinal))
            .Select(each => string.Join(' ', each.Values.Select(pair => $"{pair.Key}={pair.Value}").Prepend(each.Name))),
    ];

    /// <summary>The requests for one format, each as "premium" or "plain".</summary>
    protected static List<string> Requests(string format) =>
    [
        .. Network.Requests.Where(unit => unit.Contains(format)).Select(unit => unit.EndsWith("premium") ? "premium" : "plain"),
    ];

    /// <summary>Starts the layer without consent handling, and gives the first walks the time to end.</summary>
    protected void StartAdverts(AdCascade? cascade = null)
    {
        Game.Step();
        Ads.Initialize(cascade ?? new(), consentEnabled: false, consentCheckInterval: 0);
        Game.Wait(0.5);
    }

    /// <summary>Moves the wall clock alone, and lets the poll see it.</summary>
    protected void Skip(double seconds)
    {
        Game.Clock.Advance(TimeSpan.FromSeconds(seconds));
        Game.Wait(0.5);
    }

    protected bool Logged(string message) => Game.Log.Any(entry => entry.Message == message);
}
