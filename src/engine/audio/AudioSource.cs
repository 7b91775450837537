namespace Zorvane.Engine;

/// <summary>Plays one clip at a time. It keeps time by the frames, so a sound ends on time even if nobody hears it.</summary>
public sealed class AudioSource : Component
{
    const float LowestPitch = 0.01f;

    Voice? voice;
    double position, length, waiting, caughtUpAt;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    public bool Loop { get; set => Adjust(ref field, value); }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set => Adjust(ref field, Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>The speed of playing; 2 is an octave higher.</summary>
    public float Pitch { get; set => Adjust(ref field, Math.Max(value, LowestPitch)); } = 1;

    /// <summary>Seconds into the clip. Set before playing, it says where to begin.</summary>
    public double Position
    {
        get
        {
            CatchUp();
            return position;
        }
        set
        {
            bool wasPlaying = IsPlaying;
            Stop();
            position = Math.Max(0, value);
            if (wasPlaying)
                PlayDelayed(waiting);
        }
    }

    /// <summary>True from the call that plays the sound, through its delay, to its end.</summary>
    public bool IsPlaying
    {
        get
        {
            CatchUp();
            return voice is not null;
        }
    }

    /// <summary>Plays the clip; one that is already playing starts over.</summary>
    public void Play() => PlayDelayed(0);

    public void PlayDelayed(double seconds)
    {
        if (IsPlaying)
            Stop();
        if (Clip is null || IsDestroyed || !Enabled || !Object.IsActiveInScene)
            return;
        (length, waiting, caughtUpAt) = (Clip.Length, Math.Max(0, seconds), Time.Unscaled);
        voice = new(Clip.Wave, position, waiting) { Volume = Volume, Pitch = Pitch, Loops = Loop };
        Runtime.Current.Mixer.Add(voice);
    }

    public void Stop()
    {
        CatchUp();
        voice?.IsStopped = true;
        (voice, position) = (null, 0);
    }

    protected internal override void OnDisable() => Stop();

    void Adjust<T>(ref T control, T value)
    {
        CatchUp();
        control = value;
        if (voice is not null)
            (voice.Volume, voice.Pitch, voice.Loops) = (Volume, Pitch, Loop);
    }

    void CatchUp()
    {
        if (voice is null)
            return;
        double passed = Time.Unscaled - caughtUpAt, waited = Math.Min(waiting, passed);
        caughtUpAt = Time.Unscaled;
        waiting -= waited;
        position += (passed - waited) * Pitch;
        if (!Timeline.Reached(position, length))
            return;
        // The device is a moment behind the frames, so a finished voice is left to ring out rather than stopped.
        (voice, position) = Loop && length > 0 ? (voice, position % length) : (null, 0);
    }
}
