/*
 * Parses the settings text once into a JSON object, then builds a typed record from one of its
 * sections at each Read. Load turns file errors into a StartFailedException and leaves the JSON
 * checks to Parse. Read checks a section only when it is asked for, so a value of the wrong kind
 * shows up there and not at load time.
 */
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

    readonly JsonElement sections;
    readonly string source;

    SettingsFile(JsonElement sections, string source) => (this.sections, this.source) = (sections, source);

    public static SettingsFile Empty { get; } = Parse("{}");

    /// <exception cref="StartFailedException">The file cannot be read or is no JSON object.</exception>
    public static SettingsFile Load(string path)
    {
        try
        {
            return Parse(File.ReadAllText(path), path);
        }
        catch (Exception error) when (SafeFile.IsFileError(error) || error is ArgumentException)
        {
            // The folder test comes first because File.Exists is false for a folder, which would
            // then be reported as missing.
            string reason = Directory.Exists(path) ? "it is a folder."
                : File.Exists(path) ? error.Message : "there is no such file.";
            throw Unreadable(path, reason, error);
        }
    }

    public static SettingsFile Parse(string json, string source = "settings")
    {
        try
        {
            var root = JsonData.ParseElement(json);
            return root.ValueKind == JsonValueKind.Object
                ? new(root, source)
                : throw Unreadable(source, "it holds no JSON object.");
        }
        catch (JsonException error)
        {
            string place = error.LineNumber is { } line ? $"line {line + 1}" : "a text in it";
            throw Unreadable(source, $"{place} is not valid JSON.", error);
        }
    }

    /// <exception cref="StartFailedException">The section holds a value of the wrong kind.</exception>
    public T Read<T>() where T : class, new()
    {
        string name = typeof(T).Name.Replace("Settings", "", StringComparison.Ordinal);
        try
        {
            // A missing section and one that is null both end in a record with its defaults.
            return (sections.TryGetProperty(name, out var section) ? section.Deserialize<T>(options) : null) ?? new();
        }
        catch (JsonException error)
        {
            // The path starts at the section, so a bad $.Volume read for AudioSettings is reported
            // as Audio.Volume.
            throw Unreadable(source, $"{name}{error.Path?.TrimStart('$')} has a value of the wrong kind.", error);
        }
    }

    static StartFailedException Unreadable(string source, string reason, Exception? cause = null) =>
        new($"Cannot read the settings file {source}: {reason}", cause);
}
