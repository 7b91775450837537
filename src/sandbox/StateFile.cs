/*
 * Keeps one mutable object in memory, read at the first use of State. Callers change that object
 * and then call Save, which writes it whole; a change without Save is lost when the run ends.
 */
using System.Text.Json;

namespace Zorvane.Sandbox;

/// <summary>What a stand-in remembers between runs, as JSON. A file that is missing or damaged reads as a fresh state.</summary>
sealed class StateFile<T>(string path) where T : class, new()
{
    /// <summary>
    /// With these rules a null in a non-nullable property raises JsonException, which Read turns
    /// into a fresh state.
    /// </summary>
    static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public T State => field ??= Read();

    public void Save()
    {
        try
        {
            SafeFile.WriteText(path, JsonSerializer.Serialize(State, Format));
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            EngineLog.Warning($"{path} could not be written: {error.Message}");
        }
    }

    T Read()
    {
        try
        {
            // A file holding just the JSON word null also deserializes to null.
            return (File.Exists(path) ? JsonSerializer.Deserialize<T>(File.ReadAllText(path), Format) : null) ?? new();
        }
        catch (Exception error) when (error is JsonException || SafeFile.IsFileError(error))
        {
            EngineLog.Warning($"{path} could not be read: {error.Message}");
            return new();
        }
    }
}
