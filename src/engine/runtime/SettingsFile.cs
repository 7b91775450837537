using System.Text.Json;

namespace Zorvane.Engine;

/// <summary>The JSON file of settings. The record <c>BackendSettings</c> is read from its member "Backend".</summary>
public sealed class SettingsFile
{
    static readonly JsonSerializerOptions options = new()
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
    };

    readonly Dictionary<string, JsonElement> sections;
    readonly string source;

    SettingsFile(Dictionary<string, JsonElement> sections, string source) => (this.sections, this.source) = (sections, source);

    public static SettingsFile Empty { get; } = new([], "");

    /// <exception cref="StartFailedException">The file cannot be read or is no JSON object.</exception>
    public static SettingsFile Load(string path)
    {
        try
        {
            return Parse(File.ReadAllText(path), path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw Unreadable(path, error);
        }
    }

    public static SettingsFile Parse(string json, string source = "settings")
    {
        try
        {
            return new(JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json, options) ?? [], source);
        }
        catch (JsonException error)
        {
            throw Unreadable(source, error);
        }
    }

    /// <exception cref="StartFailedException">The section holds a value of the wrong kind.</exception>
    public T Read<T>() where T : class, new()
    {
        try
        {
            string name = typeof(T).Name.Replace("Settings", "", StringComparison.Ordinal);
            return (sections.TryGetValue(name, out var section) ? section.Deserialize<T>(options) : null) ?? new();
        }
        catch (JsonException error)
        {
            throw Unreadable(source, error);
        }
    }

    static StartFailedException Unreadable(string source, Exception error) =>
        new($"Cannot read the settings file {source}: {error.Message}", error);
}
