/*
 * Checks the shipped sounds sample by sample: effects must be heard over the music without
 * clipping, and the music must loop smoothly. Samples reads a file as 16-bit values, and Peak and
 * SharpestBend measure them.
 */
using System.Runtime.InteropServices;

namespace Zorvane.Tests.Content;

public sealed class SoundFilesTests
{
    /// <summary>
    /// The size of a plain PCM WAV header. Any additional chunk before the data would be read as
    /// sound.
    /// </summary>
    const int HeaderBytes = 44;

    [Theory]
    [InlineData("btn-click")]
    [InlineData("tile-selected")]
    [InlineData("tile-deselected")]
    [InlineData("word_correct")]
    [InlineData("word_invalid")]
    [InlineData("word_already_found")]
    [InlineData("word_extra")]
    [InlineData("hint_used")]
    [InlineData("coins-awarded")]
    [InlineData("coin")]
    [InlineData("level_complete")]
    public void AnEffectRisesAboveTheMusicWithoutClippingAndHasSilentEnds(string name)
    {
        int musicPeak = Peak(Samples("music"));
        var effect = Samples(name);

        // The two peaks together stay below short.MaxValue. With music at 8000, an effect may peak
        // from 8000 to 24766; music above 16383 would leave no range at all.
        Assert.InRange(Peak(effect), musicPeak, short.MaxValue - musicPeak - 1);
        Assert.Equal(0, Peak([effect[0], effect[^1]]));
    }

    [Fact]
    public void TheMusicJoinsWithoutAClickOrAGap()
    {
        const int Reach = 200;
        var music = Samples("music");
        short[] before = music[^Reach..], after = music[..Reach];

        // The four samples around the join may bend no more than the music does on either side.
        // The values 0, 10, 20 bend by 0, and 0, 10, 0 by 20.
        Assert.InRange(SharpestBend([.. before[^2..], .. after[..2]]), 0, Math.Max(SharpestBend(before), SharpestBend(after)));
        Assert.True(Peak(before) > Peak(music) / 20, "The music dies away before it starts again.");
    }

    /// <summary>
    /// Widened to int first, as Math.Abs throws for the short -32768.
    /// </summary>
    static int Peak(short[] samples) => samples.Max(sample => Math.Abs((int)sample));

    /// <summary>A click is a sudden change in the wave's slope.</summary>
    static int SharpestBend(short[] samples) =>
        Enumerable.Range(1, samples.Length - 2).Max(i => Math.Abs(samples[i - 1] - 2 * samples[i] + samples[i + 1]));

    static short[] Samples(string name)
    {
        var file = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "content", "sounds", name + ".wav"));
        return MemoryMarshal.Cast<byte, short>(file.AsSpan(HeaderBytes)).ToArray();
    }
}
