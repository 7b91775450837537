namespace Zorvane.App.Definitions;

/// <summary>A word, in lower case, and its senses in the order received.</summary>
public sealed record WordDefinition(string word, List<Definition> definitions)
{
    public string GetDefinitionString() =>
        string.Concat(definitions.Select((sense, i) => sense.ToDefinitionString(i + 1) + "\n"));

    public override string ToString() => $"{word}\n{string.Concat(definitions.Select(sense => $"{sense}\n"))}";
}
