namespace Zorvane.Tools.Sounds;

/// <summary>A mono recording that notes are played into. In a loop, what rings past the end carries on at the start.</summary>
sealed class Track(double seconds, int sampleRate = 44100, bool loops = false)
{
    readonly double[] samples = new double[(int)Math.Round(seconds * sampleRate)];

    /// <summary>Plays the blank-separated notes from <paramref name="at"/> on, <paramref name="step"/> seconds apart.</summary>
    public Track Play(Instrument instrument, string notes, double at = 0, double step = 0, double level = 1, double ring = 4)
    {
        foreach (var (index, note) in notes.Split(' ').Index())
            Strike(instrument, Pitch.Frequency(note), at + index * step, level, ring);
        return this;
    }

    /// <summary>Adds <paramref name="room"/> parts of reverberation and scales the loudest sample to the peak.</summary>
    public Clip Finish(double peak, double room)
    {
        var echoes = Reverb.Of(samples, sampleRate, loops);
        var mix = samples.Select((dry, i) => (dry + room * echoes[i]) * Ending(i)).ToArray();
        double gain = peak * short.MaxValue / mix.Max(Math.Abs);
        return new Clip(sampleRate, [.. mix.Select(sample => (short)Math.Round(sample * gain))]);
    }

    void Strike(Instrument instrument, double frequency, double at, double level, double ring)
    {
        int start = (int)Math.Round(at * sampleRate);
        int length = (int)(ring * sampleRate);
        for (int i = 0; i < length && (loops || start + i < samples.Length); i++)
        {
            double sample = instrument.Sample(frequency, (double)i / sampleRate);
            samples[(start + i) % samples.Length] += level * sample * Release(i, length);
        }
    }

    double Ending(int index) => loops ? 1 : Release(index, samples.Length);

    /// <summary>Fades over the last third of a stretch.</summary>
    static double Release(int index, int length) => Fade.In(3.0 * (length - 1 - index) / length);
}
