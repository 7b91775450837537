namespace Zorvane.App.Definitions;

/// <summary>One sense of a word, with its word class.</summary>
public sealed record Definition(string type, string description)
{
    /// <summary>The numbered line of the dictionary popup, as rich text.</summary>
    public string ToDefinitionString(int index) => $"<b>{index}.</b> ({type.ToLowerInvariant()}) {description}";

    public override string ToString() => $"{type} - {description}";
}
