namespace Zorvane.Tests.Foundation;

/// <summary>A real disk that refuses one step on demand, and notes the files it has replaced.</summary>
public sealed class FailingDisk : Disk
{
    public string? FailingStep { get; set; }

    public List<string> Replaced { get; } = [];

    public override byte[] Read(string path) => Fails(nameof(Read)) ? throw Refusal() : base.Read(path);

    public override FileStream Create(string path) => Fails(nameof(Create)) ? throw Refusal() : base.Create(path);

    public override void Write(FileStream file, ReadOnlySpan<byte> bytes)
    {
        // A disk fills up in the middle of a write.
        base.Write(file, bytes[..(bytes.Length / 2)]);
        base.Write(file, Fails(nameof(Write)) ? throw Refusal() : bytes[(bytes.Length / 2)..]);
    }

    public override void Flush(FileStream file) => base.Flush(Fails(nameof(Flush)) ? throw Refusal() : file);

    public override void Rename(string from, string to)
    {
        base.Rename(from, Fails(nameof(Rename)) ? throw Refusal() : to);
        Replaced.Add(Path.GetFileName(to));
    }

    static IOException Refusal() => new("The disk refuses.");

    bool Fails(string step) => step == FailingStep;
}
