using System.Runtime.InteropServices;

namespace Zorvane.Engine;

/// <summary>Adds up a game's sounds. The host's sound device, if there is one, draws from it on a thread of its own.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100, Channels = 2;

    const int MostVoices = 48;
    const float SlopeStep = 1 / (0.008f * SampleRate), Knee = 0.8f;

    readonly Lock gate = new();
    readonly List<Voice> voices = new(MostVoices);
    float level = 1;

    internal Mixer()
    {
    }

    /// <summary>While set, the output is silent and every sound keeps its place.</summary>
    internal bool IsPaused { get; set; }

    /// <summary>Fills the buffer with what is to be heard next, left and right interleaved, between -1 and 1.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        float target = IsPaused ? 0 : 1;
        if (level == 0 && target == 0)
            return;
        var frames = MemoryMarshal.Cast<float, Vector2>(output);
        lock (gate)
        {
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].AddTo(frames))
                    voices.RemoveAt(i);
            }
        }
        foreach (ref var frame in frames)
        {
            level = Slope(level, target);
            frame = new Vector2(Limit(frame.X), Limit(frame.Y)) * level;
        }
    }

    internal static float Slope(float from, float to) =>
        Math.Abs(to - from) <= SlopeStep ? to : from + float.CopySign(SlopeStep, to - from);

    internal void Add(Voice voice)
    {
        lock (gate)
        {
            // In a crowd the oldest effect gives way, never the music. With no device, this is how all voices leave.
            if (voices.Count == MostVoices)
                voices.RemoveAt(Math.Max(0, voices.FindIndex(static each => each.IsStopped || !each.Loops)));
            voices.Add(voice);
        }
    }

    // Many sounds at once are bent towards full scale, where cutting them off would crackle.
    static float Limit(float sample)
    {
        float excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : float.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }
}
