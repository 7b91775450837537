using static Zorvane.Tools.Sounds.Instrument;

namespace Zorvane.Tools.Sounds;

/// <summary>The background loop: sixteen slow bars of celesta over harp, bass and pad, the last leading into the first.</summary>
static class Music
{
    const int SampleRate = 22050;
    const double BeatsPerMinute = 68;
    const double Eighth = 30 / BeatsPerMinute;
    const double Bar = 8 * Eighth;
    const string Rest = ".";

    /// <summary>Which note of the chord the harp plucks on each eighth; it leaves the last one free to breathe.</summary>
    static ReadOnlySpan<int> HarpPattern => [0, 1, 2, 3, 1, 2, 1];

    /// <summary>One row to a bar; the melody is written in eighths.</summary>
    static readonly (string Root, string Chord, string Melody)[] Score =
    [
        ("C3", "G3 C4 E4 G4", "E5 . . G5 D5 . C5 ."),
        ("B2", "G3 B3 D4 G4", "D5 . . . . . G4 ."),
        ("A2", "A3 C4 E4 G4", "C5 . . E5 B4 . A4 ."),
        ("E2", "G3 B3 D4 E4", "B4 . . . . . . ."),
        ("F2", "A3 C4 E4 F4", "A4 . C5 . E5 . . G5"),
        ("E2", "G3 C4 E4 G4", "G5 . . E5 C5 . . ."),
        ("D3", "A3 C4 D4 F4", "D5 . . E5 F5 . E5 C5"),
        ("G2", "G3 B3 D4 G4", "D5 . . . . . E5 G5"),
        ("F2", "A3 C4 F4 G4", "A5 . . C6 A5 . G5 ."),
        ("G2", "G3 B3 D4 A4", "G5 . . . D5 . E5 F5"),
        ("E2", "G3 B3 E4 G4", "G5 . . B5 G5 . E5 ."),
        ("A2", "A3 C4 E4 A4", "E5 . . . C5 . D5 E5"),
        ("D3", "A3 C4 F4 A4", "F5 . . A5 E5 . D5 ."),
        ("G2", "G3 B3 D4 F4", "D5 . . E5 D5 . B4 ."),
        ("F2", "A3 C4 F4 A4", "C5 . . . . . . ."),
        ("G2", "G3 C4 D4 G4", ". . . . G4 . C5 D5"),
    ];

    public static Clip Compose()
    {
        var track = new Track(Score.Length * Bar, SampleRate, loops: true);
        foreach (var (index, (root, chord, melody)) in Score.Index())
        {
            double start = index * Bar;
            track.Play(Bass, root, start, level: 0.5, ring: Bar * 1.1);
            track.Play(Pad, chord, start, level: 0.085, ring: Bar * 1.3);
            PlayHarp(track, chord.Split(' '), start);
            PlayMelody(track, melody.Split(' '), start);
        }
        return track.Finish(peak: 0.12, room: 0.7);
    }

    static void PlayHarp(Track track, string[] chord, double start)
    {
        for (int i = 0; i < HarpPattern.Length; i++)
            track.Play(Harp, chord[HarpPattern[i]], start + i * Eighth, level: 0.3 * Stress(i), ring: 2);
    }

    static void PlayMelody(Track track, string[] notes, double start)
    {
        foreach (var (i, note) in notes.Index().Where(eighth => eighth.Item != Rest))
        {
            // A note is damped soon after the next one, so that neighbouring steps do not smear.
            int eighths = 1 + notes.Skip(i + 1).TakeWhile(next => next == Rest).Count();
            track.Play(Celesta, note, start + i * Eighth, level: 0.7 * Stress(i), ring: (eighths + 1.5) * Eighth);
        }
    }

    static double Stress(int eighth) => eighth == 0 ? 1 : eighth % 2 == 0 ? 0.85 : 0.7;
}
