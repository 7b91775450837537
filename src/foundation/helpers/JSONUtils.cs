using System.Text;

namespace Zorvane.Foundation;

/// <summary>Lays JSON out for people to read, and keeps records in such files.</summary>
public static class JSONUtils
{
    const string INDENT_STRING = "\t";

    /// <summary>Adds line breaks and indentation; the text is not checked and nothing is taken out of it.</summary>
    public static string FormatJson(string str)
    {
        var output = new StringBuilder();
        bool inString = false, escaped = false;
        int depth = 0;
        foreach (char letter in str)
        {
            if (letter == '"' && !escaped)
                inString = !inString;
            escaped = letter == '\\' && !escaped;
            if (inString)
                output.Append(letter);
            else if (letter is '{' or '[')
                BreakLine(output.Append(letter), ++depth);
            else if (letter is '}' or ']')
                BreakLine(output, --depth).Append(letter);
            else if (letter == ',')
                BreakLine(output.Append(letter), depth);
            else if (letter == ':')
                output.Append(": ");
            else
                output.Append(letter);
        }
        return output.ToString();
    }

    /// <summary>The record in the file; the default, and a line in the log, when it is missing or cannot be read.</summary>
    public static T? LoadInfo<T>(string path)
    {
        try
        {
            if (File.Exists(path))
                return RecordJson.FromJson<T>(File.ReadAllText(path));
            EngineLog.Info("File does not exist: " + path);
        }
        catch (Exception error)
        {
            EngineLog.Info(error.ToString());
        }
        return default;
    }

    public static void SaveInfo<T>(T data, string path) where T : notnull =>
        SafeFile.WriteText(path, FormatJson(RecordJson.ToJson(data)));

    static StringBuilder BreakLine(StringBuilder output, int depth) =>
        output.AppendLine().Insert(output.Length, INDENT_STRING, Math.Max(depth, 0));
}
