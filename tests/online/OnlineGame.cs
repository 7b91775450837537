using Zorvane.Foundation;
using Zorvane.Monetization;
using Zorvane.Online;
using Zorvane.Online.Account;
using Zorvane.Online.Backend;
using Zorvane.Puzzle.Progress;
using Zorvane.Sandbox;
using Zorvane.Sandbox.Backend;

namespace Zorvane.Tests.Online;

/// <summary>A game that holds only the online managers and their stand-ins. The network and the hub outlive a restart.</summary>
sealed class OnlineGame : HeadlessGame
{
    public OnlineGame(string settings = "{}") : this(new(), new(), settings)
    {
    }

    OnlineGame(SandboxNetwork network, FakeHub hub, string settings)
        : base(new() { Install = () => Install(network, hub), Settings = SettingsFile.Parse(settings) }) =>
        (Network, Hub) = (network, hub);

    public SandboxNetwork Network { get; }
    public FakeHub Hub { get; }
    public SandboxServices Sandbox => SandboxServices.Current;

    /// <summary>What has reached the back end, over all runs.</summary>
    public List<BackendCall> Calls { get; } = [];

    /// <summary>Answers in the back end's place, or lets the call through with null.</summary>
    public Func<BackendCall, BackendReply?>? Interfere { get; set; }

    public static string StepOf(BackendCall call) => call.Path.TrimEnd('/').Split('/')[^1];

    public static GameScoreService Score(int levelIndex = 0) => new(new GameInfoRecord { levelIndex = levelIndex }, "");

    public OnlineGame StartClient(string version = "1.0.0")
    {
        Sandbox.Backend.Intercept = call =>
        {
            Calls.Add(call);
            return Interfere?.Invoke(call);
        };
        GameServicesTracker.Initialize("en", "device-1", "ZorvaneApp", version, "www.tarvolin.example", "");
        return this;
    }

    public OnlineGame StartCloud()
    {
        new SceneObject("Firebase").Add<FirebaseManager>();
        WaitUntil(() => FirebaseManager.Status != FirebaseManager.STATUS.INITIALIZING);
        FacebookManager.Instance.Initialize();
        Step(5);
        return this;
    }

    public IServiceRequest Send(IServiceRequest request)
    {
        IServiceRequest? answered = null;
        GameServicesTracker.GetService(request, done => answered = done);
        WaitUntil(() => answered is not null, seconds: 60);
        return answered!;
    }

    /// <summary>The last parts of the paths called since this was last asked, such as "startsession def".</summary>
    public string TakeSteps()
    {
        string steps = string.Join(' ', Calls.Select(StepOf));
        Calls.Clear();
        return steps;
    }

    public List<SandboxEvent> Events(string service, string? name = null) =>
        [.. Sandbox.Events.Recent.Where(each => each.Service == service && (name is null || each.Name == name))];

    public string ReadRecord(string name) => SaveCodec.Unpack(File.ReadAllBytes(Path.Combine(DataFolder, name + ".dat")));

    public void PlantRecord(string name, string json) =>
        File.WriteAllBytes(Path.Combine(DataFolder, name + ".dat"), SaveCodec.Pack(json));

    /// <summary>The log and every file, with the records unscrambled.</summary>
    public string EverythingWritten() => string.Join('\n', Directory.EnumerateFiles(DataFolder, "*", SearchOption.AllDirectories)
        .Select(file => file.EndsWith(".dat") ? SaveCodec.Unpack(File.ReadAllBytes(file)) : File.ReadAllText(file))
        .Concat(Log.Select(entry => entry.Message)));

    static void Install(SandboxNetwork network, FakeHub hub)
    {
        SandboxServices.Install(network);
        Services.Add<IOnlineHost>(hub);
        MonetizationSetup.AddManagers();
        OnlineSetup.AddManagers();
    }
}
