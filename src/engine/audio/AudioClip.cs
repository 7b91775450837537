using System.Collections.Concurrent;

namespace Zorvane.Engine;

/// <summary>A sound. Clips never change, so all games of a process share them.</summary>
public sealed class AudioClip
{
    static readonly ConcurrentDictionary<string, AudioClip> known = new();

    readonly Lazy<Wave> wave;

    AudioClip(string name, Func<Wave> load) => (Name, wave) = (name, new(load));

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public double Length => (double)Wave.Frames / Wave.Rate;

    internal Wave Wave => wave.Value;

    /// <summary>The sound file of this name, such as "coin". It is read when it is first played.</summary>
    public static AudioClip Named(string name) =>
        known.GetOrAdd(Path.Combine(Folders.Content, "sounds", name + ".wav"), path => new(name, () => Read(path)));

    /// <summary>A clip of 16-bit samples, the channels interleaved.</summary>
    public static AudioClip FromSamples(string name, short[] samples, int rate, int channels = 1) =>
        new(name, () => new(samples, rate, channels));

    /// <exception cref="InvalidDataException">The bytes are no 16-bit WAV file.</exception>
    public static AudioClip FromWav(string name, ReadOnlySpan<byte> file)
    {
        var parsed = Wave.Parse(file);
        return new(name, () => parsed);
    }

    /// <summary>Reads the file now, on any thread, so that no frame has to.</summary>
    public void Preload() => _ = Wave;

    static Wave Read(string path) => Wave.Parse(File.ReadAllBytes(path));
}
