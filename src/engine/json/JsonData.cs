using System.Globalization;
using System.Text.Json;

namespace Zorvane.Engine;

/// <summary>
/// A node of a parsed JSON text that forgives: whatever is missing or of another kind reads as 0, false, an empty text or an
/// empty list, so <c>node["a"][2]["b"].AsInt</c> never raises.
/// </summary>
public sealed class JsonData
{
    static readonly JsonDocumentOptions Leniency = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    /// <summary>What a lookup gives when there is no such member or item.</summary>
    public static readonly JsonData Missing = new(default);

    readonly JsonElement element;

    JsonData(JsonElement element) => this.element = element;

    /// <summary>True for JSON's null and for a missing node.</summary>
    public bool IsNull => element.ValueKind is JsonValueKind.Undefined or JsonValueKind.Null;

    public bool IsObject => element.ValueKind == JsonValueKind.Object;

    public bool IsArray => element.ValueKind == JsonValueKind.Array;

    /// <summary>The number of items of an array or members of an object.</summary>
    public int Count => IsArray ? element.GetArrayLength() : IsObject ? element.GetPropertyCount() : 0;

    /// <summary>A string's own text, the JSON of any other value, or an empty text for null.</summary>
    public string AsText => TextOf(element);

    public int AsInt => (int)Math.Clamp(AsLong, int.MinValue, int.MaxValue);

    public long AsLong => long.TryParse(AsText, CultureInfo.InvariantCulture, out long whole) ? whole : (long)AsDouble;

    public double AsDouble =>
        double.TryParse(AsText, NumberStyles.Float, CultureInfo.InvariantCulture, out double real) ? real : 0;

    public bool AsBool => bool.TryParse(AsText, out bool flag) ? flag : AsDouble != 0;

    /// <summary>The items of an array or the member values of an object, in order.</summary>
    public IEnumerable<JsonData> Children =>
        IsArray ? element.EnumerateArray().Select(item => new JsonData(item)) : Members.Select(member => member.Value);

    /// <summary>The members of an object, in order.</summary>
    public IEnumerable<(string Key, JsonData Value)> Members =>
        IsObject ? element.EnumerateObject().Select(member => (member.Name, new JsonData(member.Value))) : [];

    public JsonData this[string key] => IsObject && element.TryGetProperty(key, out var member) ? new(member) : Missing;

    public JsonData this[int index] => IsArray && index >= 0 && index < Count ? new(element[index]) : Missing;

    /// <summary>Parses a text; an empty one gives <see cref="Missing"/>.</summary>
    /// <exception cref="JsonException">The text is not JSON.</exception>
    public static JsonData Parse(string? json) =>
        string.IsNullOrWhiteSpace(json) ? Missing : new(ParseElement(json));

    public bool HasKey(string key) => IsObject && element.TryGetProperty(key, out _);

    public override string ToString() => AsText;

    /// <exception cref="JsonException">The text is not JSON, or one of its strings holds half a surrogate pair.</exception>
    internal static JsonElement ParseElement(string json)
    {
        var root = JsonElement.Parse(json, Leniency);
        if (!json.Contains(@"\ud", StringComparison.OrdinalIgnoreCase))
            return root;

        // The parser lets such a string through, and would raise only when somebody came to read it.
        try
        {
            using var nowhere = new Utf8JsonWriter(Stream.Null);
            root.WriteTo(nowhere);
            return root;
        }
        catch (InvalidOperationException error)
        {
            throw new JsonException(error.Message, error);
        }
    }

    internal static string TextOf(JsonElement json) => json.ValueKind switch
    {
        JsonValueKind.Undefined or JsonValueKind.Null => "",
        JsonValueKind.String => json.GetString()!,
        _ => json.GetRawText(),
    };
}
