/*
 * Builds each effect as a chain on a Track of its own: the constructor sets the length in seconds,
 * the Play calls add notes into the same samples, and Finish, which must come last, adds the room
 * and returns the Clip. Finish scales the loudest sample to the peak, so a level only balances the
 * voices within one sound, and the peak alone sets how loud it is beside the others. These tracks
 * do not loop, so notes are cut at the track's end, over whose last third everything fades.
 * SoundsCommand uses each name as the file name.
 */
using static Zorvane.Tools.Sounds.Instrument;

namespace Zorvane.Tools.Sounds;

/// <summary>
/// The game's short sounds. Good news rises and bad news falls; the more often a sound is heard, the shorter and quieter it
/// is, and the peaks leave room for several to play over the music at once.
/// </summary>
static class SoundEffects
{
    /// <summary>
    /// The whole list is rendered before this returns. Start times are matched by hand across
    /// voices, so a changed step needs the later ones moved too: in level_complete the six Kalimba
    /// notes, 0.11 apart, put three over each Harp chord at 0 and 0.33, and end as the chord and
    /// Bell enter at 0.66.
    /// </summary>
    public static IEnumerable<(string Name, Clip Clip)> Compose() =>
    [
        ("btn-click", new Track(0.14).Play(Woodblock, "G5").Play(Woodblock, "C5", level: 0.6).Finish(peak: 0.3, room: 0.1)),
        ("tile-selected", new Track(0.3).Play(Marimba, "G5", ring: 0.22).Finish(peak: 0.22, room: 0.15)),
        ("tile-deselected", new Track(0.24).Play(Marimba, "D5", ring: 0.15).Finish(peak: 0.17, room: 0.1)),
        ("coin", new Track(0.32).Play(Chime, "G6", level: 0.6).Play(Chime, "C7", at: 0.045).Finish(peak: 0.15, room: 0.2)),
        ("word_correct", new Track(1.3)
            .Play(Marimba, "C4", level: 0.7)
            .Play(Kalimba, "C5 E5 G5", step: 0.07)
            .Play(Bell, "C6", at: 0.21, level: 0.8)
            .Finish(peak: 0.45, room: 0.5)),
        ("word_extra", new Track(1.2)
            .Play(Kalimba, "G5 A5", step: 0.08)
            .Play(Bell, "E6", at: 0.16, level: 0.7)
            .Play(Chime, "G6 C7", at: 0.27, step: 0.07, level: 0.3)
            .Finish(peak: 0.38, room: 0.5)),
        ("word_already_found", new Track(0.65).Play(Marimba, "A4 A4", step: 0.13).Finish(peak: 0.3, room: 0.25)),
        ("word_invalid", new Track(0.65)
            .Play(Marimba, "F4", ring: 0.2)
            .Play(Marimba, "D4", at: 0.12)
            .Finish(peak: 0.32, room: 0.2)),
        ("hint_used", new Track(1.4)
            .Play(Chime, "G5 A5 C6 D6 E6 G6", step: 0.045)
            .Play(Bell, "D6 A6", at: 0.27, step: 0.02, level: 0.45)
            .Finish(peak: 0.32, room: 0.8)),
        ("coins-awarded", new Track(1.5)
            .Play(Kalimba, "C5 G5", step: 0.02, level: 0.6)
            .Play(Chime, "E6 C6 G6 E6 A6 G6 C7", step: 0.065, level: 0.8)
            .Play(Bell, "C6 E6", at: 0.46, level: 0.5)
            .Finish(peak: 0.36, room: 0.5)),
        ("level_complete", new Track(2.9)
            .Play(Harp, "F3 C4 A4", step: 0.015, level: 0.4, ring: 0.45)
            .Play(Harp, "G3 D4 B4", at: 0.33, step: 0.015, level: 0.4, ring: 0.45)
            .Play(Harp, "C3 G3 E4 C5", at: 0.66, step: 0.02, level: 0.5)
            .Play(Kalimba, "C5 F5 A5 D5 G5 B5", step: 0.11, level: 0.8, ring: 0.4)
            .Play(Bell, "E5 G5 C6", at: 0.66, step: 0.015, level: 0.6)
            .Play(Chime, "E6 G6 C7 G6 C7", at: 0.88, step: 0.11, level: 0.3)
            .Finish(peak: 0.5, room: 0.6)),
    ];
}
