using System.Globalization;
using System.Text.RegularExpressions;

namespace Zorvane.Foundation;

/// <summary>Parses CSV text with a header line into rows of named values: whole numbers, real numbers or text.</summary>
public static partial class CSVReader
{
    // Only a comma followed by an even number of quotes stands outside a quoted field.
    const string SPLIT_RE = """,(?=(?:[^"]*"[^"]*")*[^"]*$)""";
    const string LINE_SPLIT_RE = @"\r\n|\n\r|\n|\r";
    const char TRIM_CHARS = '"';

    [GeneratedRegex(SPLIT_RE)]
    private static partial Regex FieldSeparator { get; }

    [GeneratedRegex(LINE_SPLIT_RE)]
    private static partial Regex LineSeparator { get; }

    /// <param name="file">The CSV text itself.</param>
    public static List<Dictionary<string, object>> Read(string file)
    {
        string[] lines = LineSeparator.Split(file);
        string[] header = FieldSeparator.Split(lines[0]);
        return [.. lines.Skip(1).Select(line => ReadRow(header, line))];
    }

    static Dictionary<string, object> ReadRow(string[] header, string line)
    {
        var row = new Dictionary<string, object>();
        foreach (var (name, field) in header.Zip(FieldSeparator.Split(line)))
            row[name] = ReadValue(field.Trim(TRIM_CHARS).Replace(@"\", ""));
        return row;
    }

    static object ReadValue(string text)
    {
        if (int.TryParse(text, CultureInfo.CurrentCulture, out int whole))
            return whole;
        return float.TryParse(text, CultureInfo.CurrentCulture, out float real) ? real : text;
    }
}
