using System.Globalization;

namespace Zorvane.Puzzle.Content;

/// <summary>One line of a content text. It knows where it stands, so that a malformed one can be pointed at.</summary>
readonly record struct ContentLine(string File, int Number, string Text)
{
    public bool IsBlank => string.IsNullOrWhiteSpace(Text);

    /// <summary>The line without carriage returns and outer blanks.</summary>
    public ContentLine Trimmed => this with { Text = Text.Replace("\r", "").Trim() };

    public string[] Fields(char separator, int expected, StringSplitOptions options = StringSplitOptions.None)
    {
        string[] fields = Text.Split(separator, options);
        return fields.Length >= expected
            ? fields
            : throw Malformed($"expected {expected} fields separated by '{separator}', found {fields.Length}");
    }

    public int Integer(string field) => int.TryParse(field, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value)
        ? value
        : throw Malformed($"\"{field}\" is not a whole number");

    public InvalidDataException Malformed(string reason) => new($"{File}, line {Number}: {reason}.");
}
