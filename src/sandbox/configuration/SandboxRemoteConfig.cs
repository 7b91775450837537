using System.Text.Json;
using System.Text.Json.Nodes;
using Zorvane.Platform;

namespace Zorvane.Sandbox;

/// <summary>
/// Serves the remote configuration from a JSON file that anyone may edit between two runs. Each member is a key; its value
/// is sent as its JSON, or as it stands when it is a string.
/// </summary>
public sealed class SandboxRemoteConfig(SandboxNetwork network, string folder) : IRemoteConfigService
{
    // The stand-in back end can define English words only.
    const string FirstContent = """
        {
          "dictionary": {
            "is_available": true,
            "availability_conditions": { "session": 0, "levels": 4 },
            "languages_enabled": ["en"],
            "languages_disabled": []
          }
        }

        """;

    IReadOnlyDictionary<string, string> defaults = new Dictionary<string, string>();
    string? fetched;
    JsonData? active;

    /// <summary>The file that plays the server. It is made at the first fetch.</summary>
    public string ServerFile => Path.Combine(folder, "remote-config.json");

    string ActiveFile => Path.Combine(folder, "remote-config.cache");

    /// <summary>Changes what the server sends for one key from the next fetch on.</summary>
    public void Publish(string key, string value)
    {
        var keys = JsonNode.Parse(ReadServerFile())!;
        keys[key] = value;
        SafeFile.WriteText(ServerFile, keys.ToJsonString(new() { WriteIndented = true }));
    }

    public Task SetDefaultsAsync(IReadOnlyDictionary<string, string> defaults)
    {
        this.defaults = defaults;
        return Clock.Delay(0);
    }

    public async Task FetchAsync(TimeSpan cacheAge)
    {
        await network.Connect();
        string text = ReadServerFile();
        fetched = Parse(text, ServerFile).IsObject ? text : throw new InvalidDataException("The server sent no keys.");
    }

    public async Task ActivateAsync()
    {
        await Clock.Delay(0);
        if (fetched is null)
            return;
        active = JsonData.Parse(fetched);
        SafeFile.WriteText(ActiveFile, fetched);
    }

    public string GetValue(string key)
    {
        active ??= ReadActiveFile();
        return active.HasKey(key) ? active[key].AsText : defaults.GetValueOrDefault(key, "");
    }

    static JsonData Parse(string text, string file)
    {
        try
        {
            return JsonData.Parse(text);
        }
        catch (JsonException error)
        {
            EngineLog.Warning($"{file} is not JSON: {error.Message}");
            return JsonData.Missing;
        }
    }

    string ReadServerFile()
    {
        if (!File.Exists(ServerFile))
            SafeFile.WriteText(ServerFile, FirstContent);
        return File.ReadAllText(ServerFile);
    }

    JsonData ReadActiveFile()
    {
        try
        {
            return Parse(File.ReadAllText(ActiveFile), ActiveFile);
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            return JsonData.Missing;
        }
    }
}
