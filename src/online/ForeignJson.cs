using System.Text.Json;

namespace Zorvane.Online;

/// <summary>Reads JSON that came from outside the game, where anything may stand in place of what was promised.</summary>
static class ForeignJson
{
    /// <summary>The record, or null when the text is not one.</summary>
    public static T? Read<T>(string? json)
    {
        try
        {
            return RecordJson.FromJson<T>(json);
        }
        catch (JsonException)
        {
            return default;
        }
    }
}
