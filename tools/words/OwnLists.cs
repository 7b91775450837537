namespace Zorvane.Tools.Words;

/// <summary>Our own word lists beside the tool: tools/words/&lt;kind&gt;/&lt;language&gt;.txt.</summary>
public static class OwnLists
{
    /// <summary>The blank-separated entries of one of our own lists; # begins a comment line.</summary>
    /// <remarks>A variant such as pt-br shares the list of its language unless it has one of its own.</remarks>
    public static IEnumerable<string> Read(string kind, string code)
    {
        string path = $"tools/words/{kind}/{code}.txt";
        if (!File.Exists(path))
            path = $"tools/words/{kind}/{code.Split('-')[0]}.txt";
        var lines = File.Exists(path) ? File.ReadLines(path) : [];
        return lines.Where(line => !line.StartsWith('#')).SelectMany(line => line.Split(' '));
    }
}
