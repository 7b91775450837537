using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zorvane.Tools.Soak;

/// <summary>Turns sound JSON into hostile JSON that still looks like it.</summary>
static class Mangler
{
    static readonly string[] numbers =
        ["0", "1", "-1", "-7", "13", "1000", "99999", "1000000000", "2147483647", "2147483646", "-2147483648"];

    static readonly string[] texts =
    [
        "\"\"", "\" \"", "\"-1\"", "\"99999999999999999999\"", "\"{0} {9} {\"", "\"<b><size=9999>\"", "\"../../x\"", "\";;,,\"",
        "\"\\u0000\\u202e\\ud83d\\ude42\"", "\"00010101000000\"", "\"99991231235959\"", $"\"{new string('W', 1500)}\"",
    ];

    static readonly string[] misfits =
    [
        "null", "true", "[]", "{}", "[null]", "[[]]", "[1, \"a\", {}]", "{\"a\": null}",
        "0.5", "1e308", "-1e308", "9223372036854775807",
    ];

    /// <summary>Any value at all.</summary>
    public static string Junk(Random chance) => chance.OneOf<string>(chance.OneOf(numbers, texts, misfits));

    /// <summary>
    /// Replaces some of the values. Half of the time each keeps its type, since a reader that refuses the whole text over one
    /// wrong type never gets to see the wrong numbers.
    /// </summary>
    public static string Mangle(string json, Random chance)
    {
        var (keepsTypes, rarity) = (chance.OneIn(2), chance.OneOf(1, 2, 4, 10));
        return Inside(JsonNode.Parse(json))?.ToJsonString() ?? "null";

        JsonNode? Inside(JsonNode? node) => node switch
        {
            JsonObject map => new JsonObject(map.Select(member => KeyValuePair.Create(member.Key, Visit(member.Value)))),
            JsonArray list => new JsonArray([.. list.SelectMany(item => Enumerable.Repeat(item, Copies())).Select(Visit)]),
            _ => node?.DeepClone(),
        };

        int Copies() => chance.OneIn(4 * rarity) ? chance.OneOf(0, 2) : 1;

        JsonNode? Visit(JsonNode? node) => (node?.GetValueKind(), chance.OneIn(rarity)) switch
        {
            (_, true) when !keepsTypes && chance.OneIn(3) => JsonNode.Parse(Junk(chance)),
            (JsonValueKind.Number, true) => JsonNode.Parse(chance.OneOf<string>(numbers)),
            // Texts are often the names by which a row is found, and a row that is not found does no harm.
            (JsonValueKind.String, true) when chance.OneIn(2) => JsonNode.Parse(chance.OneOf<string>(texts)),
            (JsonValueKind.True or JsonValueKind.False, true) => chance.OneIn(2),
            _ => Inside(node),
        };
    }
}
