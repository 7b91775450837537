namespace Zorvane.Tools.Sounds;

/// <summary>A small, soft room: parallel echoes that grow duller as they die, then blurred into one another.</summary>
static class Reverb
{
    const double SecondsToSilence = 1.6;
    const double Dullness = 0.35;
    const double Blur = 0.6;

    // No delay is a multiple of another, or the room would ring at one pitch.
    static ReadOnlySpan<double> EchoDelays => [0.0293, 0.0337, 0.0379, 0.0419, 0.0461, 0.0503, 0.0557, 0.0601];
    static ReadOnlySpan<double> BlurDelays => [0.0113, 0.0071, 0.0029];

    /// <summary>The room's answer alone, as long as the sound itself.</summary>
    public static double[] Of(double[] sound, int sampleRate, bool loops)
    {
        // A loop is played twice and the second round kept, which begins with the echoes of its own end.
        double[] input = loops ? [.. sound, .. sound] : sound;
        var output = new double[input.Length];
        foreach (double delay in EchoDelays)
            AddEcho(input, output, (int)(delay * sampleRate), Math.Pow(0.001, delay / SecondsToSilence));
        foreach (double delay in BlurDelays)
            Diffuse(output, (int)(delay * sampleRate));
        return output[^sound.Length..];
    }

    static void AddEcho(double[] input, double[] output, int delay, double feedback)
    {
        var line = new double[delay];
        double dulled = 0;
        for (int i = 0; i < input.Length; i++)
        {
            double echo = line[i % delay];
            dulled = double.Lerp(echo, dulled, Dullness);
            line[i % delay] = input[i] + dulled * feedback;
            output[i] += echo / EchoDelays.Length;
        }
    }

    static void Diffuse(double[] sound, int delay)
    {
        var line = new double[delay];
        for (int i = 0; i < sound.Length; i++)
        {
            double delayed = line[i % delay];
            line[i % delay] = sound[i] + delayed * Blur;
            sound[i] = delayed - line[i % delay] * Blur;
        }
    }
}
