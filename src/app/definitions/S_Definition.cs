namespace Zorvane.App.Definitions;

/// <summary>One sense as the back end sends it; the game shows its type and its text.</summary>
public sealed class S_Definition
{
    public string type = "", def = "";
    public List<string?> syn = [];
    public List<object?> ant = [];
    public List<string?> examples = [];
}
