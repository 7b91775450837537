using Zorvane.Platform;

namespace Zorvane.Sandbox;

/// <summary>
/// Every stand-in of one running game, installed in its <see cref="Services"/> and at hand for a test to script. The
/// partial files hold them by subject.
/// </summary>
public sealed partial class SandboxServices(SandboxNetwork network, EventFile events)
{
    public static SandboxServices Current => Services.Get<SandboxServices>();

    /// <summary>Where the stand-ins keep their files, apart from the game's own.</summary>
    public static string Folder => Path.Combine(Folders.Data, "sandbox");

    public SandboxNetwork Network { get; } = Provide<INetwork, SandboxNetwork>(network);

    public EventFile Events { get; } = events;

    /// <param name="network">A switch that outlives this game, for a test that restarts it.</param>
    public static SandboxServices Install(SandboxNetwork? network = null) => Services.Add(new SandboxServices(
        network ?? new() { Mode = Services.Settings<SandboxSettings>().Network },
        new(Path.Combine(Folder, "events.jsonl"))));

    static TStandIn Provide<TService, TStandIn>(TStandIn standIn) where TService : class where TStandIn : TService
    {
        Services.Add<TService>(standIn);
        return standIn;
    }
}
