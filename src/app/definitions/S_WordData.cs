namespace Zorvane.App.Definitions;

/// <summary>One word of the back end's answer.</summary>
public sealed class S_WordData
{
    public string w = "";
    public List<S_Definition>? def;
}
