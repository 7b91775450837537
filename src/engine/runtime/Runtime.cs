using SkiaSharp;

namespace Zorvane.Engine;

/// <summary>One running game. A host starts it, feeds it input, calls <see cref="Frame"/> and draws it.</summary>
public sealed partial class Runtime : IDisposable
{
    static readonly AsyncLocal<Runtime?> ambient = new();

    readonly SynchronizationContext? hostContext = SynchronizationContext.Current;
    readonly Renderer renderer = new();
    bool disposed;

    public Runtime(GameSetup setup)
    {
        Setup = setup;
        MakeCurrent();
        Display.Resize(setup.Width, setup.Height);
    }

    /// <summary>The game that this code runs in. Threads and tasks inherit it from whoever started them.</summary>
    public static Runtime Current => ambient.Value ?? throw new InvalidOperationException("No game is running.");

    public static bool Exists => ambient.Value is not null;

    public GameSetup Setup { get; }
    public bool QuitRequested { get; internal set; }

    /// <summary>Why the game cannot go on, in one line for the player; null while all is well.</summary>
    public string? Failure { get; private set; }

    public Mixer Mixer { get; } = new();

    internal PerGameStorage Storage { get; } = new();
    internal MainThread MainThread { get; } = new();
    internal World World { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal Timeline Timeline { get; } = new();
    internal InputRouter InputRouter { get; } = new();

    /// <summary>Makes this the game that the calling thread's static calls reach.</summary>
    public void MakeCurrent()
    {
        if (ambient.Value != this)
            ambient.Value = this;
        SynchronizationContext.SetSynchronizationContext(MainThread);
    }

    /// <summary>Installs the services and loads the first scene.</summary>
    public void Start()
    {
        MakeCurrent();
        Guard(Setup.Install);
        if (Setup.Scenes.Count > 0)
            Guard(() => Scenes.Load(0));
    }

    /// <summary>Queues input for the next frame.</summary>
    public void Post(InputEvent input) => InputRouter.Post(input);

    /// <summary>
    /// Brings the surface up to date and returns the pixels that changed. The surface must still hold what the last
    /// call drew, unless <paramref name="everything"/> is set.
    /// </summary>
    public SKRectI Draw(Surface surface, bool everything = false)
    {
        MakeCurrent();
        World.Layouts.Settle();
        return renderer.Draw(surface, World.Roots, everything);
    }

    /// <summary>Lets go of the game without running any hook, as when its process is killed.</summary>
    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        MainThread.Close();
        Storage.Dispose();
        renderer.Dispose();
        if (ambient.Value != this)
            return;
        ambient.Value = null;
        SynchronizationContext.SetSynchronizationContext(hostContext is MainThread ? null : hostContext);
    }

    /// <summary>Runs a callback so that its failure is logged and the frame goes on.</summary>
    internal static void Guard(Action? action) => Guard(action, static action => action?.Invoke());

    /// <summary>The same for a callback that runs often, which can then be a static one and leave no garbage.</summary>
    internal static void Guard<T>(T subject, Action<T> action)
    {
        try
        {
            // Once the start has failed, nothing more may run that could save over what was unreadable.
            if (ambient.Value?.Failure is null)
                action(subject);
        }
        catch (Exception error)
        {
            Report(error);
        }
    }

    internal static void Report(Exception error)
    {
        if (error is not StartFailedException)
        {
            EngineLog.Exception(error);
            return;
        }
        Current.Failure ??= error.Message;
        Current.QuitRequested = true;
    }
}
