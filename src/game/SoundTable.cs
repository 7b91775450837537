using static Zorvane.Foundation.Frame.SoundManager;
using static Zorvane.Puzzle.Macros.SOUNDS;

namespace Zorvane.Game;

/// <summary>The game's music and sound effects.</summary>
static class SoundTable
{
    /// <summary>Each plays the clip of its own name.</summary>
    static readonly string[] effects =
    [
        BTN_CLICK, TILE_SELECTED, TILE_DESELECTED, WORD_CORRECT, WORD_INVALID, WORD_ALREADY_FOUND, WORD_EXTRA,
        HINT_USED, COINS_AWARDED, COIN, LEVEL_COMPLETE,
    ];

    public static List<SoundInfo> Create() =>
    [
        new() { id = BKG_MUSIC, audioClip = AudioClip.Named("music"), type = SoundType.Music, playAndLoopOnStart = true },
        .. effects.Select(id => new SoundInfo { id = id, audioClip = AudioClip.Named(id) }),
    ];
}
