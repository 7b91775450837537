using System.Text.Json;
using Zorvane.Platform;

namespace Zorvane.App.Configuration;

/// <summary>Fetches the remote configuration once a run, and says when its values can be read.</summary>
public sealed partial class RemoteConfig : Singleton<RemoteConfig>
{
    static readonly PerGame<Action?> updated = new();
    static readonly PerGame<bool> isInitialized = new();
    static readonly PerGame<string> version = new(() => "");

    /// <summary>A JSON object of default values to use in place of the built-in ones.</summary>
    public string? remoteConfigDefaultValuesJSON;

    /// <summary>Raised once the values are active, after a failed fetch too.</summary>
    public static event Action? OnRemoteConfigUpdated { add => updated.Value += value; remove => updated.Value -= value; }

    public static bool IsInitialized => isInitialized.Value;
    public static string Version { get => version.Value; set => version.Value = value; }

    static IRemoteConfigService Service => Services.Get<IRemoteConfigService>();

    /// <summary>Runs <paramref name="apply"/> now if the values have arrived, else when they do.</summary>
    public static void WhenArrived(Action apply)
    {
        if (IsInitialized)
            apply();
        else
            OnRemoteConfigUpdated += apply;
    }

    public async void Initialize()
    {
        await Ended(Service.SetDefaultsAsync(CollectDefaults()));
        await FetchDataAsync();
    }

    public async Task FetchDataAsync()
    {
        var fetch = Service.FetchAsync(cacheAge: TimeSpan.Zero);
        await Ended(fetch);
        EngineLog.Info(fetch.IsCompletedSuccessfully
            ? "[Firebase] Fetch completed successfully!"
            : "[Firebase] Fetch encountered an error or canceled.");
        await Ended(Service.ActivateAsync());
        RefreshRometeConfig();
    }

    public void RefreshRometeConfig()
    {
        isInitialized.Value = true;
        updated.Value?.Invoke();
    }

    /// <summary>The game goes on with what it has, whatever became of a step.</summary>
    static async Task Ended(Task step) =>
        await step.ConfigureAwait(ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.SuppressThrowing);

    Dictionary<string, string> CollectDefaults()
    {
        Dictionary<string, string> defaults = [];
        try
        {
            foreach (var (key, value) in JsonData.Parse(remoteConfigDefaultValuesJSON).Members)
                defaults[key] = value.AsText;
        }
        catch (JsonException error)
        {
            EngineLog.Warning($"[RemoteConfig] The default values cannot be read: {error.Message}");
        }
        return defaults.Count > 0
            ? defaults
            : RemoteConfigVarString.ToDictionary(entry => entry.key, entry => entry.defaultValue ?? "");
    }
}
