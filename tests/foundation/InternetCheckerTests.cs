/*
 * Follows InternetChecker through going online, losing the internet and being stopped, with a
 * sandbox network whose answers the test sets. The handler is attached before the checker is first
 * used, so no announcement can be missed.
 */
using Zorvane.Foundation;
using Zorvane.Sandbox;

namespace Zorvane.Tests.Foundation;

public sealed class InternetCheckerTests
{
    [Fact]
    public void AnnouncesEachChangeAndProbesMoreOftenWhileOffline()
    {
        var network = new SandboxNetwork { Mode = NetworkMode.Offline };
        using var game = new HeadlessGame(new() { Install = () => SandboxServices.Install(network) });
        List<bool> changes = [];
        InternetChecker.OnConnectionStatusChanged += (_, online) => changes.Add(online);
        var checker = InternetChecker.Instance;
        game.Wait(0.1);
        // The checker starts out as offline, so finding no network is no change.
        Assert.Empty(changes);

        network.Mode = NetworkMode.Online;
        game.Wait(3);
        Assert.True(checker.HasInternet);

        // A hotel's login page answers, but it is not the internet.
        SandboxServices.Current.Probe.Status = 200;
        // Offline, 3 s were enough to notice a change; online, 4.5 s are not, but 5.5 s are.
        game.Wait(4.5);
        Assert.Equal([true], changes);
        game.Wait(1);
        Assert.Equal([true, false], changes);

        checker.Stop();
        SandboxServices.Current.Probe.Status = 204;
        game.Wait(10);
        Assert.False(checker.HasInternet);
    }
}
