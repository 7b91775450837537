namespace Zorvane.Foundation;

/// <summary>Knuth's subtractive generator. Word picks and boards are drawn from it, so its sequence must never change.</summary>
public sealed class SubtractiveRandom
{
    const int MBIG = int.MaxValue;
    const int MSEED = 161803398;
    const int StateSize = 55;

    // Multiplying by this and dividing by MBIG round differently; the levels were made by multiplying.
    const double SampleScale = 4.656612875245797e-10;

    readonly int[] seedArray = new int[StateSize + 1];
    int nextIndex;
    int secondIndex = 21;

    /// <summary>Starts a sequence that cannot be reproduced.</summary>
    public SubtractiveRandom() : this(System.Security.Cryptography.RandomNumberGenerator.GetInt32(int.MaxValue))
    {
    }

    public SubtractiveRandom(int seed)
    {
        int mj = MSEED - (seed == int.MinValue ? int.MaxValue : Math.Abs(seed));
        int mk = 1;
        seedArray[StateSize] = mj;
        for (int i = 1; i < StateSize; i++)
        {
            int ii = 21 * i % StateSize;
            seedArray[ii] = mk;
            mk = Wrap(mj - mk);
            mj = seedArray[ii];
        }

        for (int pass = 0; pass < 4; pass++)
        {
            for (int i = 1; i <= StateSize; i++)
                seedArray[i] = Wrap(seedArray[i] - seedArray[1 + (i + 30) % StateSize]);
        }
    }

    /// <summary>A value from the minimum up to, not including, the maximum. Even a range of one value takes a draw.</summary>
    public int Next(int minValue, int maxValue)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(minValue, maxValue);
        long range = (long)maxValue - minValue;
        return range <= int.MaxValue
            ? (int)(InternalSample() * SampleScale * range) + minValue
            : (int)(long)(WideSample() * range) + minValue;
    }

    double WideSample()
    {
        int sample = InternalSample();
        if (InternalSample() % 2 == 0)
            sample = -sample;
        return (sample + 2147483646.0) / 4294967293.0;
    }

    int InternalSample()
    {
        if (++nextIndex > StateSize)
            nextIndex = 1;
        if (++secondIndex > StateSize)
            secondIndex = 1;

        int sample = seedArray[nextIndex] - seedArray[secondIndex];
        return seedArray[nextIndex] = sample == MBIG ? MBIG - 1 : Wrap(sample);
    }

    static int Wrap(int value) => value < 0 ? value + MBIG : value;
}
