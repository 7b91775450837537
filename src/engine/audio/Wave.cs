/*
 * Turns the bytes of a WAV file into 16-bit samples and reads them back as stereo frames. Parse
 * checks the format and copies the data; a Voice then calls At for each output frame, which blends
 * the neighbours that Frame fetches.
 */
using System.Runtime.InteropServices;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Zorvane.Engine;

/// <summary>The samples of a clip, the channels interleaved.</summary>
sealed class Wave(short[] samples, int rate, int channels)
{
    const int ChunkHeader = 8, FormatLength = 16, WholeNumbers = 1;

    public int Rate => rate;

    public int Frames { get; } = samples.Length / channels;

    public static Wave Parse(ReadOnlySpan<byte> file)
    {
        if (file.Length < 12 || !file.StartsWith("RIFF"u8) || !file[8..].StartsWith("WAVE"u8))
            throw new InvalidDataException("The sound is no WAV file.");
        var format = Chunk(file, "fmt "u8);
        if (format.Length < FormatLength || ReadInt16LittleEndian(format) != WholeNumbers
            || ReadInt16LittleEndian(format[14..]) != 16)
            throw new InvalidDataException("The sound is not made of 16-bit samples.");
        int channels = ReadInt16LittleEndian(format[2..]), rate = ReadInt32LittleEndian(format[4..]);
        if (channels is not (1 or 2) || rate <= 0)
            throw new InvalidDataException($"The sound has {channels} channels at {rate} Hz.");
        return new(MemoryMarshal.Cast<byte, short>(Chunk(file, "data"u8)).ToArray(), rate, channels);
    }

    /// <summary>Left and right at a place between two frames, on a curve through the four nearest.</summary>
    public Vector2 At(double position, bool loops)
    {
        int index = (int)position;
        float t = (float)(position - index);
        if (t == 0)
            return Frame(index, loops);
        Vector2 a = Frame(index - 1, loops), b = Frame(index, loops), c = Frame(index + 1, loops), d = Frame(index + 2, loops);
        // Gives b at t = 0 and c at t = 1, so neighbouring stretches meet without a jump.
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> id)
    {
        for (var rest = file[12..]; rest.Length >= ChunkHeader;)
        {
            // A length that runs past the end is cut to the bytes left, so a truncated file still
            // yields samples.
            int length = (int)Math.Min(ReadUInt32LittleEndian(rest[4..]), rest.Length - ChunkHeader);
            if (rest.StartsWith(id))
                return rest.Slice(ChunkHeader, length);
            // Chunks are padded to even length: 5 bytes of data advance by 8 + 5 + 1 = 14.
            rest = rest[Math.Min(rest.Length, ChunkHeader + length + length % 2)..];
        }
        throw new InvalidDataException("The sound file is incomplete.");
    }

    Vector2 Frame(int index, bool loops)
    {
        // The cast makes -1 huge, so one test catches both ends. With 100 looping frames, -1 wraps
        // to 99 and 101 to 1.
        if ((uint)index >= Frames)
        {
            if (!loops)
                return Vector2.Zero;
            index = (index + Frames) % Frames;
        }
        // Mono gives both sides the same sample; in stereo, frame 3 takes samples 6 and 7.
        return new Vector2(samples[index * channels], samples[(index + 1) * channels - 1]) / -short.MinValue;
    }
}
