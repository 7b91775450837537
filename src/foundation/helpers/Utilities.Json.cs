using System.Collections;
using System.Globalization;
using System.Text;

namespace Zorvane.Foundation;

public static partial class Utilities
{
    /// <summary>
    /// Renders maps, lists and plain values as JSON without white space; null gives an empty text. With
    /// <paramref name="escape"/> the result is ready to stand between the quotes of another JSON text.
    /// </summary>
    public static string ConvertToJsonString(object? value, bool escape = false)
    {
        if (value is null)
            return "";
        var json = new StringBuilder();
        AppendJson(json, value);
        return (escape ? json.Replace(@"\", @"\\").Replace("\"", "\\\"") : json).ToString();
    }

    // Whatever a manager puts into its map, the text must parse again, or the next start would find the save damaged.
    internal static void AppendJson(StringBuilder json, object? value)
    {
        switch (value)
        {
            case null:
                json.Append("null");
                break;
            case bool flag:
                json.Append(flag ? "true" : "false");
                break;
            case int or long or short or sbyte or uint or ulong or ushort or byte or decimal:
            case float single when float.IsFinite(single):
            case double real when double.IsFinite(real):
                json.Append(CultureInfo.InvariantCulture, $"{value}");
                break;
            case IDictionary map:
                AppendMap(json, map);
                break;
            case IEnumerable items and not string:
                AppendList(json, items);
                break;
            default:
                AppendQuoted(json, value);
                break;
        }
    }

    static void AppendMap(StringBuilder json, IDictionary map)
    {
        int start = json.Append('{').Length;
        for (var entry = map.GetEnumerator(); entry.MoveNext();)
        {
            AppendQuoted(json.Length > start ? json.Append(',') : json, entry.Key);
            AppendJson(json.Append(':'), entry.Value);
        }
        json.Append('}');
    }

    static void AppendList(StringBuilder json, IEnumerable items)
    {
        int start = json.Append('[').Length;
        foreach (object? item in items)
            AppendJson(json.Length > start ? json.Append(',') : json, item);
        json.Append(']');
    }

    static void AppendQuoted(StringBuilder json, object value)
    {
        json.Append('"');
        foreach (char letter in Convert.ToString(value, CultureInfo.InvariantCulture) ?? "")
        {
            if (letter is '"' or '\\')
                json.Append('\\').Append(letter);
            else if (letter < ' ')
                json.Append(CultureInfo.InvariantCulture, $"\\u{(int)letter:x4}");
            else
                json.Append(letter);
        }
        json.Append('"');
    }
}
