namespace Zorvane.Engine;

/// <summary>One playing of a clip. Its source sets the controls; the sound device's thread reads them as it mixes.</summary>
sealed class Voice(Wave wave, double start, double delay)
{
    double position = start * wave.Rate;
    long silence = (long)(delay * Mixer.SampleRate);
    float? gain;

    public float Volume { get; set; }

    public float Pitch { get; set; }

    public bool Loops { get; set; }

    public bool IsStopped { get; set; }

    /// <summary>Adds the next stretch of the sound to the output; false once there is no more of it.</summary>
    public bool AddTo(Span<Vector2> output)
    {
        var (loops, stopped) = (Loops, IsStopped);
        if (wave.Frames == 0 || (stopped && gain is null))
            return false;
        int skipped = (int)Math.Min(silence, output.Length);
        silence -= skipped;
        if (skipped == output.Length)
            return true;

        // A clip's own beginning is played as it is; any other change of loudness is a short slope, or it would click.
        float target = stopped ? 0 : Volume, level = gain ?? (position == 0 ? target : 0);
        double step = (double)Pitch * wave.Rate / Mixer.SampleRate;
        foreach (ref var frame in output[skipped..])
        {
            if (position >= wave.Frames)
            {
                if (!loops)
                    return false;
                position %= wave.Frames;
            }
            level = Mixer.Slope(level, target);
            frame += wave.At(position, loops) * level;
            position += step;
        }
        gain = level;
        return !stopped || level > 0;
    }
}
