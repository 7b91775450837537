/*
 * Writes mono samples as a WAV file: a fixed 44-byte header, then the samples, all little-endian
 * as BinaryWriter emits them.
 */
namespace Zorvane.Tools.Sounds;

/// <summary>A finished sound: 16-bit mono samples.</summary>
sealed record Clip(int SampleRate, short[] Samples)
{
    public void WriteWav(string path)
    {
        const short Pcm = 1, Channels = 1, BytesPerSample = sizeof(short), BitsPerSample = 16;
        // The 36 bytes are "WAVE", "fmt " and its size (12), the 16 format bytes, then "data" and
        // its size (8).
        const int FormatBytes = 16, HeaderBytesAfterSize = 36;
        int dataBytes = Samples.Length * BytesPerSample;

        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderBytesAfterSize + dataBytes);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(Pcm);
        file.Write(Channels);
        file.Write(SampleRate);
        file.Write(SampleRate * BytesPerSample);
        file.Write(BytesPerSample);
        file.Write(BitsPerSample);
        file.Write("data"u8);
        file.Write(dataBytes);
        foreach (short sample in Samples)
            file.Write(sample);
    }
}
