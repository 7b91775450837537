using System.IO.Compression;
using System.Text;

namespace Zorvane.Puzzle.Content;

/// <summary>A named text of the content, which is read when it is needed and never kept in memory.</summary>
public sealed class ContentText
{
    readonly Func<TextReader> open;

    public ContentText(string name, string text) : this(name, () => new StringReader(text))
    {
    }

    ContentText(string name, Func<TextReader> open)
    {
        Name = name;
        this.open = open;
    }

    public string Name { get; }

    /// <summary>A UTF-8 file, unpacked on the way when its name ends in ".gz".</summary>
    public static ContentText FromFile(string path) => new(path, () =>
    {
        var file = File.OpenRead(path);
        return new StreamReader(Path.GetExtension(path) == ".gz" ? new GZipStream(file, CompressionMode.Decompress) : file);
    });

    public string ReadAll()
    {
        using var reader = open();
        return reader.ReadToEnd();
    }

    /// <summary>Only a line feed ends a line: what a carriage return means is up to each kind of text.</summary>
    internal IEnumerable<ContentLine> Lines()
    {
        using var reader = open();
        var line = new StringBuilder();
        for (int number = 1, letter; (letter = reader.Read()) >= 0; number++)
        {
            for (; letter is >= 0 and not '\n'; letter = reader.Read())
                line.Append((char)letter);
            yield return new ContentLine(Name, number, line.ToString());
            line.Clear();
        }
    }
}
