namespace Zorvane.App.Definitions;

/// <summary>The back end's answer to a request for several words.</summary>
public sealed class S_WordsDefinitions
{
    public List<S_WordData> data = [];
}
