namespace Zorvane.Tools.Words;

/// <summary>Reads a line of a Hunspell word file: "stíněný/YKRN", a stem and its flags, perhaps followed by a tab and fields.</summary>
public static class DicEntry
{
    public static string Stem(string entry) => entry.Split('/', '\t')[0];

    public static string Flags(string entry) => entry.Split('\t')[0].Split('/') is [_, var flags] ? flags : "";
}
