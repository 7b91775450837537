/*
 * Checks the sound mixer by pulling samples from it and comparing them with computed values. Clips
 * are made in memory, mostly as a constant level, so that volume, mixing and fades can be read
 * straight from the numbers. Each call to Listen moves the mixer on by the time asked for, so
 * successive calls hear one continuous stream. Game time is a separate matter, and one test lets
 * sounds run without mixing at all.
 */
namespace Zorvane.Tests.Engine;

public sealed class MixerTests : EngineTest
{
    const int Rate = Mixer.SampleRate;

    [Fact]
    public void SoundsAddUpByTheirVolumesAndDelays()
    {
        Source(Level(0.5f, seconds: 0.2)).Play();
        var late = Source(Level(0.5f, seconds: 0.2));
        late.Volume = 0.5f;
        late.PlayDelayed(0.1);

        float[] heard = Listen(0.4);

        // The tenths hold the first sound alone, both (0.5 + 0.25), the late one alone, then
        // silence. Demanding a single distinct value per tenth also proves that sounds start and
        // stop exactly on the sample.
        Assert.Equal([0.5f, 0.75f, 0.25f, 0], heard.Chunk(Rate / 10).Select(tenth => Assert.Single(tenth.Distinct())));
    }

    [Theory]
    [InlineData(44100, 1f)]
    [InlineData(22050, 1f)]
    [InlineData(48000, 1.5f)]
    public void ALoopedToneStaysPureAtAnyRateAndPitch(int rate, float pitch)
    {
        // A tenth of a second holds 44 whole cycles of 440 Hz, so the loop joins without a jump
        // and any error at the seam comes from the mixer.
        var source = Source(AudioClip.FromSamples("tone", [.. Enumerable.Range(0, rate / 10).Select(Sample)], rate));
        (source.Loop, source.Pitch) = (true, pitch);
        source.Play();

        Assert.All(Listen(0.35), (sample, i) => Assert.Equal(Tone((double)i * pitch / Rate), sample, 0.001));

        short Sample(int i) => (short)(Tone((double)i / rate) * short.MaxValue);

        static double Tone(double time) => 0.5 * Math.Cos(Math.Tau * 440 * time);
    }

    [Fact]
    public void ACrowdOfSoundsIsLimitedAndNeverPushesTheMusicOut()
    {
        var music = Source(Level(0.25f, seconds: 1));
        music.Loop = true;
        music.Play();
        for (int i = 0; i < 200; i++)
            Source(Level(0.5f, seconds: 0.1)).Play();

        float[] heard = Listen(0.2);

        // Unlimited, the crowd would add up to about 100; the peak must come close to full level
        // without passing it.
        Assert.InRange(heard.Max(), 0.95f, 1);
        // By now the short sounds are over, so exactly 0.25 shows both that the music kept its
        // place and that the limiter has let go.
        Assert.Equal(0.25f, heard[^1]);
    }

    [Fact]
    public void PausingAndDisablingFadeOutWithoutAClickAndAPauseKeepsThePlace()
    {
        var source = Source(Level(0.5f, seconds: 0.5));
        source.Play();
        List<float> heard = [.. Listen(0.1)];

        Game.Runtime.SetPaused(true);
        // Listens for a second, twice the length of the clip, so a pause that failed to keep the
        // place would leave nothing to resume.
        for (int i = 0; i < 50; i++)
            heard.AddRange(Listen(0.02));
        Assert.Equal(0, heard[^1]);

        Game.Runtime.SetPaused(false);
        heard.AddRange(Listen(0.1));
        Assert.Equal(0.5f, heard[^1]);

        source.Object.SetActive(false);
        heard.AddRange(Listen(0.1));
        Assert.Equal((0, false), (heard[^1], source.IsPlaying));
        // Neighbouring samples may differ by 0.01 at most, so a fade from 0.5 has to take at least
        // 50 samples.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.01f);
    }

    [Fact]
    public void ASoundEndsOnTimeThoughNobodyListensAndGameTimeStandsStill()
    {
        Time.Scale = 0;
        var source = Source(Level(0.5f, seconds: 3));
        (source.Position, source.Pitch) = (1, 2);
        source.PlayDelayed(0.5);

        Game.Wait(1);
        // Half a second of the wait goes to the delay; the other half at pitch 2 covers one second
        // of the clip, from 1 to 2. The last second of the clip then takes another half, hence the
        // end at 1.5.
        Assert.Equal(2, source.Position, 0.001);
        Game.WaitUntil(() => !source.IsPlaying);
        Assert.Equal(1.5, Time.Real, 0.001);
    }

    [Fact]
    public void SoundFilesPlayAndDamagedOnesAreRefused()
    {
        Source(AudioClip.Named("coin")).Play();
        Assert.Contains(Listen(0.1), sample => sample > 0.01f);

        byte[] file = File.ReadAllBytes(Path.Combine(Folders.Content, "sounds", "coin.wav"));
        // The cuts leave an empty file, one a byte short of the 12-byte RIFF header, one that
        // stops where the first chunk's body would begin, and one of 40 bytes.
        Assert.All([0, 11, 20, 40], length =>
            Assert.Throws<InvalidDataException>(() => AudioClip.FromWav("cut", file.AsSpan(0, length))));
    }

    /// <summary>
    /// Scaling by 32768 makes levels such as 0.5 and 0.25 exact in 16 bits, which the exact
    /// comparisons rely on. A level of 1 would not fit in a short.
    /// </summary>
    static AudioClip Level(float level, double seconds) =>
        AudioClip.FromSamples("level", [.. Enumerable.Repeat((short)(level * 32768), (int)Math.Round(seconds * Rate))], Rate);

    AudioSource Source(AudioClip clip) => Root.AddChild("Sound").Add(new AudioSource { Clip = clip });

    /// <summary>The left channel, drawn in small buffers as a device would.</summary>
    float[] Listen(double seconds)
    {
        // Samples of the channels are interleaved, so the buffer holds one value per channel for
        // each moment and the left one is picked out at the end.
        float[] both = new float[(int)Math.Round(seconds * Rate) * Mixer.Channels];
        for (int start = 0; start < both.Length; start += 1000)
            Game.Runtime.Mixer.Mix(both.AsSpan(start, Math.Min(1000, both.Length - start)));
        return [.. both.Where((_, i) => i % Mixer.Channels == 0)];
    }
}
