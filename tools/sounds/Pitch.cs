namespace Zorvane.Tools.Sounds;

/// <summary>Note names such as "E5". Everything is in C major, so that any effect agrees with the music under it.</summary>
static class Pitch
{
    const string Semitones = "C D EF G A B";

    public static double Frequency(string note)
    {
        int semitonesFromA4 = Semitones.IndexOf(note[0]) - Semitones.IndexOf('A') + 12 * (note[1] - '4');
        return 440 * Math.Pow(2, semitonesFromA4 / 12.0);
    }
}
